/*
 * Builds a small three-reel slot game in code, so that the slots framework can be played with
 * either kind of reel. Opening it instantiates the node tree with the chosen spinner on each reel.
 * When the controller starts, it creates its view, which finds its controls in that tree by name,
 * and ties the Spin button to a paid spin. The reels then run on a fixed timetable, and the win is
 * set only at its end.
 */
using System.Collections;
using SlotsGame.Commom;
using SlotsGame.Core;
using static Quoxvale.Engine.Nodes;

namespace Quoxvale.Driver;

/// <summary>A small machine on the slots framework, which ships none: reels of A, A, B and a wild.</summary>
public sealed class FruitMachine(int reels, int rows, params int[][] lines) : SlotsMachine<ReelItem>("Fruit")
{
    public static readonly ReelItem A = new(ReelItemType.A);
    public static readonly ReelItem B = new(ReelItemType.B);
    public static readonly ReelItem Wild = new(ReelItemType.Wild, isWild: true);

    protected override void ReadConfigs() => MachineConfigs = new() { ["BetList"] = "[1,5,10,50,100,500,1000]" };

    /// <summary>
    /// Gives each reel the same strip of four symbols. Each visible cell gets an item of its own
    /// before the reel is spun. Three reels of three rows make the engine's size list [3, 3, 3].
    /// </summary>
    protected override void InitEngine()
    {
        Engine = new SlotsEngine<ReelItem>([.. Enumerable.Repeat(rows, reels)]);
        foreach (var reel in Engine.Reels)
        {
            reel.ReelItems.AddRange([A, A, B, Wild]);
            for (var row = 0; row < rows; row++)
                Engine.SetItem(reel.Index, row, new());
            reel.SpinReel(reel.Index);
        }
    }

    /// <summary>
    /// A stands twice on the strip and has the lowest last figure, 5; B and the wild stand once
    /// each and have 10 and 50.
    /// </summary>
    protected override void AddMatchTypes() => Engine.AddMatchTypes(
        [new LineMatchType<ReelItem>(A, reels, 5), new LineMatchType<ReelItem>(B, reels, 10), new LineMatchType<ReelItem>(Wild, reels, 50)]);

    /// <summary>
    /// A line's place in the constructor's list becomes its id, so the first one given is 0.
    /// </summary>
    protected override void AddPayLines() => Engine.AddPayLines(lines.Select((line, id) => new SlotsPayLine<ReelItem>(id, line)));

    protected override void AddMachter() => Engine.AddMatcher(new LineMatcher<ReelItem>());
}

/// <summary>The fruit machine's controller and screen, with scrolling or with falling reels.</summary>
public sealed class FruitGame : SlotsGameMain<FruitGame, ReelItem>
{
    const float CellSize = 140;

    /// <summary>
    /// Null until Start has run, which is why OnDestroy allows for a missing view.
    /// </summary>
    public FruitView View { get; private set; } = null!;

    public static FruitGame Open<TSpinner>() where TSpinner : SlotReelSpinner, new() => Screen<TSpinner>().Instantiate().Require<FruitGame>();

    /// <summary>
    /// The wild is tested first, and whatever is neither wild nor A shows the bell.
    /// </summary>
    public static string IconOf(ReelItem symbol) =>
        symbol.IsWild ? "noto:glowing-star" : symbol.Id == ReelItemType.A ? "noto:cherries" : "noto:bell";

    protected override void Start()
    {
        InitGameMain();
        View = new(this);
        // The total bet is read at each click, so a bet changed since the start counts.
        Node.Require<Button>("Spin").Clicked += () => Spin(new(SlotSpinType.Cost, GetTotalBetCount()));
        InitLineBets(1_000_000, 20);
    }

    protected override void OnDestroy() => View?.Destroy();

    protected override void CreateMachine()
    {
        // Each line names one row per reel, from 0 to 2: [1, 1, 1] runs straight through the
        // middle, [0, 1, 2] goes diagonally.
        Machine = new FruitMachine(3, 3, [1, 1, 1], [0, 0, 0], [2, 2, 2], [0, 1, 2], [2, 1, 0]);
        Machine.InitMachine();
    }

