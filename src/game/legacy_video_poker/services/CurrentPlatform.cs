/*
 * Holds the platform name, detected from LegacyHost when the instance is first used, so a host
 * must set its runtime and device model before that. SetPlatformToAmazon replaces the name
 * afterwards, which does not reach choices already made from the old one.
 */
namespace LegacyServices;

/// <summary>The name that every per-platform choice keys on.</summary>
public sealed class CurrentPlatform
{
    public const string EDITOR = "Editor";
    public const string IOS = "iOS";
    public const string ANDROID = "Android";
    public const string FIREOS = "FireOS";

    public static CurrentPlatform instance => field ??= new();

    public string platform { get; set; } = Detect(LegacyHost.Runtime, LegacyHost.DeviceModel);

    public bool IsFireOS => platform == FIREOS;

    public void SetPlatformToAmazon() => platform = FIREOS;

    static string Detect(RuntimePlatform runtime, string model)
    {
        if (runtime == RuntimePlatform.Other)
            Log.Warning("Unsupported platform: " + model);
        // Other falls through to Editor, as Desktop does. An Android model counts as FireOS only
        // if it contains "Amazon" in exactly this case.
        return runtime switch
        {
            RuntimePlatform.IPhone => IOS,
            RuntimePlatform.Android => model.Contains("Amazon", StringComparison.Ordinal) ? FIREOS : ANDROID,
            _ => EDITOR,
        };
    }
}
