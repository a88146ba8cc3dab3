/*
 * Makes weighted random moves on the running game through its driver. Move draws an action, and
 * most actions ask Choose for a control and a point where the pointer would really hit it;
 * TryClick uses the same choice for a caller that wants a certain control. Every decision comes
 * from the one seeded generator, so adding, removing or reordering a draw changes all moves after
 * it for a given seed. The use counts steer later choices, and the queue of notes explains a
 * failure.
 */
namespace Quoxvale.Driver;

/// <summary>A restless player who knows no game: it operates whatever the pointer can reach. The same seed makes the same moves.</summary>
public sealed class RandomPlayer(GameDriver game, int seed)
{
    const int MovesRemembered = 25;

    /// <summary>
    /// Awkward input on purpose: blanks, a negative number, markup with a quote, a backslash and a
    /// format placeholder, twenty digits that overflow a long, and a very long word.
    /// </summary>
    static readonly string[] Texts = ["Ann", " ", "", "0", "-1", "<b>\"\\{0}", "99999999999999999999", new('W', 60)];

    readonly Random random = new(seed);
    readonly Queue<string> recent = [];
    readonly Dictionary<string, int> uses = [];

    /// <summary>
    /// Counts noted moves only: a plain wait, or an operation that found no control in reach, adds
    /// nothing.
    /// </summary>
    public int Moves { get; private set; }

    /// <summary>The kinds of control that it has operated.</summary>
    public IEnumerable<string> ControlsUsed => uses.Keys;

    /// <summary>The latest moves, one to a line, to explain a failure.</summary>
    public string RecentMoves => string.Join('\n', recent);

    /// <summary>Controls that it leaves alone.</summary>
    public Predicate<Node> Avoids { get; set; } = _ => false;

    /// <summary>One move and the pause after it.</summary>
    public void Move()
    {
        // The arms are tried in order, so the bounds are cumulative. Without keyboard focus the
        // first arm fails and its 30 chances fall to the click, which then has 64 in 100 instead
        // of 34.
        Action move = random.Next(100) switch
        {
            < 30 when Keyboard.Focus is not null => TypeSomething,
            < 64 => () => Operate("click", game.ClickAt),
            < 74 => () => Operate("double click", ClickTwice),
            < 82 => () => Operate("drag", DragFrom),
            < 84 => () => Operate("hold", Hold),
            < 86 => () => Operate("wheel", TurnWheel),
            < 91 => ClickBlindly,
            < 94 => PressEscape,
            < 97 => Stall,
            < 98 => LookAway,
            _ => () => game.Wait(Between(3, 20)),
        };
        move();
        Pause();
    }

    /// <summary>Clicks one of the wanted controls; false when none is in reach.</summary>
    public bool TryClick(Predicate<Node> wanted)
    {
        // Avoids is not asked here, so a caller can still take a way out that Move leaves alone.
        if (Choose(wanted) is not var (control, point))
            return false;
        Note($"click {control.Path}");
        game.ClickAt(point);
        Pause();
        return true;
    }

    public bool OneIn(int chances) => random.Next(chances) == 0;

    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    void Operate(string how, Action<Vector2> act)
    {
        if (Choose(control => !Avoids(control)) is not var (control, point))
            return;
        // Noted before acting, so that a move that throws is already the last of RecentMoves.
        Note($"{how} {control.Path}");
        act(point);
    }

    /// <summary>Every kind of control has its chance, be it one button or eighty cells; those used least have the best.</summary>
    (Node Control, Vector2 Point)? Choose(Predicate<Node> wanted)
    {
        // Each kind draws an exponential random number, scaled by the logarithm of its uses, and
        // the smallest goes first. An unused kind has the factor ln 2 = 0.69, one used 98 times ln
        // 100 = 4.6, so the unused one comes first about 87 times in 100. Taking 1 - NextDouble
        // keeps the logarithm away from zero.
        var kinds = Stage.Root.Subtree(includeInactive: false).Where(node => IsControl(node) && wanted(node)).GroupBy(KindOf)
            .OrderBy(kind => -Math.Log(1 - random.NextDouble()) * Math.Log(2 + uses.GetValueOrDefault(kind.Key)));
        foreach (var kind in kinds)
        {
            foreach (var control in kind.OrderBy(_ => random.Next()))
            {
                if (AimAt(control) is not { } point)
                    continue;
                uses[kind.Key] = uses.GetValueOrDefault(kind.Key) + 1;
                return (control, point);
            }
        }
        return null;
    }

