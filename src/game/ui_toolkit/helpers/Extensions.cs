using System.Buffers.Binary;

namespace CFramework;

/// <summary>The shuffle for card decks, driven by secure random bytes.</summary>
public static class Extensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
            list.Swap(DrawBelow((uint)n), n - 1);
    }

    // A draw from the uneven remainder at the top of the range is repeated, or low positions would come up more often.
    static int DrawBelow(uint count)
    {
        var fitsByte = count <= byte.MaxValue;
        var largest = fitsByte ? byte.MaxValue : uint.MaxValue;
        Span<byte> bytes = stackalloc byte[sizeof(uint)];
        uint drawn;
        do
        {
            Chance.Fill(fitsByte ? bytes[..1] : bytes);
            drawn = BinaryPrimitives.ReadUInt32LittleEndian(bytes);
        }
        while (drawn >= largest - largest % count);
        return (int)(drawn % count);
    }
}
