/*
 * Runs a bingo ticket from the draw to the count of its win. CreateCardRewards clears the last
 * ticket, prints the cover and the calls, and adds four cards, each steered towards a type of
 * shape. A few frames later MarkCards marks the called cells and counts the win, which also makes
 * the ticket ready. The count reads what the cards show, and keeps the shapes on the card nodes
 * for the reveal.
 */
using Quoxvale;

namespace Lottery;

/// <summary>The bingo ticket. The drawn multiple only steers its four cards: it pays the shapes they show, and its bonus cover.</summary>
public sealed partial class LotteryContentPlay3UICtrl : LotteryContentPlay3Ctrl_Base, ILotteryGameMainContentCtrl
{
    const int CallCount = 21;
    const int CardCount = 4;
    const int LargestCardPart = 4;
    const float ExtraCardChance = 0.3f;
    const int MarkingFrames = 3;
    const int Side = LotteryBingoPlaneCtrl.Side;
    const int ColumnRange = LotteryBingoPlaneCtrl.ColumnRange;
    const string ShapesKey = "shape";

    readonly List<LotteryBingoPlaneCtrl> planes = [];
    BurshHandleCtrl eventHander = null!;
    BurshMaskImage burshImage = null!;
    BurshMaskImage bounsMask = null!;
    /// <summary>
    /// In the order of the call items on the ticket, which the reveal uses to find an item by its
    /// number.
    /// </summary>
    int[] callNumbers = [];
    LotteryNumber bounsNumber = new();
    /// <summary>
    /// Belongs to the present ticket only while isSetNowWin is true.
    /// </summary>
    long nowWinCount;
    bool isSetNowWin;

    public static LotteryContentPlay3UICtrl? I { get; private set; }

    public bool IsReady => isSetNowWin;

    public void CreateCardRewards(int times)
    {
        // Must come first: it empties the card list, from whose length AddCard takes each new
        // card's index.
        StartClearn();
        var coverShare = Draws.CoverShare(times);
        CreateSpecilCover(coverShare);
        callNumbers = CreateCallNumbers(CallCount);
        foreach (var number in callNumbers)
            InitDrawnNumber(PCF.CreateObj(_callNumberItem, _callNumbers), number);
        // The cover's share is taken off first, so that the same part of the multiple is not dealt
        // out twice.
        var parts = SplitOverCards(times - coverShare);
        if (AppConst.DebugMode)
            Util.Log(parts.ListToString());
        foreach (var part in parts)
            AddCard(RewardTimeToBingoType(part));
        // The marking waits some frames after the cards are created, and IsReady stays false until
        // it has run or the win is asked for.
        SchudleManger.I.NextFrame(MarkingFrames, MarkCards);
    }

    public long GetWinCount()
    {
        SeNowWinCount();
        return nowWinCount;
    }

    /// <summary>
    /// Each card has a mask of its own, so the list is put together from the present cards at every
    /// call.
    /// </summary>
    public void DoFastScratch(float time) =>
        LotteryGameMainUICtrl.DoFashScratch([burshImage, bounsMask, .. planes.Select(card => card.MaskImage)], time);

    /// <summary>
    /// Only the two lasting covers are handed over; the cards' masks are replaced along with the
    /// cards by CreateCardRewards.
    /// </summary>
    public void NextCard() => LotteryGameMainUICtrl.DoNextCard(
        _content, [burshImage, bounsMask], () => CreateCardRewards(LotteryGameMainUICtrl.GetNowRewards(LotteryDefine.Level)));

    protected override void Awake()
    {
        base.Awake();
        I = this;
        burshImage = _numberMask.Require<BurshMaskImage>();
        bounsMask = _bounsMask.Require<BurshMaskImage>();
        eventHander = _content.Require<BurshHandleCtrl>();
        // Enlists the lasting covers only, once they are found; AddCard and StartClearn add and
        // remove those of the cards.
        Enlist(this, eventHander, burshImage, bounsMask);
    }

    protected override void Start() => LotteryGameMainUICtrl.InitLotteryContentSprites(
        _numberMask.Get<Image>(), _background, _numberGrid, _bounsMask.Get<Image>(), _bounsBack);

    protected override void OnDestroy()
    {
        // A newer ticket may have taken the place already, and must keep it.
        if (I == this)
            I = null;
    }

