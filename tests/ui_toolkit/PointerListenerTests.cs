/*
 * Plays pointer input through the simulated game and checks which events the listeners, boards,
 * grids and buttons raise. Most tests attach callbacks that append to a list or string, so order
 * and repeats are checked along with presence. Board tests share a helper whose board is shifted
 * and scaled, and which records the cell found at each tap. Timed waits and drag distances sit on
 * either side of the limits being tested.
 */
using static Quoxvale.Engine.Nodes;

namespace Quoxvale.Tests.ToolkitTests;

public class PointerListenerTests
{
    [Theory]
    [InlineData(1134, 750)]
    [InlineData(1920, 1080)]
    [InlineData(700, 900)]
    public void EachCellOfABoardIsTappedExactlyOnce(int width, int height) => Play.Empty(game =>
    {
        var board = ShowBoard(game);
        var window = new Viewport(width, height);
        foreach (var (i, cell) in board.Cells.Nodes.Index())
        {
            // Rounding to a whole pixel and back gives the point a real pointer could report in a
            // window of that size, which may lie slightly off the cell's centre.
            var point = window.ToWorld(Vector2.Round(window.ToPixel(board.Node.ToWorld(cell.pos))));
            Input.Press(point);
            // Even cells are pressed and released with no step between, odd ones with a step of
            // one frame, so a tap must register both ways.
            game.Step(i % 2);
            Input.Release(point);
            game.Step(2);
        }
        Assert.Equal(80, board.Tapped.Count);
        Assert.Equal(board.Cells.Nodes, board.Tapped);
    });

    [Fact]
    public void ALockADragOrAClosingDialogTapsNoCell() => Play.Empty(game =>
    {
        var board = ShowBoard(game);
        UIManager.I.lockUI = true;
        game.ClickAt(Vector2.Zero);
        UIManager.I.lockUI = false;

        // Sixty units is too far for a tap, while the 50 used at the end still counts as one.
        game.Drag(Vector2.Zero, new(60, 0));

        var dialog = game.Show(Layer("Dialog").With<Button>());
        // The dialog destroys itself inside its own click, leaving the board uncovered during the
        // same release. That release must not reach the cell beneath.
        dialog.Require<Button>().Clicked += dialog.DestroyNow;
        game.ClickAt(Vector2.Zero);
        Assert.True(dialog.IsDestroyed);
        Assert.Empty(board.Tapped);

        // A tap that does land shows that the empty list above came from the blocking and not from
        // a dead board.
        game.Drag(Vector2.Zero, new(50, 0));
        Assert.Single(board.Tapped);
    });

    /// <summary>
    /// The hold limit lies between 1.8 and 2.5 seconds. Joining the events into one string would
    /// turn a hold followed by a click into "holdclick" and fail.
    /// </summary>
    [Theory]
    [InlineData(1.8f, true, "click")]
    [InlineData(2.5f, true, "hold")]
    [InlineData(2.5f, false, "")]
    public void APressIsAClickOrAHoldButNeverBoth(float seconds, bool interactable, string expected) => Play.Empty(game =>
    {
        var raised = "";
        var listener = game.Show(Layer("Start").With<HoldEventListener>()).Require<HoldEventListener>();
        listener.Interactable = interactable;
        listener.onClick += () => raised += "click";
        listener.onHold += () => raised += "hold";

        game.Press(Vector2.Zero);
        game.Wait(seconds);
        game.Release(Vector2.Zero);

        Assert.Equal(expected, raised);
    });

