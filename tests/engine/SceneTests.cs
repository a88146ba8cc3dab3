/*
 * Exercises the life of nodes on the stage: callback order, copying, routines, scene changes and
 * layout. Witness components write each callback they receive into one static list, which Drain
 * joins into a line such as "A.awake A.enable" and empties. An assertion on Drain therefore covers
 * just what happened since the previous drain. Changes that take effect at once are checked
 * straight away, deferred ones after game.Step has run a frame.
 */
using System.Collections;
using static Quoxvale.Engine.Nodes;

namespace Quoxvale.Tests.EngineTests;

public class SceneTests
{
    static readonly List<string> Calls = [];

    static string Drain()
    {
        var calls = string.Join(" ", Calls);
        Calls.Clear();
        return calls;
    }

    [Fact]
    public void CallbacksComeInOrderAndOnlyOnTheStage() => Play.Empty(game =>
    {
        // A template is not on the stage, so building it wakes nothing. C is hidden and stays
        // silent throughout, even once its parent is live.
        var template = Group("A", Group("B").With<Witness>(), Group("C").With<Witness>().Hidden()).With<Witness>();
        Assert.Equal("", Drain());

        var live = template.Instantiate();
        Assert.Equal("A.awake A.enable B.awake B.enable", Drain());
        game.Step();
        // Each phase runs through the whole tree before the next begins, parents before children.
        Assert.Equal("A.start B.start A.early B.early A.update B.update A.late B.late", Drain());

        var child = live.Require("B");
        live.Require<Witness>().Enabled = false;
        // Destruction waits for the end of the frame: B can still be found and runs one more full
        // frame. A was disabled by hand just before, so it is not disabled a second time.
        live.Destroy();
        Assert.Same(child, Stage.Find("B"));
        game.Step();
        Assert.Equal("A.disable B.early B.update B.late B.disable A.destroy B.destroy", Drain());
        Assert.True(child.IsMissing());
    });

    [Fact]
    public void AFrameSurvivesThrowingDestroyingAndCreating() => Play.Empty(game =>
    {
        var nodes = "ABC".Select(name => Group($"{name}").With<Witness>().Instantiate()).ToList();
        game.Step();
        // A's update removes both itself and B, which has not been updated yet, adds a node and
        // then throws, all while the stage is going through its updates.
        nodes[0].Require<Witness>().DuringUpdate = () =>
        {
            nodes[0].DestroyNow();
            nodes[1].DestroyNow();
            Group("New").With<Witness>().Instantiate();
            throw new InvalidOperationException("broken");
        };
        Drain();
        game.Step();
        // C is still updated despite the exception, and B is not. New wakes at once, but starts
        // only after the updates and joins this frame from the late phase on.
        Assert.EndsWith("New.awake New.enable C.update New.start C.late New.late", Drain());
        game.ExpectProblem("broken");
    });

    [Fact]
    public void ACopyKeepsItsSettingsAndPointsIntoItself() => Play.Empty(_ =>
    {
        var outside = Node.Create("Outside");
        var original = Group("A", Group("B")).With<Witness>().Instantiate();
        var witness = original.Require<Witness>();
        (witness.Targets, witness.DuringUpdate) = ([original.Require("B"), outside], () => { });

        var copy = original.Instantiate().Require<Witness>();
        // A reference to a node inside the copied tree is redirected to the copy's own B, while
        // one to a node outside stays as it is. The delegate is not carried over.
        Assert.Equal([copy.Node.Require("B"), outside], copy.Targets);
        Assert.Null(copy.DuringUpdate);
    });

    [Fact]
    public void ARoutineWaitsNestsAndEndsWithItsHost() => Play.Empty(game =>
    {
        // The button serves only as a component that can host a routine.
        var host = Node.Create("Host").Add<Button>();
        var step = 0;
        IEnumerator Inner()
        {
            step = 2;
            yield return Wait.Seconds(1);
        }
        IEnumerator Outer()
        {
            step = 1;
            yield return Wait.Seconds(0);
            yield return Inner();
            step = 3;
            yield return Wait.Seconds(1);
            step = 4;
        }

        host.StartRoutine(Outer());
        // StartRoutine runs the body at once, up to its first yield.
        Assert.Equal(1, step);
        game.Wait(0.9f);
        Assert.Equal(2, step);
        // In total 1.2 seconds have passed, so the inner wait of one second is over and Outer has
        // moved on to its own last wait.
        game.Wait(0.3f);
        // Deactivating the host ends its routines for good: reactivating it does not resume them,
        // so step 4 is never reached.
        host.Node.Active = false;
        host.Node.Active = true;
        game.Wait(2);
        Assert.Equal(3, step);
    });

