using System.Diagnostics.CodeAnalysis;

namespace CFramework;

/// <summary>A user id names a folder and can come from a server, so it is checked before it goes into a path.</summary>
public static class UserFolder
{
    /// <summary>Whether the id names exactly one folder directly under its parent, on every platform.</summary>
    public static bool IsValidId([NotNullWhen(true)] string? userId) =>
        userId != null && userId.AsSpan().ContainsAnyExcept('.', ' ') && !userId.AsSpan().ContainsAny("/\\:\0");

    /// <summary>The user's folder under <paramref name="parent"/>, ending in "/".</summary>
    public static string Under(string parent, string? userId) =>
        IsValidId(userId) ? $"{parent}{userId}/" : throw new ArgumentException($"\"{userId}\" is not a valid user id.", nameof(userId));
}
