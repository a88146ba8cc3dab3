namespace ClientServerLib;

/// <summary>
/// Named queues of pending steps. Nothing runs by itself: each <c>ExeTask</c> runs one step, and a step that has finished its work
/// calls <c>ExeTask</c> for the next.
/// </summary>
public class TaskQuence(object? state = null)
{
    const int NoId = -1;

    /// <summary>The (id, action) steps of each queue, by the text of its key.</summary>
    public Dictionary<string, List<CTuple<int, object?>>> TaskQueues { get; set; } = [];

    /// <summary>Whatever the steps want to share; the queue never looks at it.</summary>
    public object? State { get; set; } = state;

    public List<CTuple<int, object?>>? GetTasks<T>(T key) => TaskQueues.GetValueOrDefault(StringHelper.GetObjectKey(key));

    public bool TaskIsFinish<T>(T key) => GetTasks(key).IsEmpty();

    /// <summary>Queues a step directly behind the first step with the same id, else at the end.</summary>
    public void AddAnyTask<T>(T key, object? action, int actionId = NoId)
    {
        var steps = StepsOf(key);
        var sameId = IndexOfId(steps, actionId);
        steps.Insert(sameId < 0 ? steps.Count : sameId + 1, CTuple.Create(actionId, action));
    }

    public void AddTask<T>(T key, Action action, int actionId = NoId) => AddAnyTask(key, action, actionId);

    public void AddTask<T>(T key, Action<TaskQuence> action, int actionId = NoId) => AddAnyTask(key, action, actionId);

    /// <summary>Queues a step directly before the first step with the same id, else at the head.</summary>
    public void InsertAnyTask<T>(T key, object? action, int actionId = NoId)
    {
        var steps = StepsOf(key);
        steps.Insert(Math.Max(IndexOfId(steps, actionId), 0), CTuple.Create(actionId, action));
    }

    public void InsertTask<T>(T key, Action action, int actionId = NoId) => InsertAnyTask(key, action, actionId);

    public void InsertTask<T>(T key, Action<TaskQuence> action, int actionId = NoId) => InsertAnyTask(key, action, actionId);

    /// <summary>Hands the next step to <paramref name="executer"/>. With an id, the steps before that one are dropped unrun.</summary>
    public void ExeTask<T>(T key, Action<int, object?> executer, int actionId = NoId)
    {
        var steps = GetTasks(key);
        if (steps.IsEmpty())
        {
            ClearnTask(key);
            return;
        }
        var next = Math.Max(IndexOfId(steps, actionId), 0);
        var step = steps[next];
        steps.RemoveRange(0, next + 1);
        executer(step.A, step.B);
    }

    public void ExeTask<T>(T key, int actionId = NoId) => ExeTask(key, Run, actionId);

    /// <summary>Removes every step with the id; -1 removes those without one.</summary>
    public void RemoveTask<T>(T key, int actionId)
    {
        var steps = GetTasks(key);
        if (steps.IsEmpty())
            return;
        steps.RemoveAll(step => step.A == actionId);
        if (steps.Count == 0)
            ClearnTask(key);
    }

    public void ClearnTask<T>(T key)
    {
        if (TaskQueues.Remove(StringHelper.GetObjectKey(key), out var steps))
            steps.Clear();
    }

    static int IndexOfId(List<CTuple<int, object?>> steps, int id) => id == NoId ? -1 : steps.FindIndex(step => step.A == id);

    List<CTuple<int, object?>> StepsOf<T>(T key) => GetTasks(key) ?? (TaskQueues[StringHelper.GetObjectKey(key)] = []);

    void Run(int id, object? action)
    {
        switch (action)
        {
            case Action plain:
                plain();
                break;
            case Action<TaskQuence> withQueue:
                withQueue(this);
                break;
            default:
                throw new InvalidOperationException("ExeTask Fail, use a executer!");
        }
    }
}