    [Fact]
    public void ASceneChangeSparesPersistentNodesWhichAlsoEndLast() => Play.Empty(game =>
    {
        Assets.Add("Wide", () => new Scene(() => Group("Second").With<Witness>()) { CanvasSize = new(1920, 1080) });
        Group("Service").With<Witness>().Instantiate().Persistent = true;
        var first = Node.Create("First");
        // Loading only asks for the change, which the next step carries out; until then the old
        // scene's nodes live on.
        Stage.LoadScene("Wide");
        Assert.True(first.IsAlive());
        game.Step();
        Assert.True(first.IsMissing());
        Assert.Equal(new(1920, 1080), Stage.Find("Second")!.Size);

        Drain();
        Stage.Quit();
        // Every node hears of the quit before any is torn down, and the persistent one goes last
        // although it was created first.
        Assert.Equal("Service.quit Second.quit Second.disable Second.destroy Service.disable Service.destroy", Drain());
    });

    [Fact]
    public void APreparedSceneSleepsUntilItIsLoaded() => Play.Empty(game =>
    {
        // The number in a node's name tells which run of the scene's builder made it.
        var builds = 0;
        Assets.Add("Prepared", () => new Scene(() => Group($"Build{++builds}").With<Witness>()));
        Drain();
        var tree = Stage.PrepareScene("Prepared");
        game.Step();
        // A frame has passed, yet the prepared tree has not even been woken.
        Assert.Equal("", Drain());

        Stage.LoadScene("Prepared");
        game.Step();
        Assert.Same(tree, Stage.Find("Build1"));
        Assert.StartsWith("Build1.awake Build1.enable Build1.start", Drain());

        // A tree is used once: loading the scene again builds a new one.
        Stage.LoadScene("Prepared");
        game.Step();
        Assert.NotNull(Stage.Find("Build2"));
    });

    [Fact]
    public void PositionsAgreeThroughAnchorsAndReparenting() => Play.Empty(_ =>
    {
        var corner = Layer("Screen", Group("Corner").Sized(100, 40).Docked(Anchor.TopRight, 10, 20)).Instantiate().Require("Corner");
        // World coordinates run from the canvas's centre with y upwards. The right edge is at 567
        // and the top at 375, so x is 567 - 10 - 100 = 457 and y is 375 - 20 - 40 = 315.
        Assert.Equal(new Rect(457, 315, 100, 40), corner.WorldRect);

        var turned = Group("Turned").Sized(300).At(50, -20).Rotated(90).Scaled(2).Instantiate();
        // The new parent is moved, rotated and scaled, so keeping the world place means working
        // out new local values. The opposite corners 0 and 2 must stay put but for rounding.
        corner.SetParent(turned, keepWorld: true);
        Assert.InRange(Vector2.Distance(new(457, 315), corner.WorldCorners[0]), 0, 0.01f);
        Assert.InRange(Vector2.Distance(new(557, 355), corner.WorldCorners[2]), 0, 0.01f);
    });

    [Fact]
    public void NestedLayoutsReadCorrectlyAtOnce() => Play.Empty(_ =>
    {
        var grid = Grid("Grid", 2, new(30, 20), new(4, 6), Times(3, i => Group($"Cell{i}")));
        var column = Column("Column", 10, Group("Head").Sized(100, 50), grid).Clone();
        column.SetParent(Stage.Root);
        // Three cells in two columns make two rows, 20 + 6 + 20 = 46 high. With the head and the
        // gap that is 50 + 10 + 46 = 106, and the head sets the width.
        Assert.Equal(new(100, 106), column.Size);
        // The column's top is at 53, so the grid spans -7 to -53. The second row's centre lies 36
        // below the grid's top, at -43, and the columns lie 17 to either side of the middle.
        Assert.Equal(new(-17, -43), column.Require("Grid/Cell2").Position);

        // An inactive cell takes no room: one row is left, and 50 + 10 + 20 = 80 is read without a
        // frame in between.
        column.Require("Grid/Cell0").Active = false;
        Assert.Equal(new(100, 80), column.Size);
    });

    sealed class Witness : Component
    {
        public Node[] Targets = [];
        public Action? DuringUpdate;

        protected override void Awake() => Note("awake");
        protected override void OnEnable() => Note("enable");
        protected override void Start() => Note("start");
        protected override void EarlyUpdate() => Note("early");
        protected override void LateUpdate() => Note("late");
        protected override void OnDisable() => Note("disable");
        /// <summary>
        /// A component must still count as alive while its OnDestroy runs; otherwise "too late"
        /// spoils the expected line.
        /// </summary>
        protected override void OnDestroy() => Note(this.IsAlive() ? "destroy" : "too late");
        protected override void OnQuit() => Note("quit");

        protected override void Update()
        {
            // Noted before the action runs, as the action may throw.
            Note("update");
            DuringUpdate?.Invoke();
        }

        void Note(string call) => Calls.Add($"{Node.Name}.{call}");
    }
}
