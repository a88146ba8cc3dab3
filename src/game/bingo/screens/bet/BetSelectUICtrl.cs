/*
 * Lets the player choose a card count and a bet per card, then takes the stake and opens the
 * round. Start loads the theme, the tables and the last choices, fills the controls and leaves the
 * entrance to Enter on the next frame; Enter ends with the checks for newly unlocked card counts
 * and for the rules. A change of card count or bet goes through UpdateBetUI, which redraws from
 * nowSelectCardCount and nowPerCardBetCount. Play and back both set isLeaving, which blocks a
 * second exit and the dialogs.
 */
using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The screen before a round: the player picks the number of cards and the bet on each, and pays the stake.</summary>
public class BetSelectUICtrl : BingoVantorBetSelectUICtrl_Base
{
    const int NeverPlayed = -1;
    const int FirstBetsInPurse = 15;
    const int LowestFirstBet = 2;
    const float OffToTheRight = 1334;
    const float Beat = 0.5f;
    const float PulseStep = 0.1f;

    static readonly Color LockCardColor = new(0.5f, 0.5f, 0.5f);

    /// <summary>Widths of the bet and box columns, with and without the puzzle column beside them.</summary>
    static readonly float[] hasPuzzleWidth = [190, 94], noPuzzleWidth = [240, 240];

    /// <summary>
    /// Paired by index with indexToCardCount: by default 4 cards open at level 5 and 6 cards at
    /// level 30. Start keeps these defaults where the configuration has no table.
    /// </summary>
    int[] cardUnlockLevels = [1, 1, 5, 30];
    int[] indexToCardCount = [1, 2, 4, 6];
    int[] perCardBetValues = [1, 2, 5, 8, 10];
    int nowSelectCardCount = 2;
    int nowPerCardBetCount = 1;
    int nowLevel;
    Node[] seletCardAniObj = [];
    Node[] betChangeAniObj = [];
    List<CardItem_IC> cardItems = [];

    /// <summary>The cloud is rising. The stake must not be taken again, nor the rules opened over the paid round.</summary>
    bool isLeaving;

    /// <summary>
    /// -1 when the bet isn't on the ladder; Reduce is then disabled and Add leads to the first
    /// step.
    /// </summary>
    int BetStep => Array.IndexOf(perCardBetValues, nowPerCardBetCount);

    /// <summary>The bet suggested for the very first round: the step nearest to a fifteenth of the player's gems, and 2 at least.</summary>
    public static int FirstBet(long gems, int[] ladder)
    {
        // The division drops the fraction: 100 gems give 6, and on a ladder of 1, 2, 5, 8, 10 the
        // nearest step is 5. On a tie the earlier step wins. 20 gems give 1, which the minimum
        // then raises to 2.
        int nearest = ladder.MinBy(step => Math.Abs(step - gems / FirstBetsInPurse));
        return Math.Max(nearest, LowestFirstBet);
    }

    protected override void Awake()
    {
        base.Awake();
        // Has to follow base.Awake, because the bound controls are read here. A new card count
        // pulses the total alone; a new bet also pulses the bet, the pieces and the box.
        seletCardAniObj = [_totalBetCount.Node];
        betChangeAniObj = [_totalBetCount.Node, _perBetCard.Node, _puzzleCount.Node, _boxIcon.Node];
    }

