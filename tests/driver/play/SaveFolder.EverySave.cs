using System.Collections;
using System.Text;

namespace Quoxvale.Driver;

// A kill can fall between any two saves. So the round is played once, the data folder is copied as each save leaves it, and the game
// restarts from every copy: a step written as two saves shows as a copy that restarts to no moment of the round.
public sealed partial class SaveFolder
{
    const int RestartsAtOnce = 4;

    /// <summary>
    /// Plays <paramref name="setUp"/>, then <paramref name="round"/>, keeping the data folder as it stood when the round began and as it
    /// stands after each write of the player's store or the preferences during the round. The game then starts twice on each copy, in
    /// a folder of its own: each must read one of the moments, never one before the last copy's, and the last copy the last moment.
    /// </summary>
    public void EverySave<T>(Action<GameDriver> setUp, Action<GameDriver> round, Func<GameDriver, T> restart, Moments<T> moments,
        PlayOptions? options = null) =>
        EverySave(setUp, game =>
        {
            round(game);
            return moments;
        }, restart, options);

    /// <inheritdoc cref="EverySave{T}(Action{GameDriver}, Action{GameDriver}, Func{GameDriver, T}, Moments{T}, PlayOptions?)"/>
    /// <remarks>The round returns its moments, for amounts that show only as it is played.</remarks>
    public void EverySave<T>(Action<GameDriver> setUp, Func<GameDriver, Moments<T>> round, Func<GameDriver, T> restart,
        PlayOptions? options = null)
    {
        Moments<T>? moments = null;
        var kept = PlayAndKill(game =>
        {
            setUp(game);
            var copies = SavedState.KeepDuring(() => moments = round(game));
            return (copies, moments!);
        }, options);
        (var all, moments) = kept;
        var copies = all.Where((copy, i) => i == 0 || !copy.HoldsTheSameAs(all[i - 1])).ToList();

        var restarted = new Restarted<T>[copies.Count];
        Parallel.For(0, copies.Count, new() { MaxDegreeOfParallelism = RestartsAtOnce }, i =>
        {
            using var folder = new SaveFolder { Now = copies[i].At };
            copies[i].PlantIn(folder.Path);
            restarted[i] = new(folder.DescribeOnDisk(options?.Launch.Legacy ?? false));
            try
            {
                restarted[i].Value = folder.AfterTwoRestarts(restart, options);
            }
            catch (DriverException failure)
            {
                restarted[i].Failure = failure.Message;
            }
        });
        Check(copies, restarted, [.. moments]);
    }

    static void Check<T>(List<SavedState> copies, Restarted<T>[] restarted, List<Moment<T>> moments)
    {
        var reached = 0;
        for (var i = 0; i < copies.Count; i++)
        {
            var found = restarted[i].Failure is null ? moments.FindIndex(reached, moment => Equals(moment.Restarts, restarted[i].Value)) : -1;
            if (found < 0)
                throw new DriverException($"{Misfit(i, copies, restarted, moments)}\n{Describe(copies, restarted, moments)}");
            restarted[i].Moment = reached = found;
        }
        if (!Equals(restarted[^1].Value, moments[^1].Restarts))
        {
            throw new DriverException($"The last save restarted to \"{moments[reached].Name}\", not to the round's last moment, "
                + $"\"{moments[^1].Name}\": the round ended before it was saved.\n{Describe(copies, restarted, moments)}");
        }
    }

    /// <summary>Says why the save does not fit: its restart failed, read no moment, or read one that an earlier save has passed.</summary>
    static string Misfit<T>(int i, List<SavedState> copies, Restarted<T>[] restarted, List<Moment<T>> moments)
    {
        var save = $"Save {i} of {copies.Count - 1}, {copies[i].Describe(copies[0])},";
        if (restarted[i].Failure is { } failure)
            return $"{save} did not restart: {failure}";
        var earlier = moments.FindIndex(moment => Equals(moment.Restarts, restarted[i].Value));
        if (earlier < 0)
            return $"{save} restarted to {restarted[i].Value}, which is no moment of the round.\nOn disk: {restarted[i].OnDisk}";
        var passed = Array.FindIndex(restarted, copy => copy.Moment > earlier);
        return $"{save} restarted to {restarted[i].Value}, \"{moments[earlier].Name}\", after save {passed} had restarted to "
            + $"{restarted[passed].Value}, \"{moments[restarted[passed].Moment!.Value].Name}\": a round does not go back.\n"
            + $"On disk at save {passed}: {restarted[passed].OnDisk}\nOn disk at save {i}: {restarted[i].OnDisk}";
    }

