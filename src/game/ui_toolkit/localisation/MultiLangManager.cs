using Quoxvale;

namespace CFramework;

/// <summary>Chooses the display language: the saved choice, else the system's, else English.</summary>
public class MultiLangManager : SingleSysObj<MultiLangManager>
{
    const string PreferenceKey = "Multi_Language_Type";
    const int NoLanguage = -1;
    const int English = 0;

    /// <summary>A language type is an index into these codes.</summary>
    public static readonly string[] multiLangTypes =
        ["en", "zh-CN", "zh-HK", "ru", "ja", "ko", "fr", "de", "id", "it", "ms", "ar", "pt", "es", "th"];

    /// <summary>The saved choice; -1 when there is none.</summary>
    public static int NowLanguageType
    {
        get => Preferences.GetInt(PreferenceKey, NoLanguage);
        set => Preferences.SetInt(PreferenceKey, value);
    }

    public int langType { get; private set; }

    /// <summary>-1 when the system's language is not supported.</summary>
    public static int GetSystemLangType() => Array.IndexOf(multiLangTypes, SDKManager.I.GetSystemLanguage().Split('-') switch
    {
        ["zh", "CN"] => "zh-CN",
        ["zh", _] => "zh-HK",
        var subtags => subtags[0],
    });

    public void OutInit() => MyInit();

    public void MyInit()
    {
        Util.Log($"now system language is {SDKManager.I.GetSystemLanguage()}");
        langType = NowLanguageType == NoLanguage ? Math.Max(GetSystemLangType(), English) : NowLanguageType;
    }
}
