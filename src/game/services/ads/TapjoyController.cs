using System.Collections;

namespace Quoxvale;

/// <summary>Connects the offerwall, except on a share of installs that is drawn by lot.</summary>
public sealed class TapjoyController : Component
{
    public const string key = "IsActiveTapjoyAdSdk_1";

    const int DefaultPercentWithheld = 70;
    const int Withheld = 1;
    const int Allowed = 0;

    /// <summary>Whether any install is left out.</summary>
    public bool usedCut = true;

    /// <summary>Fetches the share from <see cref="url"/> and draws once; otherwise every start draws anew with the default share.</summary>
    public bool usedWeb = true;

    public string url = StartSettings.Current.OfferwallShareLink;

    public static string TapjoySdkKey => StartSettings.Current.OfferwallKey;

    public int GetValue() => Preferences.GetInt(key, Allowed) == Withheld ? Withheld : Allowed;

    public bool hasKay() => Preferences.Has(key);

    /// <summary>The offerwall holds nothing that must be released.</summary>
    public void Tapjoy_Free() { }

    protected override void Awake() => Node.Persistent = true;

    protected override void Start()
    {
        if (!usedCut)
            Connect();
        else if (!usedWeb)
            Draw(DefaultPercentWithheld);
        else if (hasKay())
            Apply();
        else
            StartRoutine(FetchShareAndDraw());
    }

    static void Connect()
    {
        if (Device.Offerwall is { IsConnected: false } offerwall)
            offerwall.Connect(TapjoySdkKey);
    }

    IEnumerator FetchShareAndDraw()
    {
        var call = WebCall.Get(url);
        yield return call.UntilDone;
        var percent = call.Ok && int.TryParse(call.Text, out var number) ? number : 0;
        Util.Log("states:" + percent);
        Draw(percent);
    }

    void Draw(int percentWithheld)
    {
        var perMille = MathF.Ceiling(Chance.Range(0f, 1f) * 1000);
        Preferences.SetInt(key, perMille < percentWithheld * 10f ? Withheld : Allowed);
        Preferences.Save();
        Apply();
    }

    void Apply()
    {
        if (GetValue() == Withheld)
        {
            Util.Log("offerwall withheld");
            return;
        }
        Util.Log("offerwall connected");
        Connect();
    }
}