    /// <summary>
    /// Parts run from 0 to 4. Both 1 and 2 aim at Normal, and 0 at None; the part itself is not
    /// paid, only the shapes counted later.
    /// </summary>
    static LotteryBingoType RewardTimeToBingoType(int part) => part switch
    {
        1 or 2 => LotteryBingoType.Normal,
        3 => LotteryBingoType.Corner,
        4 => LotteryBingoType.Diagonal,
        _ => LotteryBingoType.None,
    };

    /// <summary>A shape's multiple of the price.</summary>
    static long GetRewardByBingoType(LotteryBingoType type) => type switch
    {
        LotteryBingoType.Normal => 1,
        LotteryBingoType.Corner => 3,
        LotteryBingoType.Diagonal => 4,
        _ => 0,
    };

    /// <summary>Calls from the five columns in turn.</summary>
    static int[] CreateCallNumbers(int count)
    {
        // Cuts the numbers from 1 upwards into runs of ColumnRange, one for each column, and
        // shuffles each run by itself.
        var columns = Enumerable.Range(1, Side * ColumnRange).Chunk(ColumnRange).Select(column => column.Shuffled()).ToList();
        // Taking a number removes it, so no call comes twice. With five columns, the 21 calls take
        // five numbers from the first column and four from each other one.
        return [.. Enumerable.Range(0, count).Select(call => columns[call % Side].PopTail())];
    }

    /// <summary>A part for each card; what four cards cannot carry is dropped.</summary>
    static List<int> SplitOverCards(int times)
    {
        // Four cards of at most 4 carry 16, so a multiple of 20 is cut to 16.
        var share = Math.Min(times, CardCount * LargestCardPart);
        int[] parts = [];
        if (share > 0)
        {
            // Rounds up: a share of 9 gives (9 + 3) / 4 = 3 cards, as two could carry only 8. The
            // upper limit, the smaller of 4 and the share, leaves at least 1 for each card.
            var fewest = (share + LargestCardPart - 1) / LargestCardPart;
            parts = RandomHelper.Alloc(share, PCF.RandomGetCount(Math.Min(CardCount, share), ExtraCardChance, fewest), LargestCardPart)!;
        }
        // Fills up with zeros to one part for each card, then shuffles, so that the cards without
        // a part are not always the last.
        return parts.Concat(new int[CardCount - parts.Length]).Shuffled();
    }

    void StartClearn()
    {
        _callNumbers.DestroyChilds();
        foreach (var card in planes)
        {
            // The handler outlives the cards, so it has to let go of a mask before the card is
            // destroyed.
            eventHander.BurshImages.Remove(card.MaskImage);
            card.Node.Destroy();
        }
        planes.Clear();
        isSetNowWin = false;
    }

    void CreateSpecilCover(int winTimes)
    {
        bounsNumber = Draws.Cover(winTimes);
        InitItem(_specilCover, bounsNumber);
    }

    void AddCard(LotteryBingoType target)
    {
        var card = PCF.CreateObj(_lotteryPlay3PlanePrefab, _planeContaner).Require<LotteryBingoPlaneCtrl>();
        // The index is the count before the card is added, so it runs from 0 to 3. The card gets
        // its own copy of the calls.
        card.Init(planes.Count, target, Side, Side, [.. callNumbers], _bingoNode);
        planes.Add(card);
        eventHander.BurshImages.Add(card.MaskImage);
    }

    void MarkCards()
    {
        // The ticket may be gone by the time the delayed call arrives.
        if (this.IsMissing())
            return;
        foreach (var card in planes)
            card.SetNodeSelectState(callNumbers, Side * ColumnRange);
        SeNowWinCount();
    }

    /// <summary>
    /// Counts once for each ticket; the flag makes later calls keep the first result until
    /// StartClearn resets it.
    /// </summary>
    void SeNowWinCount()
    {
        if (isSetNowWin)
            return;
        isSetNowWin = true;
        nowWinCount = HasLevelIcon(bounsNumber) ? bounsNumber.Rewards : 0;
        foreach (var card in planes)
        {
            var shapes = card.GetBingoShapes();
            card.Node.AddData(this, ShapesKey, shapes);
            // The cover's reward is added as it stands, but shapes are multiples of the price: a
            // Corner and a Normal at a bet of 5 add (3 + 1) * 5 = 20.
            nowWinCount += shapes.Sum(shape => GetRewardByBingoType(shape.type)) * LotteryDefine.Level.BetCount;
        }
    }
}
