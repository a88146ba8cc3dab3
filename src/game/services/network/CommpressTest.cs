namespace Quoxvale;

/// <summary>A developer's check: put it in a scene and it zips a test folder and unpacks it again.</summary>
public sealed class CommpressTest : Component
{
    const int DefaultLevel = -1;

    protected override void Start()
    {
        var folder = App.DataFolder + "_Test/Results";
        var archive = folder + "/temp.zip";
        CompressHelper.ZipCommpressFile(folder, archive, "", DefaultLevel);
        CompressHelper.ZipDeCommpressFile(archive, folder + "/TempDir", "");
    }
}