    /// <summary>
    /// Only the state decides; the bet in the input plays no part here.
    /// </summary>
    protected override bool CheckCanSpin(SpinInput input) => GameMainState == SGMState.ReadingSpin;

    /// <summary>
    /// Takes 1.5 seconds of game time with three reels: 0.6 at full run, 0.2 after each stop and
    /// 0.3 to finish. A payout sum of 15 at a line bet of 10 then sets a win of 150.
    /// </summary>
    protected override IEnumerator SpinReels(SpinResult<ReelItem> result)
    {
        foreach (var spinner in View.ReelSpinners)
        {
            if (spinner is SlotsDropSpinner falling)
                falling.DropSpin(0.6f);
            else
                spinner.StartSpin(1300);
        }
        yield return Wait.Seconds(0.6f);
        foreach (var spinner in View.ReelSpinners)
        {
            spinner.StopSpin(0.4f, isStopHalf: false);
            yield return Wait.Seconds(0.2f);
        }
        yield return Wait.Seconds(0.3f);
        TotalWinCount = (long)result.PayOutSum * LineBetCount;
    }

    /// <summary>
    /// The names here are the paths that Start and FruitView look up, so a rename must be made in
    /// both places. A reel plate is 420 high, three cells of 140. Line and Cell are hidden because
    /// the view takes them as templates.
    /// </summary>
    static Node Screen<TSpinner>() where TSpinner : SlotReelSpinner, new() => Layer("Slots",
        Backdrops.Behind(Backdrops.Night),
        Label.Title("Title", "Fruit Machine", 56).At(0, 318),
        Panels.Framed("Cabinet", 580, 490).At(0, 20),
        Row("Reels", 16, Times(3, i => Panels.Plate($"Reel{i}", 160, 3 * CellSize, Palette.Cream).Clipped(12).With<TSpinner>())).At(0, 20),
        Group("Lines"),
        Group("Line").With(new Line { Width = 8, Color = Hue.Pink.Main }).Hidden(),
        Group("Cell", Icon("Symbol", (Sprite?)null, 104).Animated(new Clip("Win").Scale("", (0, 1), (0.3f, 1.2f), (0.6f, 1)).Looping()))
            .Sized(CellSize).Hidden(),
        Panels.BottomBar("Bar", 96).Holding(Row("Bets", 18,
            Button.Round("Less", "ph:minus-bold"),
            Panels.Counter("Bet", Art.Coin),
            Button.Round("More", "ph:plus-bold"),
            Button.Red("Max", "MAX BET", 170),
            Panels.Counter("Win", Art.Illustration("noto:trophy"))).At(-130, 0)),
        Button.Green("Spin", "SPIN", 220, 72).Docked(Anchor.BottomRight, 30, 10)).With<FruitGame>();
}

public sealed class FruitView : SlotsGameMainUI<FruitView, FruitGame, ReelItem>
{
    public FruitView(FruitGame game) : base(game, game)
    {
        var bets = game.Node.Require("Bar/Bets");
        (BetReduceButton, BetAddButton, MaxBetButton) = (bets.Require<Button>("Less"), bets.Require<Button>("More"), bets.Require<Button>("Max"));
        (TotalBetText, TotalWinText) = (bets.Require<Label>("Bet/Text"), bets.Require<Label>("Win/Text"));
        // The three entries are one and the same node, not three copies.
        ReelItemTemplates = [.. Enumerable.Repeat(game.Node.Require("Cell"), 3)];
        ShowReelItem = (symbol, cell) => cell.Require<Image>("Symbol").Sprite = Assets.Load<Sprite>(FruitGame.IconOf(symbol));
        InitUI();
        AddInitSpinner(game.Node.Require("Reels"));
        InitReelSpinners();
        InitWinLineEffects(game.Node.Require("Line"), game.Node.Require("Lines"), 90);
    }
}
