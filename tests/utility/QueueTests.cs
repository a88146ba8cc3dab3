/*
 * Exercises a keyed step queue, a timed action queue and the component life cycle, all advanced by
 * hand from the test. Steps write their names to ran, so comparing that list shows a step that was
 * lost, repeated or misplaced. xUnit creates the class anew for each test, so ran and queue start
 * out empty.
 */
namespace Quoxvale.Tests.UtilityTests;

public class QueueTests
{
    const int Key = 1000;

    readonly List<string> ran = [];
    readonly TaskQuence queue = new("shared");

    [Fact]
    public void IdsPlaceStepsAndSkipToThem()
    {
        queue.AddTask(Key, Step("x1"), 5);
        queue.AddTask(Key, Step("y"), 7);
        queue.AddTask(Key, Step("x2"), 5);
        // A known id puts the new step straight after the first one with that id, so x3 lands
        // between x1 and x2.
        queue.AddTask(Key, Step("x3"), 5);
        queue.InsertTask(Key, Step("before y"), 7);
        // Without an id the step goes to the head, where the jump to id 5 passes over it.
        queue.InsertTask(Key, Step("skipped"));
        queue.AddTask(Key, Step("removed"), 9);
        queue.AddTask(Key, self => ran.Add((string)self.State!));
        // The text "1000" and the number 1000 are different keys.
        queue.AddTask("1000", Step("other queue"));
        queue.RemoveTask(Key, 9);

        // Jumps to the first step with id 5, which is x1; the loop then runs what follows.
        queue.ExeTask(Key, 5);
        while (!queue.TaskIsFinish(Key))
            queue.ExeTask(Key);

        Assert.Equal(["x1", "x3", "x2", "before y", "y", "shared"], ran);
        Assert.Empty(queue.GetTasks(Key)!);
        // A finished queue stays as an empty list until one more call removes it.
        queue.ExeTask(Key);
        Assert.Null(queue.GetTasks(Key));
    }

    [Fact]
    public void AStepThatCannotRunIsGoneAndTheQueueGoesOn()
    {
        queue.AddAnyTask(Key, "no callback");
        // A step leaves the queue before its callback runs; otherwise this nested call would run
        // the same step again.
        queue.AddTask(Key, () => queue.ExeTask(Key));
        queue.AddTask(Key, Step("nested"));

        Assert.Equal("ExeTask Fail, use a executer!", Assert.Throws<InvalidOperationException>(() => queue.ExeTask(Key)).Message);
        queue.ExeTask(Key);
        Assert.Equal(["nested"], ran);
    }

    [Fact]
    public void ATimedItemWaitsFromTheTickThatReachesIt()
    {
        var timed = new ActionQuence();
        timed.AddAction(() => throw new InvalidOperationException("first failed"), 0);
        timed.AddAction(Step("second"), 500);

        // The first item fails at tick 0 and is reported. The second is reached at 100 and waits
        // 500 from there, hence 600.
        var finishedAt = Enumerable.Range(0, 10).Select(tick => tick * 100).First(now => timed.Execte(now, e => ran.Add(e.Message)));

        Assert.Equal(600, finishedAt);
        Assert.Equal(["first failed", "second"], ran);
    }

    [Fact]
    public void ComponentsStartOnceAndSurviveTheirOwnFailures()
    {
        var actor = new Actor();
        var counter = actor.AddComponent<FailingCounter>()!;
        // Adding the type again returns the existing component without a second Awake.
        Assert.Same(counter, actor.AddComponent<FailingCounter>());
        Assert.Same(actor, counter.Actor);

        // Both updates throw, and the component must still be there for the second one.
        FunHelper.Do(_ => actor.CompentManager.ExeUpdate(e => ran.Add(e.Message)), 2);
        actor.RemoveComponent<FailingCounter>();
        actor.CompentManager.ExeUpdate();

        Assert.Equal("awake start update update destroy ", counter.Calls);
        Assert.Equal(2, ran.Count);
        Assert.Null(counter.Actor);
    }

    Action Step(string name) => () => ran.Add(name);

    sealed class Actor : ActorBase
    {
        public override ICompentManager CompentManager { get; } = new CompentManager();
    }

    sealed class FailingCounter : ComponentBase, IStart, IUpdate
    {
        public string Calls = "";

        public override void Awake() => Calls += "awake ";

        public void Start() => Calls += "start ";

        /// <summary>
        /// The text is extended before the throw, so failed updates are recorded too.
        /// </summary>
        public void Update() => throw new InvalidOperationException(Calls += "update ");

        public override void OnDestroy() => Calls += "destroy ";
    }
}
