using System.Collections;

namespace CFramework;

/// <summary>
/// Defers and repeats work, in one pass in each late update. Callbacks are told apart by method and target,
/// so pass a method group for anything that is to be cancelled or paused later.
/// </summary>
public sealed partial class SchudleManger : SingleObject<SchudleManger>
{
    /// <summary>Receives what scheduled callbacks throw.</summary>
    public Action<Exception>? ExceptionHandler = DefaultExceptionHandler;

    readonly List<SchudelItem> allSchudelItems = [];
    double passTime;

    /// <summary>Freezes every item and both clocks.</summary>
    public bool IsStop { get; set; }

    /// <summary>The seconds of all passes so far.</summary>
    public float PassTime
    {
        get => (float)passTime;
        set => passTime = value;
    }

    /// <summary>The number of passes so far.</summary>
    public int PassFrme { get; set; }

    /// <summary>Runs the action after a delay in seconds, unless <paramref name="refenceObj"/> is destroyed first.</summary>
    public void Schudle(Action? action, float time, object? refenceObj = null)
    {
        if (action != null)
            allSchudelItems.Add(new SampleItem(action, time, refenceObj));
    }

    /// <summary>The same as <see cref="Schudle"/>: callers share keys between different actions, so a key merges nothing.</summary>
    public void CallOnce(int key, Action? action, float time, object? refenceObj = null) => Schudle(action, time, refenceObj);

    /// <summary>Calls the action, with the loop's age and the call number from 1, at an interval until it returns false.</summary>
    public void LoopSchudle(Func<float, int, bool>? action, float perTime, Action? finshCallback = null) =>
        LoopSchudle(action, perTime, false, finshCallback);

    /// <inheritdoc cref="LoopSchudle(Func{float, int, bool}, float, Action)"/>
    public void LoopSchudle(Func<float, int, bool>? action, float perTime, bool immediately, Action? finshCallback = null)
    {
        if (action != null)
            allSchudelItems.Add(new LoopItem(action, perTime, immediately, finshCallback));
    }

    public void PerFrame(Func<float, int, bool>? action, Action? finshCallback = null) => LoopSchudle(action, 0, finshCallback);

    public void NextFrame(Action? action) => NextFrame(1, action);

    public void NextFrame(int count, Action? action) => allSchudelItems.Add(new FrameItem(action, count));

    /// <summary>The same as <see cref="NextFrame(Action)"/>; the key merges nothing.</summary>
    public void NextFrameCallOnce(int key, Action? action) => NextFrame(action);

    /// <summary>The same as <see cref="NextFrame(int, Action)"/>; the key merges nothing.</summary>
    public void NextFrameCallOnce(int key, int count, Action? action) => NextFrame(count, action);

    /// <summary>Cancels the delayed calls of the action; calls that wait for frames stay.</summary>
    public void UnSchudle(Action? action) => Cancel(allSchudelItems.OfType<SampleItem>().Where(item => item.Action == action));

    /// <summary>Cancels all delayed calls; loops and calls that wait for frames stay.</summary>
    public void ClearnAll() => Cancel(allSchudelItems.OfType<SampleItem>());

    public void RemoveLoopSchudle(Func<float, int, bool>? action) => Cancel(LoopsOf(action));

    public void RemoveLoopSchudleAll() => Cancel(allSchudelItems.OfType<LoopItem>());

    /// <summary>Pauses the loop where its clocks stand.</summary>
    public void StopLoopSchudle(Func<float, int, bool>? action) => SetPaused(action, true);

    public void ContinueLoopSchudle(Func<float, int, bool>? action) => SetPaused(action, false);

    /// <summary>A paused loop counts.</summary>
    public bool HasLoopSchudle(Func<float, int, bool>? action) => LoopsOf(action).Any();

    /// <summary>A delayed call that nothing cancels and that <see cref="IsStop"/> does not hold back.</summary>
    public void MustExecuteSchudle(Action? action, float time) => StartRoutine(CallAfter(action, time));

    protected override void LateUpdate()
    {
        if (IsStop)
            return;

        // By index: what a callback adds is looked at in this same pass.
        for (var i = 0; i < allSchudelItems.Count; i++)
        {
            var item = allSchudelItems[i];
            if (item.IsGone || (!item.isStop && item.IsDue && !Run(item)))
                item.destroyed = true;
        }
        allSchudelItems.RemoveAll(static item => item.destroyed);

        PassFrme++;
        passTime += Clock.Delta;
        foreach (var item in allSchudelItems)
        {
            if (!item.isStop)
                item.Advance(Clock.Delta);
        }
    }

    static void DefaultExceptionHandler(Exception exception) => Util.LogWarning(exception.ToString());

    static IEnumerator CallAfter(Action? action, float time)
    {
        yield return Wait.Seconds(time);
        action?.Invoke();
    }

    static void Cancel(IEnumerable<SchudelItem> items)
    {
        foreach (var item in items)
            item.destroyed = true;
    }

    bool Run(SchudelItem item)
    {
        try
        {
            return item.Run();
        }
        catch (Exception exception)
        {
            Log.Guard(ExceptionHandler, exception);
            return false;
        }
    }

    IEnumerable<LoopItem> LoopsOf(Func<float, int, bool>? action) =>
        allSchudelItems.OfType<LoopItem>().Where(loop => !loop.destroyed && loop.Action == action);

    void SetPaused(Func<float, int, bool>? action, bool paused)
    {
        foreach (var loop in LoopsOf(action))
            loop.isStop = paused;
    }
}