    [Fact]
    public void OnlyALongEnoughSwipeFromTheCapturedAreaCounts() => Play.Empty(game =>
    {
        List<float> swipes = [];
        game.Show(Group("Pages", Group("Card").Sized(100).With<Button>()).Sized(400)
            .With<GustureCapture>(capture => capture.onGustureEnd = swipes.Add));
        game.Wait(1);

        // Only horizontal travel counts: 56 is too short despite the 200 upwards, and 58 is
        // enough. The second drag starts at 300, outside the area's half width of 200. The 90-unit
        // drag, made in 0.05 seconds straight after a counted one, reports nothing, while the last
        // one counts after a pause even though it ends outside.
        game.Drag(Vector2.Zero, new(56, 200));
        game.Drag(new Vector2(300, 0), Vector2.Zero);
        game.Drag(Vector2.Zero, new(-58, 0));
        game.Drag(Vector2.Zero, new(90, 0), seconds: 0.05f);
        game.Wait(0.5f);
        game.Drag(new Vector2(150, 0), new(250, 0));

        Assert.Equal([-58, 100], swipes);
    });

    [Fact]
    public void ADragGridTellsItsOperationsApart() => Play.Empty(game =>
    {
        var view = game.Show(Group("View").Sized(220, 180).With<DragFixCountGrid>()).Require<DragFixCountGrid>();
        view.CreateGrid(Solid("Cell", Color.White).Holding(Group("Number").With<Label>()), 10, 10, 50, 40, 0, new(-85, 70));
        List<GridOpreationType> operations = [];
        List<float> zooms = [];
        view.onGridOpretionOver = operations.Add;
        // Dragging moves the grid but zooming is only recorded, so the head cell checked at the
        // end reflects the drag alone.
        view.onGridDrag = step => view.grid!.MoveGird(step);
        view.onScaleGrid = view.onScroll = zooms.Add;

        game.ClickAt(Vector2.Zero);
        game.Drag(new Vector2(100, 0), new(-30, 0));
        game.Press(Vector2.Zero);
        game.Wait(0.5f);
        game.Release(Vector2.Zero);
        game.Wheel("View", -1);

        // Two fingers start 40 apart and end 80 apart, which gives the zoom factor 80 / 40 = 2.
        // The wheel step before them gives 0.8 and ends no operation.
        Input.Touch(new(1, Vector2.Zero, TouchPhase.Began));
        Input.Touch(new(2, new(40, 0), TouchPhase.Began));
        game.Press(Vector2.Zero);
        game.Step();
        Input.Touch(new(2, new(80, 0), TouchPhase.Moved));
        game.Step();
        game.Release(Vector2.Zero);

        Assert.Equal([GridOpreationType.Click, GridOpreationType.Drag, GridOpreationType.LongTouch, GridOpreationType.Scale], operations);
        Assert.Equal([0.8f, 2], zooms);
        // After 130 units to the left, column 1 ends at -140, beyond the view's edge at -110, so
        // column 2 leads.
        Assert.Equal((25, "2"), (view.Node.Children.Count, view.grid!.head!.text!.Text));
    });

    [Fact]
    public void ADragGridHiddenDuringAPressForgetsIt() => Play.Empty(game =>
    {
        var view = game.Show(Group("View").Sized(200).With<DragFixCountGrid>()).Require<DragFixCountGrid>();
        List<GridOpreationType> operations = [];
        view.onGridOpretionOver = operations.Add;

        game.Press(Vector2.Zero);
        view.Node.Active = false;
        game.Release(Vector2.Zero);
        view.Node.Active = true;
        // Were the press still remembered, this wait would be long enough to turn it into a long
        // touch.
        game.Wait(0.5f);
        game.ClickAt(Vector2.Zero);

        Assert.Equal([GridOpreationType.Click], operations);
    });

