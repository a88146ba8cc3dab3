namespace Quoxvale;

/// <summary>Writes to the player's store that wait for the next frame, kept where a quit or an account switch can finish them.</summary>
public static class DeferredWrites
{
    static readonly Dictionary<string, Action> Pending = [];

    static DeferredWrites() => AccountDataManager.Flushing += Flush;

    /// <summary>Runs the write in the next frame. A write reads its data when it runs, so one for each key is enough.</summary>
    public static void Request(string key, Action write)
    {
        if (!Pending.ContainsKey(key))
            SchudleManger.I.NextFrame(() => Run(key));
        Pending[key] = write;
    }

    /// <summary>Runs every waiting write now, and those they ask for in turn.</summary>
    public static void Flush()
    {
        while (Pending.Count > 0)
            Run(Pending.Keys.First());
    }

    static void Run(string key)
    {
        if (Pending.Remove(key, out var write))
            Log.Guard(write);
    }
}
