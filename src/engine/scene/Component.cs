using System.Collections;

namespace Quoxvale.Engine;

/// <summary>Behaviour attached to a node. Callbacks run only on the stage, so a template stays inert.</summary>
public abstract class Component : SceneObject
{
    bool awake;
    List<Routine>? routines;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active all the way up to the stage.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether <see cref="Start"/> has run. What is created between frames starts at the next, before its input.</summary>
    public bool Started { get; internal set; }

    /// <summary>The per-frame lists that hold this component now.</summary>
    internal Phase Listed { get; set; }

    /// <summary>Runs the routine's first step now and the rest frame by frame. On an inactive node nothing runs.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !Node.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static r => r.IsDone);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(static r => r.Stop());
        routines?.Clear();
    }

    public override void DestroyNow()
    {
        if (Dying)
            return;
        Dispose();
        IsDestroyed = true;
        Node.Forget(this);
    }

    /// <summary>Once, as soon as the node is active on the stage, enabled or not.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the creating code has returned and before the first update or draw.</summary>
    protected virtual void Start() { }

    /// <summary>Every frame, before pointer events.</summary>
    protected virtual void EarlyUpdate() { }

    protected virtual void Update() { }

    /// <summary>Every frame, after routines, tweens and clips.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was awake.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool focused) { }

    /// <summary>The program is ending; nothing has been destroyed yet.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Called when the component joins a node, on the stage or not.</summary>
    protected internal virtual void OnAttached() { }

    /// <summary>Brings the life-cycle callbacks in line with the flags. Each callback may change them again.</summary>
    internal void Refresh()
    {
        if (Node is null)
            return;
        if (!awake && Node.ActiveInHierarchy && !Dying)
        {
            awake = true;
            Call(Phase.Awake);
        }
        if (!Node.ActiveInHierarchy)
            StopAllRoutines();
        var shouldRun = Enabled && Node.ActiveInHierarchy && !Dying;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Stage.Enlist(this);
        Call(shouldRun ? Phase.Enable : Phase.Disable);
    }

    internal void Dispose()
    {
        if (Dying)
            return;
        Dying = true;
        Refresh();
        if (awake)
            Call(Phase.Destroy);
        StopAllRoutines();
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Call(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Early: EarlyUpdate(); break;
                case Phase.Update: Update(); break;
                case Phase.Late: LateUpdate(); break;
                case Phase.Awake: Awake(); break;
                case Phase.Enable: OnEnable(); break;
                case Phase.Start: Start(); break;
                case Phase.Disable: OnDisable(); break;
                case Phase.Destroy: OnDestroy(); break;
                case Phase.FocusGained: OnFocus(true); break;
                case Phase.FocusLost: OnFocus(false); break;
                case Phase.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

[Flags]
enum Phase
{
    None = 0,
    Early = 1 << 0,
    Update = 1 << 1,
    Late = 1 << 2,
    Awake = 1 << 3,
    Enable = 1 << 4,
    Start = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    FocusGained = 1 << 8,
    FocusLost = 1 << 9,
    Quit = 1 << 10,
}
