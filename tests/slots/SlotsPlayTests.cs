/*
 * Plays a small fruit machine through its real view and compares what the reels show with what the
 * engine drew. FruitGame.Open builds the machine with either turning or falling reels, SpinToRest
 * plays one spin to its end, and AssertShowsTheWindow compares cells and outcome reel by reel.
 * Listener records the machine's events in order, so a test can demand an exact sequence. The last
 * tests skip the buttons and drive a single reel directly.
 */
using SlotsGame.Commom;
using SlotsGame.Core;

namespace Quoxvale.Tests.SlotsTests;

public class SlotsPlayTests
{
    /// <summary>The cells whose middles lie in a reel's window, from the top.</summary>
    static List<Node> Visible(Component spinner) => [.. spinner.Node.Children
        .Where(cell => cell.Active && spinner.Node.WorldRect.Contains(cell.Position))
        .OrderByDescending(cell => cell.Position.Y)];

    static void AssertShowsTheWindow(FruitGame slots)
    {
        // Zip pairs the engine's reels with the spinners by position, so both lists must be in the
        // same order.
        foreach (var (reel, spinner) in slots.Machine.Engine.Reels.Zip(slots.View.ReelSpinners))
        {
            var cells = Visible((Component)spinner);
            // Three cells, 140 apart and centred on the window, from the top. Rounding absorbs the
            // small remainder a movement may leave.
            Assert.Equal([140, 0, -140], cells.Select(cell => MathF.Round(cell.LocalPosition.Y)));
            Assert.Equal(reel.ResultItems.Select(cell => FruitGame.IconOf(cell.Id)), cells.Select(cell => cell.Require<Image>("Symbol").Sprite!.Name));
        }
    }

