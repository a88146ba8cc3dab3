namespace Quoxvale.Driver;

/// <summary>A fresh data folder, deleted on disposal. Each play on it is a new process, so a second play is a restart.</summary>
public sealed partial class SaveFolder : IDisposable
{
    /// <summary>Ends in "/". Files may be read, planted or damaged here between plays.</summary>
    public string Path { get; } = Directory.CreateTempSubdirectory("quoxvale-").FullName.Replace('\\', '/') + "/";

    /// <summary>The wall clock at which the next play starts; each play leaves it where it ended.</summary>
    public DateTime Now { get; set; } = PlayOptions.DefaultNow;

    /// <inheritdoc cref="Play.Run{T}"/>
    public T Play<T>(Func<GameDriver, T> script, PlayOptions? options = null)
    {
        var chosen = (options ?? new()) with { Now = options?.Now ?? Now };
        var folder = Path;
        (var result, Now) = Isolated.Run(() =>
        {
            Isolated.AnswerIfKilled = () => (default(T), Clock.Now);
            return (GameDriver.Run(script, chosen, folder), Clock.Now);
        }, chosen.Timeout);
        return result;
    }

    /// <inheritdoc cref="Play.Run{T}"/>
    public void Play(Action<GameDriver> script, PlayOptions? options = null) => Play(Driver.Play.WithoutResult(script), options);

    /// <inheritdoc cref="Play.Empty{T}"/>
    public T PlayEmpty<T>(Func<GameDriver, T> script, PlayOptions? options = null) => Play(script, Driver.Play.OnEmptyStage(options));

    /// <inheritdoc cref="Play.Empty{T}"/>
    public void PlayEmpty(Action<GameDriver> script, PlayOptions? options = null) => Play(script, Driver.Play.OnEmptyStage(options));

    /// <summary>Plays, then dies as a killed process does: no quit callback runs and nothing more is written.</summary>
    public T PlayAndKill<T>(Func<GameDriver, T> script, PlayOptions? options = null) =>
        Play(script, (options ?? new()) with { EndAbruptly = true });

    /// <inheritdoc cref="PlayAndKill{T}"/>
    public void PlayAndKill(Action<GameDriver> script, PlayOptions? options = null) => PlayAndKill(Driver.Play.WithoutResult(script), options);

    /// <summary>Starts again on what the last play left, twice, reading the same each time: what was paid twice would show.</summary>
    public T AfterTwoRestarts<T>(Func<GameDriver, T> read, PlayOptions? options = null)
    {
        var first = PlayAndKill(read, options);
        var second = PlayAndKill(read, options);
        return Equals(first, second) ? first : throw new DriverException($"The second restart read {second}, the first {first}.");
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
