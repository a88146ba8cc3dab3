using System.Diagnostics.CodeAnalysis;

namespace ClientServerCodes;

/// <summary>Lists of byte card codes (see <see cref="PukerExtent"/>): decks, sorting, the two Ace forms, and hand types.</summary>
public static partial class PokerTools
{
    internal const int LowAce = 1;
    internal const int HighAce = 14;
    internal const int HandSize = 5;
    const int Ten = 10;
    const int King = 13;

    public static readonly IReadOnlyList<byte> jokerPukers = [152];
    public static readonly IReadOnlyList<byte> wildPukers = [161, 162, 163, 164];
    public static readonly IReadOnlyList<byte> wildAndJokerPukes = [.. wildPukers, .. jokerPukers];

    /// <summary>The 52 codes in ascending order, Aces low.</summary>
    public static List<byte> CreatePokersList() => [.. Enumerable.Range(LowAce, King).SelectMany(rank => GetEquelPokers(Code(rank, 1)))];

    public static List<byte> CreatePokerArray() => CreatePokersList();

    /// <summary>The four cards of that card's rank.</summary>
    public static byte[] GetEquelPokers(byte poker) => [.. Enumerable.Range(1, 4).Select(suit => Code(poker.GetPukerIndex(), suit))];

    public static List<byte> GetSamePokers(List<byte>? pokers, byte poker) => pokers?.FindAll(code => code.IsPukerEquel(poker)) ?? [];

    public static List<byte> GetSameTypePokers(List<byte>? pokers, byte poker) => pokers?.FindAll(code => code.IsPukerFlush(poker)) ?? [];

    /// <summary>The last card that is not excepted (the highest of a sorted list), or -1.</summary>
    public static int GetMaxPoker(List<byte>? pokers, List<byte>? excepts)
    {
        var index = pokers?.FindLastIndex(code => excepts?.Contains(code) != true) ?? -1;
        return index < 0 ? -1 : pokers![index];
    }

    /// <summary>A copy with the Aces as rank 14.</summary>
    [return: NotNullIfNotNull(nameof(pokers))]
    public static List<byte>? ReplaceAce(List<byte>? pokers) => ReplaceRank(pokers, LowAce, HighAce);

    /// <summary>A copy with the Aces as rank 1.</summary>
    [return: NotNullIfNotNull(nameof(pokers))]
    public static List<byte>? ReplaceAceBack(List<byte>? pokers) => ReplaceRank(pokers, HighAce, LowAce);

    /// <summary>An exchange sort in place: two cards change places whenever <paramref name="compare"/> holds for them.</summary>
    public static void SortPukers(List<byte>? pukers, Func<byte, byte, bool> compare)
    {
        for (var i = 0; i < pukers?.Count; i++)
        {
            for (var j = i + 1; j < pukers.Count; j++)
            {
                if (compare(pukers[i], pukers[j]))
                    (pukers[i], pukers[j]) = (pukers[j], pukers[i]);
            }
        }
    }

    public static void SortPukersNoTingYong(List<byte>? pukers) => pukers?.Sort();

    /// <summary>Ascending, with the wild cards <paramref name="tingyong"/> last.</summary>
    public static void SortHaveTingYongPukers(List<byte>? pukers, List<byte>? tingyong) =>
        SortPukers(pukers, (a, b) => tingyong is null ? a > b : tingyong.Contains(a) || (!tingyong.Contains(b) && a > b));

    internal static List<byte> Sorted(List<byte> pukers)
    {
        var copy = new List<byte>(pukers);
        SortPukersNoTingYong(copy);
        return copy;
    }

    static byte Code(int rank, int suit) => (byte)(rank * 10 + suit);

    static List<byte>? ReplaceRank(List<byte>? pokers, int from, int to) =>
        pokers is null or [] ? pokers : pokers.ConvertAll(code => code.GetPukerIndex() == from ? Code(to, code.GetPukerType()) : code);
}
