using System.Runtime.InteropServices;

namespace Quoxvale;

/// <summary>The casino's shared constants, folders and links.</summary>
public static partial class ProjectDefine
{
    public const int ScreenWidth = 1134;
    public const int ScreenHeight = 750;

    public const float OprationOutTime = 180;
    public const float ShortCacheTime = 180;

    /// <summary>Starts an avatar code that names a built-in picture by number.</summary>
    public const string LocalHeadPic = "0";

    /// <summary>Starts an avatar code that names the player's own picture by its digest.</summary>
    public const string CustomHeadPic = "1";

    public const string GuestId = "Guest";
    public const string GameTempTextureName = "temp.jpg";
    public const string PlayerDIYLevelType = "PlayerDIY";

    public const string GameSpritePath = "Sprite/PixTextrue/";
    public const string CommonAtlasPath = "CommonAssets/Sprite/CommonAtlas/";
    public const string MoreGameIconPath = "CommonAssets/Sprite/MoreGames/";
    public const string SysHeadPicPath = "CommonAssets/Sprite/HeadPic/";

    /// <summary>The table schema; the workbooks lie beside it.</summary>
    public static readonly GameAsset ExcelTableConfig = new("GameData/ExcleTable/", "Config");

    public static readonly Color Transparency = new(1, 1, 1, 0);

    public static readonly TimeSpan SecondTimeSpan = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan MinuteTimeSpan = TimeSpan.FromMinutes(1);
    public static readonly TimeSpan HourTimeSpan = TimeSpan.FromHours(1);
    public static readonly TimeSpan DayTimeSpan = TimeSpan.FromDays(1);

    /// <summary>How long an unused avatar stays in the cache.</summary>
    public static readonly TimeSpan MonthTimeSpan = TimeSpan.FromDays(30, hours: 1);

    public static readonly Wait Wait_0_1S = Wait.Seconds(0.1f);
    public static readonly Wait Wait_0_2S = Wait.Seconds(0.2f);
    public static readonly Wait Wait_0_5S = Wait.Seconds(0.5f);
    public static readonly Wait Wait_1_0S = Wait.Seconds(1);
    public static readonly Wait Wait_1_5S = Wait.Seconds(1.5f);

    /// <summary>World units to one local unit of the first scene; measured at start-up.</summary>
    public static Vector2 LocalToWorldRate { get; set; }

    public static string CapturePath => AppConst.TempDir + "Capture/";
    public static string LogPath => AppConst.TempDir + "Log/";
    public static string GameTempTextureDir => AppConst.TempDir + "GameTempTexturePath/";
    public static string HeadPicLocalCacheDir => AppConst.CacheDir + "HeadPicCache/";

    public static string SupportEmail => StartSettings.Current.SupportEmail;
    public static string SupportTitle => $"Feedback From {App.Name} Google [{RuntimeInformation.RuntimeIdentifier}] {App.Version}";

    public static string AppMarkHttpUrl => StartSettings.Current.WebStoreLink;
    public static string AppMarkAppUrl => StartSettings.Current.StoreLink;
    public static string RecommonAppMarkUrl => StartSettings.Current.RecommendedAppLink;
    public static string TermHttpUrl => StartSettings.Current.TermsLink;
    public static string PolicyHttpUrl => StartSettings.Current.PrivacyLink;
}
