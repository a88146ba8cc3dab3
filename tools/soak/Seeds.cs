namespace Quoxvale.Soaking;

/// <summary>Tries consecutive seeds side by side, and names those that fail.</summary>
sealed class Seeds(int first, int jobs)
{
    const int MostFailures = 25;

    /// <summary>Runs the first seed, and further ones while <paramref name="goOn"/> holds for the number begun. Returns the exit code.</summary>
    public int Try(Func<int, bool> goOn, Action<int> attempt)
    {
        var gate = new Lock();
        var failed = new SortedSet<int>();
        var begun = 0;
        Parallel.For(0, jobs, _ =>
        {
            while (Next() is { } seed)
                Attempt(seed);
        });
        Console.WriteLine($"Seeds {first} to {first + begun - 1}: {(failed.Count == 0 ? "none failed" : $"FAILED {string.Join(", ", failed)}")}");
        return failed.Count == 0 ? 0 : 1;

        int? Next()
        {
            lock (gate)
                return begun == 0 || (goOn(begun) && failed.Count < MostFailures) ? first + begun++ : null;
        }

        void Attempt(int seed)
        {
            try
            {
                attempt(seed);
            }
            catch (DriverException failure)
            {
                Console.Error.WriteLine($"Seed {seed} FAILED: {failure.Message}\n");
                lock (gate)
                    failed.Add(seed);
            }
        }
    }
}
