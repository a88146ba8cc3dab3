using System.Diagnostics.CodeAnalysis;

namespace ClientServerCodes;

/// <summary>
/// Reads byte card codes: rank × 10 + suit digit (1 spades, 2 hearts, 3 clubs, 4 diamonds), with the Ace as rank 1 or 14.
/// </summary>
public static class PukerExtent
{
    /// <summary>The rank.</summary>
    public static int GetPukerIndex(this byte code) => code / 10;

    /// <summary>The suit digit.</summary>
    public static int GetPukerType(this byte code) => code % 10;

    /// <summary>Same rank, or either card is the wild card (0 for none).</summary>
    public static bool IsPukerEquel(this byte a, byte b, byte wild = 0) =>
        (wild != 0 && (a == wild || b == wild)) || a.GetPukerIndex() == b.GetPukerIndex();

    public static bool IsPukerFlush(this byte a, byte b) => a.GetPukerType() == b.GetPukerType();

    /// <summary>A copy without one card of the same rank for each of <paramref name="removes"/>.</summary>
    [return: NotNullIfNotNull(nameof(pukers))]
    public static List<byte>? RemoveAtPuker(this List<byte>? pukers, List<byte>? removes)
    {
        if (pukers is null or [] || removes is null or [])
            return pukers;

        var rest = new List<byte>(pukers);
        foreach (var remove in removes)
        {
            var index = rest.FindIndex(code => code.IsPukerEquel(remove));
            if (index >= 0)
                rest.RemoveAt(index);
        }

        return rest;
    }

    /// <summary>Removes every card of that rank in place.</summary>
    public static void RemoveAtPuker(this List<byte>? pukers, byte puker) => pukers?.RemoveAll(code => code.IsPukerEquel(puker));

    public static byte[]? ToPukerIndex(this List<byte>? pukers) =>
        pukers is null or [] ? null : [.. pukers.Select(code => (byte)code.GetPukerIndex())];

    public static int PokerSameCount(this List<byte>? pukers, byte puker) => PokerTools.GetSamePokers(pukers, puker).Count;

    public static void Shuffle<T>(List<T> list) => RandomHelper.Confuse(list, 0);
}
