namespace Quoxvale.Driver;

/// <summary>A fresh data folder, deleted on disposal. Each play on it is a new process, so a second play is a restart.</summary>
public sealed class SaveFolder : IDisposable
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
        (var result, Now) = Isolated.Run(() => (GameDriver.Run(script, chosen, folder), Clock.Now), chosen.Timeout);
        return result;
    }

    /// <inheritdoc cref="Play.Run{T}"/>
    public void Play(Action<GameDriver> script, PlayOptions? options = null) => Play(Driver.Play.WithoutResult(script), options);

    /// <inheritdoc cref="Play.Empty{T}"/>
    public T PlayEmpty<T>(Func<GameDriver, T> script, PlayOptions? options = null) => Play(script, Driver.Play.OnEmptyStage(options));

    /// <inheritdoc cref="Play.Empty{T}"/>
    public void PlayEmpty(Action<GameDriver> script, PlayOptions? options = null) => Play(script, Driver.Play.OnEmptyStage(options));

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
