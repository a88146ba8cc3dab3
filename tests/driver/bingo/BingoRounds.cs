using Bingo.Common;
using Bingo.Core;
using Bingo.Vantor;

namespace Quoxvale.Driver;

/// <summary>Bingo rounds on the engine alone, without screens. The game must have been launched, for its tables and saves.</summary>
public static class BingoRounds
{
    public const int Classic = 1;

    /// <summary>Sets the theme up as its lobby tile does.</summary>
    public static void ChooseTheme(int level) =>
        BingoVantorEngine.ChooseTheme(BVPCD.GetBigLevelConfig(level)!, BVPCD.GetBigFirstSmallLevelConfig(level)!);

    /// <summary>Has the next twenty cards of a theme planned to win.</summary>
    public static void PlanWinners(int level, int bingos = 1)
    {
        var plan = new BingoRewardCtrl.CardBingoCountData { data = [.. Enumerable.Repeat(bingos, BingoRewardCtrl.LevelDataCount)] };
        AccountDataManager.SetString(BingoRewardCtrl.SAVEKEY, JsonHelper.ToJson(new Dictionary<int, object> { [level] = plan }), true);
    }

    /// <summary>Fills in the chosen theme's puzzle but for the last piece of its last level.</summary>
    public static PuzzleDeatil LeaveOnePuzzlePiece()
    {
        var puzzle = BingoVantorEngine.PuzzleDeatil;
        puzzle.NowLevel = PuzzleDeatil.LastLevel;
        puzzle.ResetGet(BingoVantorEngine.LevelConfig.Puzzle3Count);
        puzzle.GetCount = puzzle.Detail.Count - 1;
        puzzle.SetIsUsed(puzzle.RandomGetUnUsePos(puzzle.GetCount));
        return puzzle;
    }

    /// <summary>A round at the moment before its first ball: cards dealt, centres daubed. Nothing is staked.</summary>
    public static BingoVantorEngine Deal(int cards, int bet = 1, int level = Classic, bool freeItems = false)
    {
        ChooseTheme(level);
        (BingoEngine.PanelCount, BingoEngine.PerCardBet) = (cards, bet);
        var engine = level == Classic ? new BingoVantorEngine(level) : new BingoVantorSpecilEngine(level);
        engine.Init(cards);
        // No frame passes between these rounds, and the next must go on where this plan stopped.
        engine.RewardCtrl!.SaveProbalityData();
        if (freeItems)
            engine.DoStartCreateFreeItems();
        engine.GetAllPanelCenterNodes().ForEach(centre => engine.DoSelectNode(centre.Panel, centre, BCCDAF.Nst_StartFree));
        engine.UpdateGameState(BingoGameState.PlayIng);
        engine.DoGameStart();
        return engine;
    }

    /// <summary>An unsettled round at five gems a card that collected just these things.</summary>
    public static BingoVantorEngine Collecting(params (ItemType Type, int Count)[] collected)
    {
        var engine = Deal(cards: 1, bet: 5);
        engine.ClearnNRR();
        foreach (var (type, count) in collected)
            engine.UpdateNRR(type, _ => count);
        return engine;
    }

    /// <summary>Calls every ball, daubs it on every card in play and ends the round.</summary>
    public static BingoVantorEngine PlayOut(this BingoVantorEngine engine)
    {
        while (CallNumberManager.I.CallNumber() is > 0 and int number)
        {
            foreach (var card in engine.PanelDatas)
            {
                if (card.NumberToNodeMap.TryGetValue(number, out var cell))
                    engine.DoSelectNode(card, cell, BCCDAF.Nst_Player);
            }
        }
        engine.UpdateGameState(BingoGameState.GameOver);
        engine.DoGameOver(BCCDAF.GO_TimeOver);
        return engine;
    }
}