    static string Describe<T>(List<SavedState> copies, Restarted<T>[] restarted, List<Moment<T>> moments)
    {
        var text = new StringBuilder("The moments: ").AppendJoin(", ", moments.Select(moment => $"{moment.Name} {moment.Restarts}"));
        text.Append("\nThe saves (0 is the folder as the round began):");
        for (var i = 0; i < copies.Count; i++)
        {
            var read = restarted[i].Failure is null ? $"{restarted[i].Value}" : "no restart";
            text.Append($"\n  {i}. {copies[i].Describe(copies[0])}: {restarted[i].OnDisk}; restarted to {read}");
            if (restarted[i].Moment is { } moment)
                text.Append($" ({moments[moment].Name})");
        }
        return text.ToString();
    }

    /// <summary>The balances and the rounds in flight that the front end's files hold.</summary>
    string DescribeOnDisk(bool legacy)
    {
        try
        {
            var rounds = this.ReadRoundsInFlight(legacy).Select(entry =>
                $"{entry.Key} staked {entry.Value.StakeCoins} coins {entry.Value.StakeGems} gems, owes {entry.Value.OwedCoins} coins {entry.Value.OwedGems} gems");
            var balances = this.ReadState(legacy).Balances;
            var held = legacy ? $"{balances.Coins} coins" : $"{balances}"["Balances ".Length..];
            return $"{held}, in flight: {(rounds.Any() ? string.Join("; ", rounds) : "nothing")}";
        }
        catch (Exception exception)
        {
            var files = Directory.GetFiles(Path, "*", SearchOption.AllDirectories).Select(file => System.IO.Path.GetRelativePath(Path, file)).ToList();
            return $"{(files.Count == 0 ? "no file" : string.Join(", ", files))}, unread ({exception.Message})";
        }
    }

    sealed class Restarted<T>(string onDisk)
    {
        public string OnDisk { get; } = onDisk;

        public T? Value { get; set; }

        public string? Failure { get; set; }

        /// <summary>The index of the moment that the restart read, once it is known to fit.</summary>
        public int? Moment { get; set; }
    }
}

/// <summary>The data folder as a kill at one instant would leave it: every file, and the wall clock then.</summary>
sealed class SavedState
{
    /// <summary>The file whose write left this state; empty for the state before the first write.</summary>
    public string Written = "";

    public DateTime At;

    public string[] Paths = [];

    public byte[][] Contents = [];

    /// <summary>Keeps the data folder now, and after each save that the work writes.</summary>
    public static List<SavedState> KeepDuring(Action work)
    {
        List<SavedState> kept = [Take("")];
        void OnWritten(string path)
        {
            if (IsSave(path))
            {
                lock (kept)
                    kept.Add(Take(path));
            }
        }
        SafeFile.Replaced += OnWritten;
        try
        {
            work();
        }
        finally
        {
            SafeFile.Replaced -= OnWritten;
        }
        return kept;
    }

    public bool HoldsTheSameAs(SavedState other) =>
        Paths.SequenceEqual(other.Paths) && Contents.Zip(other.Contents).All(pair => pair.First.AsSpan().SequenceEqual(pair.Second));

    public void PlantIn(string folder)
    {
        foreach (var (path, bytes) in Paths.Zip(Contents))
            SafeFile.Write(folder + path, bytes);
    }

    public string Describe(SavedState first) =>
        Written.Length == 0 ? "as the round began" : $"{Written} written at +{(At - first.At).TotalSeconds:0.000} s";

    static bool IsSave(string path) =>
        Path.GetFileName(path) == "gameData.gb" || Path.GetFullPath(path) == Path.GetFullPath(Preferences.FilePath);

    static SavedState Take(string written)
    {
        var folder = App.DataFolder;
        // A sibling still being written is not a save: the next start does not read it.
        var paths = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Where(path => !path.EndsWith(".tmp", StringComparison.Ordinal))
            .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/')).Order(StringComparer.Ordinal).ToArray();
        return new()
        {
            Written = written.Length == 0 ? "" : Path.GetRelativePath(folder, written).Replace('\\', '/'),
            At = Clock.Now,
            Paths = paths,
            Contents = [.. paths.Select(path => File.ReadAllBytes(folder + path))],
        };
    }
}

/// <summary>What a restart must read at each moment of a round, in the order in which the round passes them.</summary>
public sealed class Moments<T> : IEnumerable<Moment<T>>
{
    readonly List<Moment<T>> listed = [];

    public void Add(string name, T restarts) => listed.Add(new(name, restarts));

    public IEnumerator<Moment<T>> GetEnumerator() => listed.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>A moment of a round, and what a restart from a save made then must read.</summary>
public sealed record Moment<T>(string Name, T Restarts);
