/*
 * Looks up texts by id after Init has picked one column for the current platform. The choice is
 * made once, so the platform must be settled before Init.
 */
namespace LegacyServices.PlatformString;

public sealed record PlatformStringData(string id, string stringIOS, string stringAndroid, string stringFireOS);

public sealed class PlatformStringConfiguration : Component
{
    public PlatformStringData[] stringData = [];
}

/// <summary>Texts that differ from store to store.</summary>
public sealed class PlatformStringManager
{
    Dictionary<string, string> platformStrings = [];

    public static PlatformStringManager instance { get; } = new();

    /// <summary>
    /// Replaces the whole table. Editor takes the iOS text, and a duplicate id throws.
    /// </summary>
    public void Init(PlatformStringConfiguration configuration) =>
        platformStrings = configuration.stringData.ToDictionary(text => text.id, text => CurrentPlatform.instance.platform switch
        {
            CurrentPlatform.ANDROID => text.stringAndroid,
            CurrentPlatform.FIREOS => text.stringFireOS,
            _ => text.stringIOS,
        });

    /// <summary>
    /// An id whose text is null throws just like an unknown one, as does any id before Init.
    /// </summary>
    public string GetString(string stringID) =>
        platformStrings.GetValueOrDefault(stringID)
        ?? throw new ArgumentException($"stringID {stringID} not found. Check PlatformStringConfiguration.", nameof(stringID));
}
