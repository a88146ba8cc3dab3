/*
 * Shows called numbers on a board and swaps that board with the rocket button on the right-hand
 * side. Awake wraps the nodes that the base class has found; Start subscribes to messages, lays
 * out the board and records the slide ends that UpdateRightShowType later uses. Game messages then
 * light numbers, bring up the rocket once calling has finished, and restore the board when balls
 * are added or the round ends. Opening the rocket offer suspends the screen's closing wait, and
 * the answer either launches a rocket or resumes the wait.
 */
using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The layer over the cards: the number board, the rocket button and the two offers of a round.</summary>
public partial class BingoVantorTipUICtrl : BingoVantorGameTipUICtrl_Base
{
    const float SlideSeconds = 0.5f;

    NumberShow_IC numberShowIc = null!;
    RocketPart_IC rocketPartIc = null!;
    BuyAddBall_IC buyAddBallIc = null!;
    BuyRocket_IC buyRocketIc = null!;
    /// <summary>
    /// The last choice made by UpdateRightShowType, from which the tab's click works out the next.
    /// </summary>
    RightShowType rightShowType = RightShowType.NumberPanel;

    /// <summary>What the right-hand side shows.</summary>
    public enum RightShowType { None, NumberPanel, Roket }

    public static BingoVantorTipUICtrl I { get; private set; } = null!;

    /// <summary>The colour of a number that has not been called.</summary>
    public Color TextUnSelectColor { get; private set; }

    static BingoVantorContentCtrl Screen => (BingoVantorContentCtrl)BingoGameMainBase.I;

    static bool IsGameOver => Screen.Engine.GameState == BingoGameState.GameOver;

    protected override void Awake()
    {
        I = this;
        base.Awake();
        numberShowIc = new(_numberShow, _numberShowTab);
        rocketPartIc = new(_rocketPart);
        buyAddBallIc = new(this, _buyAddBall);
        buyRocketIc = new(this, _buyRocket);
    }

    protected override void Start()
    {
        MessageManger.I.AddEvent(this);
        InitNumberBoard();
        this.PrepareSlide(rocketPartIc.rocketButton.Node, rocketPartIc.rocketButtonHidden.Position, shown: false);
        rocketPartIc.rocketButton.Clicked += OnClickRocketButton;
    }

    protected override void OnDestroy() => MessageManger.I.RemoveEvent(this);

    public void ShowBuyAddBallUI(Action<bool> buyCallBack) => buyAddBallIc.Open(buyCallBack);

    public void ShowBuyRocketUI(Action<bool> buyCallBack) => buyRocketIc.Open(buyCallBack);

    public void UpdateRightShowType(RightShowType type)
    {
        rightShowType = type;
        rocketPartIc.rocketButton.Node.SwapHiddenAndShowByPos(this, type == RightShowType.Roket, SlideSeconds, true);
        // The parked board goes, lest its shadow darken the canvas's edge; its tab, which brings it back, stays.
        numberShowIc.self.SwapHiddenAndShowByPos(this, type == RightShowType.NumberPanel, SlideSeconds, true);
        numberShowIc.hiddenAndShow.Node.SwapHiddenAndShowByPos(this, type == RightShowType.NumberPanel, SlideSeconds, false);
        PCF.UpdateButton(numberShowIc.hiddenAndShow, type == RightShowType.NumberPanel);
    }

    [LocalMsgHander(BingoGameEvent.CallNumber, BingoGameEvent.CallNumberFinish, BingoGameEvent.AddCallNumber, BingoGameEvent.GameOver)]
    void OnReceiveBingoGameMessage(BingoGameEvent id, object? msg)
    {
        switch (id)
        {
            case BingoGameEvent.CallNumber:
                LightNumber((int)msg!);
                break;
            case BingoGameEvent.CallNumberFinish:
                // The round may end within this delay, which is why OfferRocket checks the state
                // before it shows the button.
                this.Later(BingoVantorContentCtrl.LastBallGrace, OfferRocket);
                break;
            case BingoGameEvent.AddCallNumber:
                UpdateRightShowType(RightShowType.NumberPanel);
                break;
            case BingoGameEvent.GameOver:
                UpdateRightShowType(RightShowType.NumberPanel);
                buyAddBallIc.Withdraw();
                buyRocketIc.Withdraw();
                break;
        }
    }

