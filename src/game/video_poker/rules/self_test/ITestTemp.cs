namespace VideoPoker;

/// <summary>A developer's probe: prints what a sequence starts with.</summary>
public static class ITestTemp
{
    public static void Test1<T>(IEnumerable<T> sequence)
    {
        foreach (var first in sequence.Take(1))
            Log.Info($"{first}");
    }
}
