using Newtonsoft.Json;

namespace Bingo.Core;

/// <summary>
/// Decides before the first ball how many bingos each card gets. Each theme draws from a saved sequence,
/// so that wins come evenly however the player splits the cards into rounds.
/// </summary>
public class BingoRewardCtrl
{
    public const string SAVEKEY = "BingoRewardCtrl";

    const int ShortestGap = 2;
    const int LongestGap = 4;

    /// <summary>The weights of 1, 2, 3 and 4 bingos on a winning classic card.</summary>
    readonly float[] bingoCountProbility = [0.8f, 0.12f, 0.07f, 0.01f];

    Dictionary<int, CardBingoCountData?>? probalityData;

    public static int LevelDataCount { get; } = 20;

    /// <summary>A theme planned at most this often wins on every card.</summary>
    public static int ProtectTimes { get; } = 1;

    /// <summary>The planned bingos of each card of a round.</summary>
    public List<int> GetCardBingoCount(int nowLevel, int cardCount, bool isSpecilLevel)
    {
        probalityData ??= Load();
        var record = probalityData[nowLevel] = probalityData.GetValueOrDefault(nowLevel) ?? new CardBingoCountData();
        var counts = CreteCardBingoCount(record, nowLevel, cardCount, isSpecilLevel);
        record.getTimes++;
        SchudleManger.I.NextFrame(SaveProbalityData);
        return counts;
    }

    public List<int> CreteCardBingoCount(CardBingoCountData record, int nowLevel, int cardCount, bool isSpecilLevel)
    {
        var cards = Enumerable.Range(0, cardCount);
        return record.getTimes > ProtectTimes
            ? [.. cards.Select(_ => TakeNext(record, nowLevel, isSpecilLevel))]
            : cards.Select(_ => RandomHelper.Random(1, isSpecilLevel ? 2 : 3)).Shuffled();
    }

    /// <summary>A fresh sequence: zeros, with a winner every second to fourth card.</summary>
    public int[] GetLevelDatas(int level, bool isSpecil)
    {
        int[] sequence = new int[LevelDataCount];
        for (int i = GetLevelInterval(level, isSpecil) - 1; i < sequence.Length; i += GetLevelInterval(level, isSpecil))
            sequence[i] = GetBingoCount(level, isSpecil);
        return sequence;
    }

    public int GetLevelInterval(int level, bool isSpecilLevel) => RandomHelper.Random(ShortestGap, LongestGap + 1);

    public int GetBingoCount(int level, bool isSpecilLevel) =>
        isSpecilLevel ? 1 : RandomHelper.GetIndexByWeight(bingoCountProbility, weight => weight) + 1;

    public void SaveProbalityData()
    {
        if (probalityData != null)
            AccountDataManager.SetString(SAVEKEY, JsonHelper.ToJson(probalityData), true);
    }

    int TakeNext(CardBingoCountData record, int level, bool isSpecil)
    {
        if (record.data == null || record.index < 0 || record.index >= record.data.Length)
            (record.data, record.index) = (GetLevelDatas(level, isSpecil), 0);
        return record.data[record.index++];
    }

    static Dictionary<int, CardBingoCountData?> Load()
    {
        try
        {
            return JsonHelper.DecodeJosn<Dictionary<int, CardBingoCountData?>>(AccountDataManager.GetString(SAVEKEY) ?? "") ?? [];
        }
        catch (JsonException)
        {
            // The sequences hold nothing that the player owns: fresh ones do as well.
            return [];
        }
    }

    /// <summary>One theme's place in its sequence. Saved by field name.</summary>
    public class CardBingoCountData
    {
        public int index;
        public int[]? data;
        public int getTimes = 10;
    }
}