    [Fact]
    public void AStrokeIsReportedFromItsPressToItsRelease() => Play.Empty(game =>
    {
        List<string> raised = [];
        var (presses, hovers, moves) = (new PointerDonwUpListener(), new PointerInOutListener(), new PointerMoveListener());
        game.Show(Group("Foil").Sized(200).With(presses).With(hovers).With(moves));
        // The pointer is already over the object before any callback is attached, so the "in" that
        // follows comes from the press and not from arriving.
        game.MoveTo(Vector2.Zero);
        presses.onPointerDown += () => raised.Add("down");
        presses.onPoinerUp += () => raised.Add("up");
        hovers.onPointerIn += () => raised.Add("in");
        hovers.onPoinerOut += () => raised.Add("out");
        moves.onPointerMove += position => raised.Add($"at {position.X}");

        game.Press(Vector2.Zero);
        // 150 is 50 units past the edge, yet the position is still reported because the stroke
        // began inside.
        game.MoveTo(new(150, 0));
        game.Release(new(150, 0));
        presses.interactable = hovers.interactable = moves.interactable = false;
        game.Drag(Vector2.Zero, new(150, 0));

        Assert.Equal(["down", "in", "at 150", "out", "up"], raised);
    });

    [Fact]
    public void AScaleButtonShrinksOnlyWhileItIsPressedAndUsable() => Play.Empty(game =>
    {
        var button = game.Show(Group("Play").Sized(200).With<ScaleButton>()).Require<ScaleButton>();
        foreach (var (usable, pressedScale) in new[] { (true, 0.85f), (false, 1) })
        {
            button.Interactable = usable;
            game.Press(Vector2.Zero);
            // Gives the scale time to settle; the check after release shows that it returns fully
            // to 1.
            game.Wait(0.5f);
            Assert.Equal(pressedScale, button.Node.Scale.X, 0.001f);
            game.Release(Vector2.Zero);
            game.Wait(0.5f);
            Assert.Equal(1, button.Node.Scale.X, 0.001f);
        }
    });

    [Fact]
    public void APanelClicksOnceForEachControlItOwns() => Play.Empty(game =>
    {
        static Node Pad<T>(string name, float x) where T : Component, new() => Group(name).Sized(80).At(x, 0).With<T>();

        var silent = Pad<Button>("Silent", 300);
        // The nested group has its own sound control, so Inner must sound once and not once per
        // control above it.
        var nested = Group("Nested", Pad<Button>("Inner", 100)).With<UISoundCtrl>();
        Layer("Panel", Pad<Button>("Own", 0), nested, Pad<Toggle>("Switch", 200), silent)
            .With<UISoundCtrl>(sounds => sounds.exceptObjs = [silent])
            .Instantiate();
        game.Wait(0.5f);

        // Switch is listed twice because its first click sounds and the second, which flips it
        // back, does not.
        foreach (var (control, clicks) in new[] { ("Own", 1), ("Inner", 1), ("Switch", 1), ("Switch", 0), ("Silent", 0) })
        {
            game.Sounds.Clear();
            game.Click(control);
            game.Wait(0.5f);
            Assert.Equal(clicks, game.Sounds.Count(sound => sound.EndsWith("click")));
        }
    });

    static Board ShowBoard(GameDriver game)
    {
        var board = new Board();
        // The first centre lies half a cell in from the top left corner of the 600 by 400 board:
        // -300 + 30 and 200 - 25.
        board.Cells.SetGridData(10, 8, 60, 50, new(-270, 175));
        board.Cells.CreateGridNodes();
        // The offset and the scale make a tap land in the wrong cell if any conversion between
        // world and local positions is skipped.
        game.Show(Layer("Screen", Group("Board", Layer("Face").Blocking()).Sized(600, 400).At(40, -20).Scaled(0.9f).With(board))
            .With<GridPlaneEventManager>());
        return board;
    }

    sealed class Board : Component, IPlaneEventObj
    {
        public SuperGird<GridNode> Cells { get; } = new();

        public List<GridNode?> Tapped { get; } = [];

        /// <summary>
        /// The tap arrives in world coordinates and the grid searches in local ones. A miss is
        /// recorded as null.
        /// </summary>
        public void DoClick(Vector2 pos) => Tapped.Add(Cells.GetNodeByLocalPos(Node.ToLocal(pos)));
    }
}