    protected override void Start()
    {
        var theme = BingoVantorEngine.LevelConfig;
        nowLevel = theme.Level;
        cardUnlockLevels = BingoPCD.GetMultiple<int[]>(BingoPCD.CardUnlockLevels) ?? cardUnlockLevels;
        indexToCardCount = BingoPCD.GetMultiple<int[]>(BingoPCD.CardCountValues) ?? indexToCardCount;
        perCardBetValues = BingoEngine.PerCardBetValues;
        int lastBet = PlayerGOD.r.LastBetCount;
        nowPerCardBetCount = lastBet == NeverPlayed ? FirstBet(PlayerGD.r.DiamonCount, perCardBetValues) : lastBet;
        nowSelectCardCount = PlayerGOD.r.LastPlayCardCount;
        this.NextFrame(Enter);

        _background.ShowThemeScene();
        _levelName.Text = theme.Name.ToUpperInvariant();
        InitRewardColumns(BingoVantorEngine.PuzzleDeatil.IsFinish);
        InitCardButtons();
        // The empty list fills the labels without a pulse.
        UpdateBetUI([]);
        _quest.Node.Scaled(0).ScaleTo(1, Beat).Eased(Ease.OutBack).After(1);
    }

    protected override void OnBetAddClick() => ChangeBet(1, SoundType.bet_raise);

    protected override void OnBetReduceClick() => ChangeBet(-1, SoundType.bet_down);

    protected override void OnRulerButtonClick() => Open(UITypeDefine.BingoRuler);

    protected override void OnQuestClick() => Open(UITypeDefine.QuestUI);

    protected override void OnPlayNowClick()
    {
        if (isLeaving)
            return;
        // The cast comes before the multiplication, so the product is computed as a long.
        long cost = (long)nowSelectCardCount * nowPerCardBetCount;
        // The round owes nothing until it is over, so whatever ends the program while it is played forfeits the stake.
        var forfeited = Owed.Nothing("A bingo round cut off while it is played is forfeited.");
        // When the stake can't be taken, the shop opens and isLeaving is still false, so the
        // player can press Play again.
        if (!MoneyInFlight.Ledger.Take(MoneyInFlight.Bingo, 0, gems: cost, owes: forfeited))
        {
            GameChargeUICtrl.Show(GameChargeUICtrl.DiamonType);
            return;
        }

        isLeaving = true;
        // Reached only once the stake is taken. The engine's values hold the bet and card count
        // for the round; the Last values are what Start restores on the next visit.
        BingoEngine.PerCardBet = PlayerGOD.r.LastBetCount = nowPerCardBetCount;
        BingoEngine.PanelCount = PlayerGOD.r.LastPlayCardCount = nowSelectCardCount;
        TipUIManagerCtrl.I.SenceSwapAniShow(() =>
        {
            BVPCD.OpenGameMain();
            UIManager.I.Close(UITypeDefine.BetSelectUI, true, true);
            MessageManger.SendMessage(ProjectMessage.IntoGameContent);
        });
    }

