using Tessmoor;

namespace PokerEngine.Core;

// The reading of the own cards, made at the first decision of each street.
public sealed partial class Robot
{
    int lastRoundAsked = -1;
    string lastStateAsked = "";
    double winFeel, otherChanceFeel, oppDiff, oppDiffPerc;

    /// <summary>How good the hand feels now, 0..10.</summary>
    int chanceCat;

    /// <summary>How good it may become by the river. It can leave 0..10 a little at either end, and so can <see cref="cat"/>.</summary>
    int possCat;

    internal List<InfoRO> chance_array { get; private set; } = [];

    /// <summary>The two categories combined.</summary>
    internal int cat { get; private set; }

    void ReadHandOncePerStreet(string street)
    {
        if (street == lastStateAsked && pokerGameData.RoundNumber == lastRoundAsked)
            return;

        (lastStateAsked, lastRoundAsked) = (street, pokerGameData.RoundNumber);
        chance_array = GetChanceArray();
        ((winFeel, otherChanceFeel, oppDiff, oppDiffPerc), possCat) = processRanking(chance_array);
        chanceCat = processWinFeel(winFeel, street);
        cat = combineFeelAndPossibility(chanceCat, possCat, street);
    }

    List<InfoRO> GetChanceArray() => ChanceCalculator.Instance.getInfo(
        pokerPlayerInfo.SeatIndex,
        pokerGameData.Players.Count,
        lastStateAsked,
        pokerPlayerInfo.HandCards,
        pokerGameData.TableCards,
        pokerGameData.CardData.GetExcludedCards());

    ProcessRankObject processRanking(List<InfoRO> ranking_array)
    {
        var own = processRankingToPossibility(ranking_array[^1], other: false);
        var lead = own - processRankingToPossibility(ranking_array[^1], other: true);
        var correction = lead switch { < -3 => -2, < -1 => -1, > 3 => 1, _ => 0 };
        return new ProcessRankObject(processRankingToFeel(ranking_array[0]), own + correction);
    }

    static PlayerFeelObject processRankingToFeel(InfoRO rankingObj)
    {
        var (own, other, otherHigh) = rankingObj;
        return new PlayerFeelObject(
            winFeelPerc: 100 - otherHigh * 100 / other,
            otherChanceFeelPerc: own == 0 ? 0 : other * 100 / own,
            oppDiff: own - other,
            oppDiffPerc: own == 0 ? 0 : own * 100 / other);
    }

    int processRankingToPossibility(InfoRO rankingObj, bool other) =>
        lookupRankingInArray(other ? rankingObj.otherRanking : rankingObj.ownRanking, conf.rankingToPossibility_array);

    int processWinFeel(double winFeel, string stateKind) =>
        lookupRankingInArray(winFeel, conf.GetRank_State(stateKind)?.ranking_feel_array);

    int combineFeelAndPossibility(int feelCat, int possCat, string stateKind) =>
        conf.GetFeelAndPosArray_State(stateKind) is [var feelWeight, var possWeight]
            ? PokerMath.CeilToInt((double)(feelCat * feelWeight + possCat * possWeight) / (feelWeight + possWeight))
            : 0;

    /// <summary>The last index of the table's leading run of entries below the value, at least 0. Some tables fall again.</summary>
    internal static int lookupRankingInArray<T>(double value, T[]? lookup_array) where T : INumber<T>
    {
        var below = 0;
        while (below < lookup_array?.Length && double.CreateChecked(lookup_array[below]) < value)
            below++;
        return Math.Max(below - 1, 0);
    }
}
