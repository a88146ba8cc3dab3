namespace Quoxvale.Engine;

/// <summary>The live tree and its frame. The host calls <see cref="Step"/>, then draws.</summary>
public static class Stage
{
    static readonly Queue<Component> PendingStarts = new();
    static readonly Queue<SceneObject> PendingDestroys = new();
    static readonly UpdateList EarlyUpdates = new(Phase.Early, "EarlyUpdate");
    static readonly UpdateList Updates = new(Phase.Update, "Update");
    static readonly UpdateList LateUpdates = new(Phase.Late, "LateUpdate");
    static string? nextScene;
    static (string Name, Node Tree)? preparedScene;

    /// <summary>Raised at the end of the program, after the components' quit callbacks and before anything is destroyed.</summary>
    public static event Action? Quitting;

    public static Vector2 DefaultCanvasSize => new(1134, 750);

    /// <summary>The canvas: every live node lies below it.</summary>
    public static Node Root { get; } = Node.CreateStageRoot().Sized(DefaultCanvasSize);

    public static Vector2 CanvasSize => Root.Size;

    public static string SceneName { get; private set; } = "";

    public static bool HasFocus { get; private set; } = true;

    public static bool IsQuitting { get; private set; }

    /// <summary>Replaces all but the persistent nodes at the start of the next frame.</summary>
    public static void LoadScene(string name) => nextScene = name;

    /// <summary>
    /// Builds a scene off the stage, so that a later <see cref="LoadScene"/> of it only has to attach the tree. Nothing in it wakes
    /// until then, and a tree prepared for another scene is dropped.
    /// </summary>
    public static Node PrepareScene(string name)
    {
        var tree = SceneNamed(name).Build();
        preparedScene = (name, tree);
        return tree;
    }

    /// <summary>The first active node of that name.</summary>
    public static Node? Find(string name) => Root.Subtree(includeInactive: false).Find(node => node.Name == name);

    /// <summary>The first such component on an active node.</summary>
    public static T? Find<T>() where T : class => Root.GetInChildren<T>();

    public static List<T> FindAll<T>() where T : class => Root.GetAllInChildren<T>();

    /// <summary>A frame of no length for each press, release or key that waits, then one of that length; not the drawing.</summary>
    public static void Step(float seconds)
    {
        DebugOverlay.Clear();
        // All that waits is handed over before time moves on, each in a frame of its own, so every click is judged against the picture
        // the player saw, even one made as a dialog came to rest, and polled code sees each.
        for (var waiting = Input.Waiting; waiting > 0; waiting--)
            RunFrame(0);
        RunFrame(seconds);
    }

    static void RunFrame(float seconds)
    {
        Clock.Advance(seconds);
        if (nextScene is not null)
            Log.Guard(SwitchScene);
        RunStarts();
        EarlyUpdates.Run();
        RunStarts();
        Input.Dispatch();
        RunStarts();
        Updates.Run();
        Routine.StepAll(endOfFrame: false);
        Tweens.Step();
        ClipPlayer.StepAll();
        RunStarts();
        LateUpdates.Run();
        RunStarts();
        Routine.StepAll(endOfFrame: true);
        do
        {
            while (PendingDestroys.TryDequeue(out var doomed))
                doomed.DestroyNow();
            RunStarts();
        } while (PendingDestroys.Count > 0);
        Layout.Settle();
    }

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        Broadcast(focused ? Phase.FocusGained : Phase.FocusLost);
    }

    /// <summary>Ends the program: quit callbacks, then the scene, then the persistent nodes.</summary>
    public static void Quit()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        Broadcast(Phase.Quit);
        foreach (var callback in Delegate.EnumerateInvocationList(Quitting))
            Log.Guard(callback);
        DestroyTopLevel(persistent: false);
        DestroyTopLevel(persistent: true);
        Log.Guard(Preferences.Save);
    }

    internal static void DestroyLater(SceneObject doomed) => PendingDestroys.Enqueue(doomed);

    internal static void Enlist(Component component)
    {
        if (!component.Started)
        {
            PendingStarts.Enqueue(component);
            return;
        }
        EarlyUpdates.Offer(component);
        Updates.Offer(component);
        LateUpdates.Offer(component);
    }

    static void RunStarts()
    {
        while (PendingStarts.TryDequeue(out var component))
        {
            if (component.Started || !component.IsRunning)
                continue;
            component.Started = true;
            Enlist(component);
            component.Call(Phase.Start);
        }
    }

    static void SwitchScene()
    {
        var name = nextScene!;
        nextScene = null;
        var scene = SceneNamed(name);
        var tree = preparedScene is { Name: var prepared, Tree: var built } && prepared == name ? built : scene.Build();
        preparedScene = null;
        DestroyTopLevel(persistent: false);
        SceneName = name;
        Root.Size = scene.CanvasSize;
        tree.Stretched().SetParent(Root);
    }

    static Scene SceneNamed(string name) =>
        Assets.Load<Scene>(name) ?? throw new InvalidOperationException($"There is no scene \"{name}\".");

    static void DestroyTopLevel(bool persistent)
    {
        foreach (var node in Root.Children.Where(node => node.Persistent == persistent).ToList())
            node.DestroyNow();
    }

    static void Broadcast(Phase phase)
    {
        foreach (var component in Root.GetAllInChildren<Component>())
        {
            if (component.IsAlive())
                component.Call(phase);
        }
    }
}
