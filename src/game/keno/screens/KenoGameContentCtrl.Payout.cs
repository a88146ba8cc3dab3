using System.Text;
using Quoxvale;

namespace Keno;

// The paytable and the two special rules.
public sealed partial class KenoGameContentCtrl
{
    public const int FewestPayingMarks = 2;
    public const int LastBallMultiple = 4;

    const int BonusMultiple = 2;

    int freeTimes;
    long totalWin;

    /// <summary>Whether auto play was on when the bonus began.</summary>
    bool isAuto;

    /// <summary>The coins that the last round paid; 0 while one runs.</summary>
    public long LastWin { get; private set; }

    /// <summary>From the round that wins the bonus until its total is paid, which is longer than its free games last.</summary>
    public bool IsInBonus { get; private set; }

    bool LastBallIsMarked => IsMarkNumber(CallNumberManager.I.aleryCallNumbers[^1]);

    /// <summary>Writes the level's simulated returns to "test.txt" in the temporary folder.</summary>
    public static void TestRewardRate()
    {
        const int Passes = 100;
        const int Rounds = 100;
        var report = new StringBuilder();
        for (var pass = 1; pass <= Passes; pass++)
        {
            report.Append($"test:{pass}\n");
            for (var marks = FewestPayingMarks; marks <= KenoCF.MostMarks; marks++)
            {
                var paid = Enumerable.Range(0, Rounds).Sum(_ => KenoCF.GetReward(marks, RandomHits(marks)));
                report.Append($"markCount:{marks} rewardRate:{paid}%\n");
            }
            report.Append("\n\n");
        }
        SafeFile.Write(AppConst.TempDir + "test.txt", Encoding.UTF8.GetBytes(report.ToString()));

        static int RandomHits(int marks) => GetTestNumber(KenoCF.DrawCount).Intersect(GetTestNumber(marks)).Count();

        static List<int> GetTestNumber(int count) => CallNumberManager.Draw(1, KenoCF.NumberCount, count);
    }

    /// <summary>The round's win by the paytable. Each card's share is recorded on the board.</summary>
    public long GetWinRewards()
    {
        var total = 0L;
        foreach (var (card, hits) in CardsCtrl.GetCardsHitCounts().Index())
        {
            var marks = CardsCtrl.MarkNodes[card].Count;
            if (marks < FewestPayingMarks)
                continue;
            var win = KenoCF.GetReward(marks, hits) * stakedPerCard;
            CardsCtrl.SetLastWin(card, win);
            total += win;
        }
        return total;
    }

    const string DrawnRoundDecided = "The round's balls were fixed when it started.";

    const string BonusDecided = "The bonus's free games were decided as their balls fell.";

    /// <summary>
    /// The balls are fixed before the first one shows, so the round's win, and the jackpot, are decided at its start and owed from then
    /// on: whatever ends the program pays them once. A free game owes what the bonus has won so far plus its own doubled win.
    /// </summary>
    internal void OweDrawnRound() => MoneyInFlight.Ledger.Owe(MoneyInFlight.Keno, DrawnRoundOwed());

    /// <summary>
    /// What the dealt balls pay on the marks, by the level's special rule, with a jackpot they win. A settle of a round that won the
    /// jackpot starts the pot again, as the round's own end does.
    /// </summary>
    Owed DrawnRoundOwed()
    {
        var draw = CallNumberManager.I.willCallNumbers;
        var hits = CardsCtrl.MarkNodes.Select(marks => marks.Count(cell => draw.Contains(cell.number))).ToList();
        var win = CardsCtrl.MarkNodes.Index()
            .Where(card => card.Item.Count >= FewestPayingMarks)
            .Sum(card => KenoCF.GetReward(card.Item.Count, hits[card.Index]) * stakedPerCard);
        var lastIsMarked = draw is [.., var last] && IsMarkNumber(last);
        var owed = SpecilType switch
        {
            KenoSpecilType.HaveBouns when GameModel == KenoGameModel.Bouns => totalWin + BonusMultiple * win,
            KenoSpecilType.PayOut_x4 when win != 0 && lastIsMarked => LastBallMultiple * win,
            KenoSpecilType.Normal or KenoSpecilType.HaveBouns or KenoSpecilType.PayOut_x4 => win,
            _ => 0,
        };
        if (CardsCtrl is not KenoOneCardUICtrl board || !board.WinsJackpot(hits[0]))
            return new(owed, Decided: DrawnRoundDecided);
        return new(owed + board.Jackpot, Decided: $"{DrawnRoundDecided} They won the jackpot.")
        {
            SetAtSettle = [board.JackpotAfterWin],
        };
    }

