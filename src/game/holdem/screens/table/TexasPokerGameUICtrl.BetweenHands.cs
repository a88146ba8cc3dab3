using Quoxvale;

namespace Tessmoor;

// The steps between two hands. They wait in a queue, and each lets the next one run when it is done.
public sealed partial class TexasPokerGameUICtrl
{
    public const int Taskkey = 1000;
    const int HandsPerBlindLevel = 3;
    const int HandsPerAd = 2;

    /// <summary>The blinds stop rising once a buy-in is worth fewer small blinds than this.</summary>
    const float FewestBlindsPerBuyIn = 6;

    /// <summary>Whether a level-up has been noted on the screen.</summary>
    public bool CheckPlayerLevelUp() => Node.GetData<bool>("levelUp");

    void CheckAndStartNextRounder()
    {
        Action[] steps = [CheckBlidUpdate, CheckPlayAd, CheckSelfChipsIsEnough, DoCheckAddAndReomvePlayer, StartNextHand];
        foreach (var step in steps)
            PCF.AddTask(Taskkey, step);
        NextStep();
    }

    /// <summary>The queue is shared by all tables, so a tip or an ad that outlives this one must not move it.</summary>
    void NextStep()
    {
        if (!isClosed)
            PCF.ExeTask(Taskkey);
    }

    bool IsHandOfEvery(int hands) => GameData.RoundNumber != 0 && GameData.RoundNumber % hands == 0;

    void CheckBlidUpdate()
    {
        if (!IsHandOfEvery(HandsPerBlindLevel) || (float)LevelConfig.BuyIn / GameData.smallBlindAmount < FewestBlindsPerBuyIn)
        {
            NextStep();
            return;
        }

        (GameData.smallBlindAmount, GameData.bigBlindAmount) = (GameData.bigBlindAmount, 2 * GameData.bigBlindAmount);
        TipUIManagerCtrl.I.ShowBlidChange(GameData.smallBlindAmount, NextStep);
    }

    void CheckPlayAd()
    {
        var ads = AdsSuperManager.I;
        if (ads.InterAdIsLoad() && IsHandOfEvery(HandsPerAd))
            ads.ShowInterAd(LoadAdAndGoOn);
        else
            LoadAdAndGoOn();

        void LoadAdAndGoOn()
        {
            if (!ads.InterAdIsLoad())
                ads.LoadInterAd();
            NextStep();
        }
    }

    /// <summary>The tip resumes the queue after a buy-in.</summary>
    void CheckSelfChipsIsEnough()
    {
        if (PokerEngine.CanPlayOn(Human))
            NextStep();
        else
            GameFinishUICtrl.ShowTipBuyIn();
    }

    void DoCheckAddAndReomvePlayer()
    {
        var changes = Tweens.Sequence(Node).Wait(0.1f);
        var leavers = RobotItems.Where(item => !PokerEngine.CanPlayOn(item.TPPInfo)).ToList();
        leavers.ForEach(item => item.SeatObj.AddData(this, SeatInUse, false));
        if (leavers.Count > 0)
            changes.Call(() => RemoveRobotPalyers(leavers)).Wait(1.5f);

        var waiting = PokerEngine.AllPlayers.FindAll(player => !player.IsSelf && !player.IsInRounder && PokerEngine.CanPlayOn(player));
        var freeSeats = GetNoUseSeats();
        if (waiting.Count > 0 && freeSeats.Count > 0)
            changes.Call(() => AddRobotPlayers(waiting, freeSeats)).Wait(1.1f);

        changes.Call(NextStep);
    }

    /// <summary>The last opponents may have left only now, unable to pay blinds that have just risen.</summary>
    void StartNextHand()
    {
        if (PlayerItems.Count < 2)
            GameFinishUICtrl.ShowTipWin();
        else
            PokerEngine.Start();
    }
}
