namespace Quoxvale.Tests.EngineTests;

public class SafeFileTests
{
    /// <summary>A write that fails after its sibling was made, as on a full disk, takes the sibling away and leaves the file as it was.</summary>
    [Fact]
    public void AFailedWriteLeavesNoSiblingBeside()
    {
        var folder = Directory.CreateTempSubdirectory("safe-file-").FullName + "/";
        try
        {
            // A folder with something in it cannot be replaced by the finished sibling.
            var path = folder + "gameData.gb";
            Directory.CreateDirectory(path + "/held");
            var failure = Record.Exception(() => SafeFile.Write(path, [1, 2, 3]));
            Assert.True(failure is not null && SafeFile.IsFailure(failure), $"{failure}");
            Assert.Equal(["held"], Directory.GetFileSystemEntries(path).Select(Path.GetFileName));
            Assert.False(File.Exists(path + ".tmp"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
