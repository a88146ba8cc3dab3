/*
 * Keeps a stored list of sister apps and marks new installs, so that callers can count and clear
 * pending rewards. Init loads the list or builds it from the settings; UpdateAllItemSate then
 * compares it with the device, and GetNewInstallCount reads the marks this leaves. Items are
 * changed in place, and only Save makes a change last.
 */
namespace Quoxvale;

/// <summary>Follows which sister apps are installed, so that each new install is rewarded once.</summary>
public sealed class AppInstallManager : SingleSysObj<AppInstallManager>
{
    public const string appInstallInfoDataKey = "appInstallInfoData";

    /// <summary>A removed app can earn its reward again when it was installed more than this many whole days ago.</summary>
    const int m_ReinstallTime = 7;

    public List<AppItem> AllItems { get; private set; } = [];

    static IEnumerable<string> m_PackageNames => StartSettings.Current.TrackedApps.Select(app => app.Package);

    static IEnumerable<string> m_DowloadPath => StartSettings.Current.TrackedApps.Select(app => app.Link);

    /// <summary>Once a list is stored it wins over the settings.</summary>
    public override void Init()
    {
        // An empty stored list counts as none. Both sequences come from the same TrackedApps, so
        // Zip pairs a package with its own link.
        AllItems = PreferenceJson.Read<List<AppItem>>(appInstallInfoDataKey) is { Count: > 0 } stored
            ? stored
            : [.. m_PackageNames.Zip(m_DowloadPath, FirstSight)];
        Save();
    }

    public bool AppIsInstall(string package) => SDKManager.I.IsInstallApp(package);

    public AppItem? GetItemByPkgName(string package) => AllItems.Find(item => item.pakageName == package);

    public void UpdateAllItemSate(bool save)
    {
        AllItems.ForEach(Recheck);
        if (save)
            Save();
    }

    /// <summary>How many installs wait for their reward.</summary>
    public int GetNewInstallCount(bool reset, bool update)
    {
        if (update)
            UpdateAllItemSate(save: true);
        // Counted before the marks are cleared, or a reset would return 0.
        var count = AllItems.Count(item => item.haveReward);
        if (reset)
        {
            AllItems.ForEach(item => item.haveReward = false);
            Save();
        }
        return count;
    }

    public void Save() => PreferenceJson.Write(appInstallInfoDataKey, AllItems);

    AppItem FirstSight(string package, string link)
    {
        // An app already present at first sight gets an install time but no reward mark.
        var isInstalled = AppIsInstall(package);
        return new AppItem
        {
            pakageName = package,
            downloadUrl = link,
            state = isInstalled ? AppItemState.Installed : AppItemState.NoInstall,
            installTime = isInstalled ? Clock.Now : default,
        };
    }

    void Recheck(AppItem item)
    {
        if (AppIsInstall(item.pakageName))
        {
            // An app that comes back from Deleted keeps its old installTime and gets no mark.
            if (item.state == AppItemState.NoInstall)
            {
                item.installTime = Clock.Now;
                item.haveReward = true;
            }
            item.state = AppItemState.Installed;
        }
        else if (item.state is AppItemState.Installed or AppItemState.Deleted)
        {
            // Days drops the part day: 7 days 23 hours gives 7 and Deleted, 8 days gives
            // NoInstall, from which a new install is rewarded.
            item.state = (Clock.Now - item.installTime).Days > m_ReinstallTime ? AppItemState.NoInstall : AppItemState.Deleted;
        }
    }
}
