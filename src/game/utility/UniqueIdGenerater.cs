namespace ClientServerLib;

/// <summary>Makes 64-bit ids: 16 bits of mask, 32 bits of seconds since 1970 and a 16-bit counter.</summary>
public class UniqueIdGenerater
{
    internal const int MaskShift = 48;
    const int SecondsShift = 16;
    const float LargestRandomMask = 10000;

    readonly Lock lockObj = new();
    long mask;
    ushort value;

    /// <summary>A mask of 0 is replaced by a random one at the next id.</summary>
    public void SetMask(ushort mask)
    {
        lock (lockObj)
            this.mask = mask;
    }

    public long GetUniqueId()
    {
        lock (lockObj)
        {
            if (mask == 0)
                mask = (long)(RandomHelper.randomValue * LargestRandomMask);
            return (mask << MaskShift) + (TimeHelper.NowSeconds() << SecondsShift) + ++value;
        }
    }
}
