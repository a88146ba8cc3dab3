using LegacyVideoPoker;
using static Quoxvale.Engine.Nodes;

namespace Quoxvale;

/// <summary>The game's one entry point, for the window and the test driver alike.</summary>
public static class Casino
{
    const string FirstScene = "Casino";

    /// <summary>Called once before the first frame, with the data folder set. Throws <see cref="LaunchException"/> to refuse.</summary>
    public static void Launch(LaunchOptions options)
    {
        StartSettings.Current = StartSettings.Load(options.SettingsFile);
        Preferences.WarmUp();
        AccountDataManager.KnownRecords[SampleDataKey.playerDatakey] = "your name, picture and registration time";
        AccountDataManager.KnownRecords[SampleDataKey.playerGameDatakey] = "your coins, gems and level";
        AccountDataManager.KnownRecords[SampleDataKey.playerGameOtherDataKey] = "your game settings and statistics";
        Preferences.ForThePlayer = "your settings and the coins of the older video-poker game";
        Preferences.KnownValues[PlayerPrefKeys.Coins] =
            new("the coins of the older video-poker game", value => value is not string text || Balance.Parse(text) is not null);
        // 0 stands for a speed not yet chosen.
        Preferences.KnownValues[PlayerPrefKeys.GameSpeed] =
            new("the game speed of the older video-poker game", value => value is not int speed || speed is >= 0 and <= Prefs.SpeedSteps);
        Preferences.KnownValues[SampleDataKey.canPlaySound] = new("the sound setting");
        Preferences.KnownValues[SampleDataKey.canPlayMusic] = new("the music setting");
        SaveNoticeHost.Arm();
        Assets.AddPacks(typeof(Casino).Assembly);
        Assets.Add(FirstScene, () => new Scene(Canvas));
        Stage.LoadScene(options.Legacy ? LegacyScenes.Start : FirstScene);
    }

    static Node Canvas() => Layer("Canvas", Layer("UIRoot")).With<GridPlaneEventManager>().With<StartMain>();
}
