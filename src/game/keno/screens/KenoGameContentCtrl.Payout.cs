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

    /// <summary>The round being drawn owes the jackpot.</summary>
    bool owesJackpot;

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

    /// <summary>
    /// The balls are fixed before the first one shows, so the round's win, and the jackpot, are decided at its start and owed from then
    /// on: whatever ends the program pays them once. A free game owes what the bonus has won so far plus its own doubled win.
    /// </summary>
    internal void OweDrawnRound() => MoneyInFlight.Ledger.Owe(MoneyInFlight.Keno, DrawnRoundWin(), decided: DrawnRoundDecided);

    /// <summary>What the dealt balls pay on the marks, by the level's special rule, with a jackpot they win.</summary>
    long DrawnRoundWin()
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
        owesJackpot = CardsCtrl is KenoOneCardUICtrl board && board.WinsJackpot(hits[0]);
        return owesJackpot ? owed + ((KenoOneCardUICtrl)CardsCtrl).Jackpot : owed;
    }

    /// <summary>The jackpot grows while the balls fall, so a free game that won it pays more than it owed and must owe the total again.</summary>
    void OweBonusAfterJackpot()
    {
        if (owesJackpot && IsInBonus)
            MoneyInFlight.Ledger.Owe(MoneyInFlight.Keno, totalWin, decided: "The bonus's free games were decided as their balls fell.");
    }

    void PayRound()
    {
        switch (SpecilType)
        {
            case KenoSpecilType.Normal:
                DoNormalReward();
                break;
            case KenoSpecilType.HaveBouns:
                CheckIntoAndQuitBounsModel();
                break;
            case KenoSpecilType.PayOut_x4:
                DoCheckPayOut4X();
                break;
        }
    }

    void DoNormalReward() => DoRealReward(GetWinRewards());

    void DoRealReward(long reward)
    {
        MoneyInFlight.Ledger.Pay(MoneyInFlight.Keno, reward);
        Hud.LastWinCount = LastWin = reward;
        if (reward <= 0)
            return;
        KenoCF.PlaySound(SoundType.keno_win);
        Hud.Celebrate();
    }

    void DoCheckPayOut4X()
    {
        var win = GetWinRewards();
        var multiplied = win != 0 && LastBallIsMarked;
        DoRealReward(multiplied ? LastBallMultiple * win : win);
        if (multiplied)
            Hud.Tip4xPayOut();
    }

    void CheckIntoAndQuitBounsModel()
    {
        if (GameModel == KenoGameModel.Bouns)
        {
            totalWin += BonusMultiple * GetWinRewards();
            Hud.UpdateBounsInfo(--freeTimes, totalWin);
            if (freeTimes <= 0)
                EndBonus();
            return;
        }
        DoNormalReward();
        if (LastBallIsMarked && LastWin > 0 && CardCountType == KenoCardCountType.OneCard)
            BeginBonus();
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
