namespace ClientServerLib;

/// <summary>A callback and the milliseconds it waits, counted from the tick that first reaches it.</summary>
public class ActionQuenceItem(Action action, long waitTime, Action<Exception>? onException = null)
{
    public long StartTime;
    public long WaiteTime = waitTime;
    public Action Action = action;
    public bool IsStarted;
    public Action<Exception>? OnException = onException;
}

/// <summary>Callbacks that run one after another, each after its own wait and at most one to a tick.</summary>
public class ActionQuence
{
    readonly List<ActionQuenceItem> items = [];
    int nowExeuteIndex;
    bool isCancel;

    bool IsFinished => isCancel || nowExeuteIndex >= items.Count;

    /// <summary>Starts a queue of one callback.</summary>
    public static void Do(Action action, long waitTime, ActionQuenceExecuter? executer, Action<Exception>? onException = null)
    {
        var quence = new ActionQuence();
        quence.AddAction(action, waitTime, onException);
        quence.Start(executer);
    }

    public void AddAction(Action action, long waitTime, Action<Exception>? onException = null) =>
        items.Add(new ActionQuenceItem(action, waitTime, onException));

    public void Start(ActionQuenceExecuter? executer) => executer?.AddQuence(this);

    public void Cancel() => isCancel = true;

    /// <summary>One tick; true when the queue is finished.</summary>
    public bool Execte(long nowTime, Action<Exception>? defaultException)
    {
        if (IsFinished)
            return true;
        var item = items[nowExeuteIndex];
        if (!item.IsStarted)
            (item.StartTime, item.IsStarted) = (nowTime, true);
        if (nowTime - item.StartTime < item.WaiteTime)
            return false;
        FunHelper.Try(item.Action, item.OnException ?? defaultException);
        return ++nowExeuteIndex >= items.Count;
    }
}
