namespace Quoxvale;

/// <summary>The casino's shared constants, folders and links.</summary>
public static partial class ProjectDefine
{
    public static string LogPath => AppConst.TempDir + "Log/";
}
