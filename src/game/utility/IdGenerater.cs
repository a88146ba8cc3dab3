namespace ClientServerLib;

/// <summary>The thread-safe source of request numbers and unique ids.</summary>
public static class IdGenerater
{
    static readonly UniqueIdGenerater uniqueIdGener = new();
    static uint start;

    /// <summary>Counts from 1 and wraps round.</summary>
    public static uint GetCirculationId() => Interlocked.Increment(ref start);

    public static long GetUniqueId() => uniqueIdGener.GetUniqueId();

    public static void SetUniqueIdMask(ushort mask) => uniqueIdGener.SetMask(mask);

    /// <summary>The mask that a unique id was made with.</summary>
    public static int GetAppId(long v) => (int)(v >> UniqueIdGenerater.MaskShift);
}
