/*
 * Checks that preferences come back in a later run with their types, that an unreadable file is
 * set aside, and that a failed save loses nothing.
 */
namespace Quoxvale.Tests.EngineTests;

public class PreferencesTests
{
    [Fact]
    public void ValuesSurviveARestartWithTheirType()
    {
        using var save = new SaveFolder();
        save.PlayEmpty(_ =>
        {
            Preferences.SetInt("retyped", 1);
            // Setting the same key as text replaces its number, so the later GetInt falls back to
            // -1.
            Preferences.SetString("retyped", "\"é\n");
            Preferences.SetFloat("volume", 0.1f);
            Preferences.SetInt("deleted", 5);
            Preferences.Save();
            // Deleted after the explicit Save, so the next run finds it gone only if the removal
            // reaches the file too.
            Preferences.Delete("deleted");
        });
        save.PlayEmpty(_ =>
        {
            Assert.Equal((-1, "\"é\n"), (Preferences.GetInt("retyped", -1), Preferences.GetString("retyped")));
            Assert.Equal((0.1f, false), (Preferences.GetFloat("volume"), Preferences.Has("deleted")));
        });
    }

    [Theory]
    [InlineData("{\"ints\":{\"a\":1")]
    [InlineData("{\"ints\":null,\"floats\":{},\"texts\":{}}")]
    [InlineData("{\"ints\":{},\"floats\":[],\"texts\":{}}")]
    [InlineData("[]")]
    public void ADamagedFileIsKeptAside(string content) => Play.Empty(game =>
    {
        File.WriteAllText(Preferences.FilePath, content);
        // The first case is cut off after a readable 1 for this key, yet the fallback 7 is
        // expected: nothing is salvaged.
        Assert.Equal(7, Preferences.GetInt("a", 7));
        Preferences.Save();
        game.ExpectProblem("damaged");
        Assert.Equal(content, File.ReadAllText(Preferences.FilePath + ".damaged"));
    });

    [Fact]
    public void AFailedSaveIsReportedAndMadeUpForLater() => Play.Empty(game =>
    {
        Preferences.SetInt("coins", 12);
        // A folder in the file's place makes the write fail.
        Directory.CreateDirectory(Preferences.FilePath);
        Preferences.Save();
        game.ExpectProblem("could not be saved");

        Directory.Delete(Preferences.FilePath);
        // Nothing is set anew, so the coins must still be pending from the failed save.
        Preferences.Save();
        Assert.Contains("\"coins\": 12", File.ReadAllText(Preferences.FilePath));
    });
}