    static bool IsControl(Node node) =>
        node.Components.Any(part => part is IClickHandler or IPressHandler or IDragHandler && part.IsRunning)
        && node.Get<Control>() is null or { Interactable: true };

    /// <summary>
    /// Dropping the digits puts numbered siblings together: Card0/Poker and Card4/Poker are both
    /// Card/Poker.
    /// </summary>
    static string KindOf(Node control) => string.Concat(control.Path.Where(letter => !char.IsAsciiDigit(letter)));

    Vector2? AimAt(Node control)
    {
        // One random point in the middle 80% of each axis is tried. If it is off the stage or
        // something else is on top there, the result is null and Choose goes on to the next
        // control.
        var point = control.ToWorld(control.Rect.Min + control.Rect.Size * new Vector2(Between(0.1f, 0.9f), Between(0.1f, 0.9f)));
        return Stage.Root.Rect.Contains(point) && Pointer.TopHitAt(point)?.IsWithin(control) == true ? point : null;
    }

    Vector2 Anywhere() => Stage.Root.Rect.Min + Stage.Root.Rect.Size * new Vector2(Between(0, 1), Between(0, 1));

    void ClickTwice(Vector2 point)
    {
        game.ClickAt(point);
        game.Wait(OneIn(2) ? 0 : Between(0, 0.5f));
        game.ClickAt(point);
    }

    /// <summary>
    /// The drag ends somewhere on the line towards a random point, so short drags occur as well as
    /// long ones.
    /// </summary>
    void DragFrom(Vector2 point) => game.Drag(point, Vector2.Lerp(point, Anywhere(), Between(0, 1)), Between(0, 1));

    void Hold(Vector2 point)
    {
        game.Press(point);
        game.Wait(Between(0.5f, 3));
        game.Release(point);
    }

    void TurnWheel(Vector2 point)
    {
        Input.Move(point);
        Input.Wheel(new(0, random.Next(-5, 6)));
        game.Step();
    }

    void ClickBlindly()
    {
        var point = Anywhere();
        Note($"click {point} on {Pointer.TopHitAt(point)?.Path ?? "nothing"}");
        game.ClickAt(point);
    }

    void TypeSomething()
    {
        var text = Texts[random.Next(Texts.Length)];
        Note($"type \"{text}\"");
        game.Type(text);
        game.Press(random.GetItems(Enum.GetValues<Key>(), 1)[0]);
    }

    void PressEscape()
    {
        Note("Escape");
        game.PressEscape();
    }

    void Stall()
    {
        Note("long frames");
        // One to five frames, as the upper bound of Next is exclusive; about one frame in fifty
        // may last up to a whole day.
        for (var frames = random.Next(1, 6); frames > 0; frames--)
            game.LongFrame(OneIn(50) ? Between(0, (float)TimeSpan.FromDays(1).TotalSeconds) : Between(0.1f, 3));
    }

    void LookAway()
    {
        Note("focus lost and regained");
        Stage.SetFocus(false);
        game.MoveAway();
        game.Wait(Between(0, 2));
        Stage.SetFocus(true);
    }

    /// <summary>Often none at all: most faults hide in the frames between a click and its effect.</summary>
    void Pause() => game.Wait(OneIn(3) ? 0 : Between(0, OneIn(4) ? 2.5f : 0.6f));

    void Note(string move)
    {
        Moves++;
        recent.Enqueue($"{Clock.UnscaledTime,8:F2} s  {move}");
        if (recent.Count > MovesRemembered)
            recent.Dequeue();
    }
}
