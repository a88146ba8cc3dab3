namespace Quoxvale;

/// <summary>What the command line asks of the game.</summary>
public sealed record LaunchOptions
{
    /// <summary>A settings file to use in place of the one in the data folder.</summary>
    public string? SettingsFile { get; init; }

    /// <summary>Starts the older video-poker front end in place of the casino.</summary>
    public bool Legacy { get; init; }
}

/// <summary>The game cannot start. The message is one clear line for the player.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
