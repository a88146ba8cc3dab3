namespace Quoxvale.Driver;

/// <summary>A play went wrong: a step could not be taken, a check failed or the game logged a problem.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
