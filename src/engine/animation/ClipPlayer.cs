namespace Quoxvale.Engine;

/// <summary>Where one player stands in one clip. Set both before playing: playing does not rewind.</summary>
public sealed class ClipState(Clip clip)
{
    public Clip Clip { get; } = clip;

    /// <summary>A negative speed runs backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the clip; 0 again once it has ended or was stopped.</summary>
    public float Time { get; set; }

    public float Length => Clip.Length;
}

/// <summary>Plays one of its clips at a time on its node. An empty clip name means the default clip, which is the first.</summary>
public sealed class ClipPlayer : Component
{
    static readonly List<ClipPlayer> Stepped = [];

    readonly Dictionary<Clip, ClipState> states = [];
    ClipState? playing;
    bool listed;
    bool settling;

    /// <summary>Counts plays and stops, so that a step notices when one of its events has taken over.</summary>
    int run;

    /// <summary>Until the first step, an event at the very time the clip starts from is still due.</summary>
    bool justStarted;

    public List<Clip> Clips { get; set; } = [];

    /// <summary>Plays the default clip each time the node becomes active.</summary>
    public bool PlaysOnEnable { get; set; }

    public Clip? DefaultClip => Clips.FirstOrDefault();

    /// <summary>Null when the player has no such clip.</summary>
    public ClipState? State(string? name = null)
    {
        if ((string.IsNullOrEmpty(name) ? DefaultClip : Clips.Find(clip => clip.Name == name)) is not { } found)
            return null;
        return states.TryGetValue(found, out var state) ? state : states[found] = new(found);
    }

    /// <summary>Whether the named clip is playing, or without a name any clip.</summary>
    public bool IsPlaying(string? name = null) => playing is not null && (string.IsNullOrEmpty(name) || playing.Clip.Name == name);

    /// <summary>Plays on from the clip's time at its speed, and shows that pose at once. On an inactive node it waits.</summary>
    public void Play(string? name = null)
    {
        if (State(name) is not { } state || IsDestroyed)
            return;
        if (playing != state)
            Stop();
        (playing, justStarted) = (state, true);
        Settle(state.Clip.Settles);
        run++;
        if (!listed)
            Stepped.Add(this);
        listed = true;
        state.Clip.Pose(Node, state.Time);
    }

    /// <summary>Plays from the start, or with a negative speed backwards from the end.</summary>
    public void Restart(string? name = null, float speed = 1)
    {
        if (State(name) is not { } state)
            return;
        (state.Speed, state.Time) = (speed, speed < 0 ? state.Length : 0);
        Play(name);
    }

    /// <summary>Stops the named clip, or without a name any clip. The pose stays as it is.</summary>
    public void Stop(string? name = null)
    {
        if (!IsPlaying(name))
            return;
        playing!.Time = 0;
        playing = null;
        Settle(false);
        run++;
    }

    /// <summary>Shows the pose at a time without playing.</summary>
    public void Sample(float time, string? name = null) => State(name)?.Clip.Pose(Node, time);

    internal static void StepAll()
    {
        for (int i = 0, count = Stepped.Count; i < count; i++)
        {
            if (Stepped[i].IsRunning)
                Log.Guard(static player => player.Step(), Stepped[i]);
        }
        Stepped.RemoveAll(static player => !(player.listed = player.playing is not null && !player.IsDestroyed));
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable && playing is null)
            Restart();
    }

    protected override void OnDisable()
    {
        Stop();
        // A clip that has played to its shut pose is no longer playing, so Stop leaves that hold in place.
        Settle(false);
    }

    void Step()
    {
        if (playing is not { Clip: var clip } state)
            return;
        var (thisRun, fromIsDue, forwards) = (run, justStarted, state.Speed >= 0);
        var from = Math.Clamp(state.Time, 0, clip.Length);
        var to = from + state.Speed * Clock.Delta;
        var loops = clip.Loops && clip.Length > 0;
        justStarted = false;
        state.Time = loops ? to - clip.Length * MathF.Floor(to / clip.Length) : Math.Clamp(to, 0, clip.Length);
        clip.Pose(Node, state.Time);
        SendEvents(clip, from, to, fromIsDue, thisRun);
        while (loops && (to >= clip.Length || to < 0))
        {
            to += forwards ? -clip.Length : clip.Length;
            SendEvents(clip, forwards ? 0 : clip.Length, to, fromIsDue: true, thisRun);
        }
        if (!loops && run == thisRun && (forwards ? to >= clip.Length : to <= 0))
        {
            Stop();
            if (clip.Settles && forwards == clip.ShutAtEnd)
                Settle(true);
        }
    }

    void Settle(bool on)
    {
        if (on == settling)
            return;
        settling = on;
        Node.Settlers += on ? 1 : -1;
    }

    void SendEvents(Clip clip, float from, float to, bool fromIsDue, int thisRun)
    {
        var count = clip.Events.Count;
        for (var i = 0; i < count && run == thisRun; i++)
        {
            var next = clip.Events[to >= from ? i : count - 1 - i];
            if (next.Time == from ? fromIsDue : next.Time >= Math.Min(from, to) && next.Time <= Math.Max(from, to))
                next.SendTo(Node);
        }
    }
}

/// <summary>How a template gives a node its clips.</summary>
public static class ClipBuilding
{
    /// <summary>Gives the node clips for code to play; the first is the default.</summary>
    public static Node Animated(this Node node, params Clip[] clips) => node.With<ClipPlayer>(player => player.Clips.AddRange(clips));

    /// <summary>Gives the node a default clip that plays by itself each time the node becomes active.</summary>
    public static Node Playing(this Node node, Clip clip) => node.With<ClipPlayer>(player =>
    {
        player.Clips.Insert(0, clip);
        player.PlaysOnEnable = true;
        if (player.IsRunning)
            player.Restart();
    });
}
