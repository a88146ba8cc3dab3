namespace Quoxvale.Engine;

/// <summary>The small rules of the sentences that the player reads, written once so that every notice follows them.</summary>
public static class Wording
{
    public static string Capitalised(string text) => text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];

    public static string Uncapitalised(string text) => text.Length == 0 ? text : char.ToLowerInvariant(text[0]) + text[1..];

    /// <summary>"a", "a and b", "a, b, and c": the comma before the last "and" keeps apart words that hold an "and" of their own.</summary>
    public static string Listed(IReadOnlyList<string> words) => words.Count switch
    {
        0 => "",
        1 => words[0],
        2 => $"{words[0]} and {words[1]}",
        _ => $"{string.Join(", ", words.Take(words.Count - 1))}, and {words[^1]}",
    };
}