    static void SpinToRest(GameDriver game, FruitGame slots)
    {
        game.Click("Spin");
        game.WaitUntil(() => slots.GameMainState == SGMState.ReadingSpin);
        // The state can change before the picture has settled, so six more frames pass before
        // cells are read.
        game.Step(6);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ReelsRestOnTheOutcomeAndShowItsLines(bool falling) => Play.Empty(game =>
    {
        var slots = falling ? FruitGame.Open<SlotsDropSpinner>() : FruitGame.Open<SlotReelSpinner>();
        var heard = new Listener();
        MessageManger.I.AddEvent(heard);
        for (var spin = 0; spin < 8; spin++)
        {
            // Cleared before each spin, so the expected list holds for every one of the eight on
            // its own.
            heard.Events.Clear();
            SpinToRest(game, slots);
            Assert.Equal([SGMEvent.SpinStart, SGMEvent.SpinFinish, SGMEvent.UserSpinTaskStart, SGMEvent.UserSpinTaskFinish], heard.Events);
            AssertShowsTheWindow(slots);
            // Both sides are sequences of line ids, so the lit effects must match the winning
            // lines in number and order too.
            Assert.Equal(
                slots.SpinResult!.AllMatch.Select(win => ((LineMatchResult<ReelItem>)win).PayLine!.Id),
                slots.View.WinLineEffects.Where(line => line.Value.Node.Active).Select(line => line.Key));
        }
    });

    [Fact]
    public void TheBetStartsNearAHundredthAndLocksDuringASpin() => Play.Empty(game =>
    {
        var slots = FruitGame.Open<SlotReelSpinner>();
        game.Step(3);
        Assert.Equal((5, "2,500"), (slots.LineBetIndex, game.TextOf("Bet/Text")));
        game.Click("Max");
        game.Step(2);
        // At the highest bet only the way down is open, which makes the locked Less button below a
        // result of the spin.
        Assert.Equal(("5,000", false, true), (game.TextOf("Bet/Text"), game.CanClick("More"), game.CanClick("Less")));
        game.Click("Spin");
        game.Step(2);
        Assert.False(game.CanClick("Less"));
    });

    [Fact]
    public void GroupsAreCountedAndARefusedAutoSpinIsSuspended() => Play.Empty(game =>
    {
        var stale = false;
        // This task is registered before the machine opens and must not be run by the machine's
        // own spin.
        PCF.AddTask(SGMTask.UserSpinFnish, () => stale = true);
        var slots = FruitGame.Open<SlotReelSpinner>();
        var heard = new Listener();
        MessageManger.I.AddEvent(heard);
        game.Step();

        // The same input opens a free group of one and an auto group of one, so a single spin is
        // enough to finish both.
        var input = new SpinInput(SlotSpinType.Free, 1) { IsAuto = true };
        slots.StartFreeSpinGroup(input, 1);
        slots.StartAutoSpin(input, 1);
        slots.Spin(input);
        slots.CheckSpinType(input);
        game.Wait(0.5f);
        // Listener also hears SpinFinish, so its absence here shows that none was sent in the
        // first half second.
        Assert.Equal(
            [SGMEvent.SpinStart, SGMEvent.AutoSpinGroupSuspend, SGMEvent.SpinFail, SGMEvent.AutoSpinGroupFinish, SGMEvent.FreeSpinGroupFinish],
            heard.Events);
        game.WaitUntil(() => slots.GameMainState == SGMState.ReadingSpin);
        Assert.False(stale);
    });

    [Fact]
    public void AReelRestartsFromAStandstillAndInTheMiddleOfAStop() => Play.Empty(game =>
    {
        var slots = FruitGame.Open<SlotReelSpinner>();
        game.Step();
        var reel = (SlotReelSpinner)slots.View.ReelSpinners[0];
        // Measures how far the top visible cell falls in six frames. At 600 units a second and 60
        // frames a second that is 600 * 6 / 60 = 60. The cell is held on to, since another one may
        // be at the top afterwards.
        float Travel()
        {
            var cell = Visible(reel)[0];
            var before = cell.Position.Y;
            game.Step(6);
            return MathF.Round(before - cell.Position.Y);
        }

        reel.StartSpin(0);
        Assert.Equal(0, Travel());
        reel.StartSpin(600);
        // One frame lets the new speed take hold before the measurement starts.
        game.Step();
        Assert.Equal(60, Travel());
        reel.StopSpin(2, isStopHalf: false);
        // Ten frames into the stop the reel is restarted, and it must reach full speed again.
        game.Step(10);
        reel.StartSpin(600);
        game.Step();
        Assert.Equal(60, Travel());

        reel.StopSpin(0, isStopHalf: false);
        game.Wait(0.4f);
        var (top, middle) = (reel.GetItemByPosIndex(0)!, reel.GetItemByPosIndex(1)!);
        // Moves everything one place down, so the former top and middle cells become the second
        // and third visible ones.
        reel.MoveAllItem(1, -1, 0.2f);
        game.Wait(0.3f);
        Assert.Equal([top, middle], Visible(reel)[1..]);
    });

    [Fact]
    public void ACascadeClosesItsGaps() => Play.Empty(game =>
    {
        var slots = FruitGame.Open<SlotsDropSpinner>();
        SpinToRest(game, slots);
        var reel = (SlotsDropSpinner)slots.View.ReelSpinners[0];
        var survivor = reel.GetItemByPosIndex(0);
        reel.RemoveItemByPos([1, 2]);
        // With places 1 and 2 emptied only the top cell is left to fall, hence 1.
        Assert.Equal(1, reel.DropDownBottom(0.2f));
        reel.DoFull(0.2f);
        game.Wait(0.3f);
        // The same cell object must have reached the bottom place; an equal symbol in a new cell
        // would not do.
        Assert.Same(survivor, Visible(reel)[2]);
        // After the refill the engine's result and the cells on screen must agree again.
        AssertShowsTheWindow(slots);
    });

    sealed class Listener
    {
        public List<SGMEvent> Events { get; } = [];

        /// <summary>
        /// AddEvent finds the private Hear through this attribute, so an event left out of the list
        /// never reaches Events and cannot fail a test.
        /// </summary>
        [LocalMsgHander(SGMEvent.SpinStart, SGMEvent.SpinFinish, SGMEvent.UserSpinTaskStart, SGMEvent.UserSpinTaskFinish,
            SGMEvent.SpinFail, SGMEvent.AutoSpinGroupSuspend, SGMEvent.AutoSpinGroupFinish, SGMEvent.FreeSpinGroupFinish)]
        void Hear(SGMEvent id, object? message) => Events.Add(id);
    }
}