    /// <summary>
    /// Pays what the drawn round won, with the jackpot as it has grown while the balls fell, in one save with the pot started again and
    /// with what a bonus still owes. A free game's own win waits for the bonus's end, as its start owed.
    /// </summary>
    void PayDrawnRound(bool wasFreeGame)
    {
        var coins = PayRound() + (CardsCtrl is KenoOneCardUICtrl board ? board.TakeJackpot() : 0);
        if (wasFreeGame && coins == 0)
            return;
        MoneyInFlight.Ledger.Pay(MoneyInFlight.Keno, coins, thenOwes: IsInBonus ? new(totalWin, Decided: BonusDecided) : null);
    }

    /// <summary>Shows what the round won by the level's special rule, and returns what it pays now.</summary>
    long PayRound() => SpecilType switch
    {
        KenoSpecilType.Normal => DoNormalReward(),
        KenoSpecilType.HaveBouns => CheckIntoAndQuitBounsModel(),
        KenoSpecilType.PayOut_x4 => DoCheckPayOut4X(),
        _ => 0,
    };

    long DoNormalReward() => DoRealReward(GetWinRewards());

    long DoRealReward(long reward)
    {
        Hud.LastWinCount = LastWin = reward;
        if (reward > 0)
        {
            KenoCF.PlaySound(SoundType.keno_win);
            Hud.Celebrate();
        }
        return reward;
    }

    long DoCheckPayOut4X()
    {
        var win = GetWinRewards();
        var multiplied = win != 0 && LastBallIsMarked;
        var reward = DoRealReward(multiplied ? LastBallMultiple * win : win);
        if (multiplied)
            Hud.Tip4xPayOut();
        return reward;
    }

    long CheckIntoAndQuitBounsModel()
    {
        if (GameModel == KenoGameModel.Bouns)
        {
            totalWin += BonusMultiple * GetWinRewards();
            Hud.UpdateBounsInfo(--freeTimes, totalWin);
            if (freeTimes <= 0)
                EndBonus();
            return 0;
        }
        var reward = DoNormalReward();
        if (LastBallIsMarked && LastWin > 0 && CardCountType == KenoCardCountType.OneCard)
            BeginBonus();
        return reward;
    }

    void BeginBonus()
    {
        IsInBonus = true;
        totalWin = 0;
        freeTimes = GameConfig.KenoBounsFreeTimes;
        isAuto = IsAutoRun;
        EnterModel(KenoGameModel.Bouns);
        Hud.TipBounsGameStart(() =>
        {
            IsAutoRun = true;
            StartCallNumber();
        });
    }

    void EndBonus()
    {
        EnterModel(KenoGameModel.Normal);
        Hud.TipBounsGameFinish(totalWin, () =>
        {
            (IsAutoRun, IsInBonus) = (isAuto, false);
            PayBonusTotal();
            Hud.SetAllButtonState(!IsAutoRun);
            ContinueAutoRun();
        });
    }

    void EnterModel(KenoGameModel model)
    {
        (GameModel, IsAutoRun) = (model, false);
        Hud.SetAllButtonState(false);
        Hud.UpdateUIByGameModel(model);
    }

    void PayBonusTotal()
    {
        MoneyInFlight.Ledger.Pay(MoneyInFlight.Keno, totalWin);
        totalWin = 0;
    }
}