    void InitNumberBoard()
    {
        const int Rows = BCCDAF.NumbersPerColumn;
        var (numbers, template) = (numberShowIc.numbers, numberShowIc.num);
        var (board, tab) = (numberShowIc.self, numberShowIc.hiddenAndShow.Node);
        this.PrepareSlide(board, numberShowIc.hiddenPos.Position, shown: true);
        // Moves the tab by the board's own offset: if the board parks 300 to the right, so does
        // the tab, and they travel together.
        this.PrepareSlide(tab, tab.Position + numberShowIc.hiddenPos.Position - board.Position, shown: true);
        numberShowIc.hiddenAndShow.Clicked += OnClickPanelShowHiddenButton;
        TextUnSelectColor = LabelOf(template).Color;

        var step = numbers.Size / new Vector2(BCCDAF.CardSize, -Rows);
        // The centre of the first cell, measured from the centre of the area. With an area 500
        // wide and five columns, a step is 100 and x is (100 - 500) / 2 = -200; y starts near the
        // top, as the row step is negative.
        var topLeft = (step + numbers.Size * new Vector2(-1, 1)) / 2;
        for (int i = 0; i < BCCDAF.HighestNumber; i++)
        {
            var cell = numbers.Children.ElementAtOrDefault(i) ?? PCF.CreateObj(template, numbers, true);
            // Fills column by column: with 15 rows, number 17 has i = 16 and lands in column 1,
            // row 1, both counted from zero.
            cell.LocalPosition = topLeft + step * new Vector2(i / Rows, i % Rows);
            // Stays off until LightNumber gives the cell its column's picture.
            cell.Require<Image>().Enabled = false;
            LabelOf(cell).Text = $"{i + 1}";
            LabelOf(cell).Color = TextUnSelectColor;
        }
    }

    void LightNumber(int number)
    {
        if (number is < 1 or > BCCDAF.HighestNumber)
            return;
        // Child order is number order, as InitNumberBoard laid it out, so number 1 is child 0.
        var cell = numberShowIc.numbers.Children[number - 1];
        var image = cell.Require<Image>();
        image.Enabled = true;
        image.OverrideSprite = numberShowIc.numberCallBacks.Children[BCCDAF.ColumnOf(number)].Require<Image>().Sprite;
        LabelOf(cell).Color = Color.White;
    }

    static Label LabelOf(Node boardCell) => boardCell.Children[0].Require<Label>();

    void OfferRocket()
    {
        if (!IsGameOver)
            UpdateRightShowType(RightShowType.Roket);
    }

    void OnClickPanelShowHiddenButton()
    {
        if (IsGameOver)
            return;
        // While balls are still being called the tab toggles between board and nothing; after that
        // it toggles between board and rocket. From NumberPanel, for example, a click gives None
        // before the finish and Roket after it.
        UpdateRightShowType((rightShowType, CallNumberManager.I.CallNumberIsFinish()) switch
        {
            (RightShowType.None, _) or (RightShowType.Roket, true) => RightShowType.NumberPanel,
            (_, true) => RightShowType.Roket,
            _ => RightShowType.None,
        });
    }

    void OnClickRocketButton()
    {
        if (!Screen.IsAwaitingChoice)
            return;
        // Locked while the offer is open, and left locked after a purchase, so that a second click
        // cannot open another.
        rocketPartIc.rocketButton.Interactable = false;
        Screen.StopCallNumberFinishWait();
        ShowBuyRocketUI(bought =>
        {
            rocketPartIc.rocketButton.Interactable = !bought;
            if (bought)
                Screen.UseRocket();
            else
                Screen.ContinueCallNumberFinishWait();
        });
    }
}
