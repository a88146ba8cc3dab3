namespace Quoxvale.Content;

/// <summary>A fault in a source file, reported as a build error at that line.</summary>
sealed class ContentException(string message, int line = 1) : Exception(message)
{
    public int Line { get; } = line;

    /// <summary>The file at fault, for an output that has several sources.</summary>
    public string? File { get; init; }
}
