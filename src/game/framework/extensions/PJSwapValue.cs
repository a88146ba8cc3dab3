/*
 * Counts in one static dictionary whose text keys join the enumeration's name and the member, so
 * that members of the same name in different enumerations stay apart.
 */
namespace CFramework;

/// <summary>Run-wide counters, keyed by a member of any enumeration.</summary>
public static class PJSwapValue
{
    public static int PlayLevel = 1;

    static readonly Dictionary<string, int> nrrs = [];

    public static void UpdateNRR<T>(T type, Func<int, int> updater) => nrrs[GetNRRKey(type)] = updater(GetNRR(type));

    /// <summary>
    /// A counter that was never set reads as 0, which is also what its first updater receives.
    /// </summary>
    public static int GetNRR<T>(T type) => nrrs.GetValueOrDefault(GetNRRKey(type));

    public static bool NRRHas<T>(T type) => nrrs.ContainsKey(GetNRRKey(type));

    public static void ClearnNRR() => nrrs.Clear();

    static string GetNRRKey<T>(T type) => FormattableString.Invariant($"{typeof(T).Name}_{type}");
}
