using Quoxvale;

namespace Lottery;

/// <summary>A ticket on which the player's numbers pay when they match a winning number. The win is counted from its items.</summary>
public abstract class MatchNumberTicket : LotteryContentPlay1Ctrl_Base, ILotteryGameMainContentCtrl
{
    const float RevealTime = 0.5f;

    BurshMaskImage burshImage = null!;
    int[] winNumbers = [];

    public bool IsReady => winNumbers.Length > 0;

    protected abstract LotteryNumberCreateParm numberCreateParm { get; }

    /// <summary>The player's numbers and the bonus fields.</summary>
    protected abstract IEnumerable<Node> PrizeItems { get; }

    public abstract void CreateCardRewards(int times);

    public void DoFastScratch(float time) => LotteryGameMainUICtrl.DoFashScratch([burshImage], time);

    public long GetWinCount() => LotteryGameMainUICtrl.GetLotteryNumbersRewards(GetWinItems().Select(NumberOn));

    public Sequence ShowWinTip(long winCount) => Tweens.Sequence(Node).Call(Reveal).Wait(winCount > 0 ? RevealTime : 0);

    public void NextCard() => LotteryGameMainUICtrl.DoNextCard(
        _content, [burshImage], () => CreateCardRewards(LotteryGameMainUICtrl.GetNowRewards(LotteryDefine.Level)));

    protected override void Awake()
    {
        base.Awake();
        burshImage = _numberMask.Require<BurshMaskImage>();
        Enlist(this, _numberMask.Require<BurshHandleCtrl>(), burshImage);
    }

    protected override void Start() => LotteryGameMainUICtrl.InitLotteryContentSprites(_numberMask.Get<Image>(), _background, _numberGrid);

    /// <summary>Draws and prints the winning numbers, each on the item that <paramref name="itemAt"/> gives for its place.</summary>
    protected void CreateWinningNumbers(int count, Func<int, Node> itemAt)
    {
        winNumbers = [.. BingoNumberCreater.CreateNumbersForRange(numberCreateParm.NumberMin, numberCreateParm.NumberMax, count, true)];
        foreach (var (place, number) in winNumbers.Index())
            InitDrawnNumber(itemAt(place), number);
    }

    /// <summary>Prints numbers that pay the multiple, each in the holder that <paramref name="holderOf"/> gives for its place.</summary>
    protected void CreateYourNumbers(int winTimes, Func<int, Node> holderOf)
    {
        (numberCreateParm.WinTimes, numberCreateParm.WinNumbers) = (winTimes, winNumbers);
        foreach (var (place, number) in LotteryGameMainUICtrl.CreateLotteryYourNumbers(numberCreateParm).Index())
            InitItem(PCF.CreateObj(_youNumberItem, holderOf(place)), number);
    }

    LotteryNumber NumberOn(Node item) => item.GetData<LotteryNumber>(this, NumberKey)!;

    IEnumerable<Node> GetWinItems() => PrizeItems.Where(item => Wins(NumberOn(item)));

    bool Wins(LotteryNumber number) => number.NumberType switch
    {
        LotteryNumberType.Normal => winNumbers.Contains(number.Number),
        LotteryNumberType.Bouns => HasLevelIcon(number),
        _ => true,
    };

    void Reveal()
    {
        foreach (var item in GetWinItems())
        {
            ShowAsWinner(item, burshImage);
            if (NumberOn(item) is { NumberType: LotteryNumberType.Normal } match)
                ShowAsWinner(_winNumbers.Children[Array.IndexOf(winNumbers, match.Number)], burshImage);
        }
    }
}
