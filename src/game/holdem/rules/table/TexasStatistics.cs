/*
 * Updates the human's saved figures from what the engine holds once a hand is settled. Record
 * reads the finish type, the winners and the human's Win, so it has to run while these still
 * describe that hand. Best hands are kept as card numbers, which ToNumbers and ToCodes convert so
 * that TypeOf can rank them.
 */
using ClientServerCodes;
using Quoxvale;

namespace Tessmoor;

/// <summary>The human's lifetime figures at hold'em.</summary>
public static class TexasStatistics
{
    /// <summary>Counts the hand that the engine has just settled.</summary>
    public static void Record(TexasPokerEngine engine, PlayerGOD record)
    {
        record.TexasTotalRounder++;
        // A human who folded or is not found adds to the count of hands and to nothing else.
        if (engine.FindRounderPokerPlayer(player => player.IsSelf) is not { PlayerInfo.Folded: false } human)
            return;

        var hasWon = engine.LastWiners.Contains(human);
        if (engine.LastFinishType == RounderFinishType.CompareCard)
        {
            record.TexasTotalMacth++;
            record.TexasTotalMatchWin += hasWon ? 1 : 0;
        }

        // Only a strictly higher type replaces the stored hand, so of two equal types the earlier
        // stays. A missing record is rated as an empty list.
        if (human.PlayerInfo.LastHandResult?.WinCards.ToNumbers() is { } hand && TypeOf(hand) > TypeOf(record.TexasBestHand ?? []))
            record.TexasBestHand = [.. hand];

        if (hasWon)
        {
            record.TexasTotalWin++;
            record.TexasMaxWin = Math.Max(record.TexasMaxWin, human.Win);
        }
    }

    /// <summary>The <see cref="HandValue"/> of up to five card numbers.</summary>
    public static int TypeOf(IEnumerable<int> numbers) => PokerTools.GetTypeTimes(PokerTools.ReplaceAceBack(numbers.ToCodes()));

    public static List<int> ToNumbers(this List<CardInfo> cards) => cards.ConvertAll(card => card.ToNumber());

    public static List<byte> ToCodes(this IEnumerable<int> numbers) => [.. numbers.Select(number => (byte)number)];
}