    void OnBackClick()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        ScreenSteps.SwapScreen(UITypeDefine.BetSelectUI, UITypeDefine.LevelMapUI);
    }

    void Open(GameAsset dialog)
    {
        if (!isLeaving)
            UIManager.I.OpenUI(dialog);
    }

    void Enter()
    {
        var topBar = BVTopBarCtrl.I!;
        // Moved out of view before the cloud goes, so that the content can slide in. The two
        // checks end the sequence, with the unlock animation started before the rules may open
        // over it.
        _content.LocalPosition = new(OffToTheRight, 0);
        topBar.SetToAniShowState();
        TopBarCtrl.I!.InitShowToBack(OnBackClick);
        TipUIManagerCtrl.I.SenceSwapAniHidden(() => Tweens.Sequence(Node)
            .Call(topBar.PlayShowAni)
            .Wait(Beat)
            .Then(_content.MoveXTo(0, Beat))
            .Wait(Beat)
            .Call(() => _playNow.Node.PlayClip())
            .Call(CheckHaveNewCardUnLock)
            .Call(CheckShowAutoShowRuler));
    }

    void InitRewardColumns(bool puzzleIsFinished)
    {
        float[] widths = puzzleIsFinished ? noPuzzleWidth : hasPuzzleWidth;
        _puzzleReward.Active = !puzzleIsFinished;
        _cardBet.Size = _cardBet.Size with { X = widths[0] };
        _boxReward.Size = _boxReward.Size with { X = widths[1] };
    }

    void InitCardButtons()
    {
        cardItems = [.. _cardList.Children.Select(child => new CardItem_IC(child))];
        // Zip pairs by position and stops at the shortest list, so a button beyond the tables gets
        // no text and no click handler.
        foreach (var (item, count, level) in cardItems.Zip(indexToCardCount, cardUnlockLevels))
        {
            bool unlocked = BingoPCF.CardCountIsUnlock(count);
            item.self.Tinted(unlocked ? Color.White : LockCardColor);
            item.unLock.Active = !unlocked;
            item.unLockText.Text = $"Unlock Lv{level}";
            item.on.Active = count == nowSelectCardCount;
            item.self.Require<Button>().Clicked += () => OnSelectCardCount(count);
        }
    }

    void OnSelectCardCount(int count)
    {
        if (count == nowSelectCardCount || !BingoPCF.CardCountIsUnlock(count))
            return;
        nowSelectCardCount = count;
        UpdateBetUI(seletCardAniObj);
        foreach (var (item, itemCount) in cardItems.Zip(indexToCardCount))
        {
            item.on.Active = itemCount == count;
            if (item.on.Active)
                item.on.Scaled(0).ScaleTo(1, Beat).Eased(Ease.OutBack);
        }
    }

    void ChangeBet(int steps, string sound)
    {
        BVPCD.PlaySound(sound);
        int step = BetStep + steps;
        if (step < 0 || step >= perCardBetValues.Length)
            return;
        nowPerCardBetCount = perCardBetValues[step];
        UpdateBetUI(betChangeAniObj);
    }

    void UpdateBetUI(Node[] pulsing)
    {
        _betAdd.Interactable = BetStep < perCardBetValues.Length - 1;
        _betReduce.Interactable = BetStep > 0;
        _perBetCard.Text = $"{nowPerCardBetCount}";
        _totalBetCount.Text = $"{nowSelectCardCount * nowPerCardBetCount}";
        _puzzleCount.Text = $"{BVPCD.GetPuzzleCount(nowPerCardBetCount)}";
        int box = BVPCD.GetBoxLevel(nowPerCardBetCount);
        _boxIcon.Sprite = box >= 1 ? BVPCD.LoadBoxByLevel(box) : _noBoxIcon.Sprite;
        foreach (var node in pulsing)
            Tweens.Sequence(node).Then(node.ScaleTo(0.9f, PulseStep)).Then(node.ScaleTo(1.1f, PulseStep)).Then(node.ScaleTo(1, PulseStep));
    }

    void CheckHaveNewCardUnLock()
    {
        foreach (var (item, count, level) in cardItems.Zip(indexToCardCount, cardUnlockLevels))
        {
            // Picks the counts whose level is reached but which aren't unlocked yet.
            // InitCardButtons has already drawn them grey with a badge, so the unlock is recorded
            // here and then shown by a shake, a tint to white and a shrinking badge.
            if (PlayerGD.r.PlayerLevel < level || BingoPCF.CardCountIsUnlock(count))
                continue;
            PlayerGD.w.UnLockCardCounts.Add(count);
            Tweens.Sequence(item.self)
                .Then(item.self.ShakeScale(1.1f, 1, 10))
                .Then(item.self.Require<Image>().TintTo(Color.White, Beat))
                .With(item.unLock.ScaleTo(0, Beat));
        }
    }

    /// <summary>The rules open by themselves on the first visit of each theme.</summary>
    void CheckShowAutoShowRuler()
    {
        // The isLeaving test comes first, so a player who is already on the way out isn't counted
        // as a visit and can still get the rules next time.
        if (!isLeaving && PDM.UpdateLevelData<int>(SampleDataKey.InitToLevelTimes, nowLevel, visits => visits + 1) <= 1)
            Open(UITypeDefine.BingoRuler);
    }
}
