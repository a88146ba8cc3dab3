namespace Quoxvale;

public enum AppItemState { None, Installed, NoInstall, Deleted }

/// <summary>A sister app as the settings name it.</summary>
public sealed record SisterApp(string Package, string Link);

/// <summary>What is known of a sister app on this device.</summary>
public sealed class AppItem
{
    public string pakageName = "";
    public string downloadUrl = "";

    /// <summary>When it was last seen newly installed.</summary>
    public DateTime installTime;

    public AppItemState state;

    /// <summary>It was installed since rewards were last counted.</summary>
    public bool haveReward;
}
