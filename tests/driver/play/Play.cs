namespace Quoxvale.Driver;

/// <summary>Plays a script in a process and a data folder of its own. For several runs on one save, see <see cref="SaveFolder"/>.</summary>
public static class Play
{
    /// <summary>Starts the real game and plays it.</summary>
    public static T Run<T>(Func<GameDriver, T> script, PlayOptions? options = null)
    {
        using var save = new SaveFolder();
        return save.Play(script, options);
    }

    /// <inheritdoc cref="Run{T}"/>
    public static void Run(Action<GameDriver> script, PlayOptions? options = null) => Run(WithoutResult(script), options);

    /// <summary>Plays on an empty stage: the engine runs, but the game is not started.</summary>
    public static T Empty<T>(Func<GameDriver, T> script, PlayOptions? options = null) => Run(script, OnEmptyStage(options));

    /// <inheritdoc cref="Empty{T}"/>
    public static void Empty(Action<GameDriver> script, PlayOptions? options = null) => Run(script, OnEmptyStage(options));

    internal static PlayOptions OnEmptyStage(PlayOptions? options) => (options ?? new()) with { EmptyStage = true };

    internal static Func<GameDriver, bool> WithoutResult(Action<GameDriver> script) => game =>
    {
        script(game);
        return true;
    };
}
