/*
 * Edits a string at a caret and mirrors it in a label. A press takes the keyboard focus and sets
 * editing; typed text, pasted text, deletions and the Text setter then all pass through Edit,
 * which filters, stores, shows, moves the caret and raises Changed, in that order. LateUpdate
 * watches for reasons to stop and blinks the caret. EndEdit closes the session and raises
 * EditEnded.
 */
using System.Globalization;

namespace Quoxvale.Engine;

/// <summary>One line of typed text. A press gives it the keyboard; Enter, Escape or a press elsewhere takes it away.</summary>
public class InputField : Control, ITextHandler
{
    const float BlinkSeconds = 0.5f;

    [Configured] string text = "";
    int caret;
    bool editing;
    double lastEdit;

    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    public string Text
    {
        get => text;
        set => Edit(0, text.Length, value);
    }

    public int MaxLength { get; set; } = 200;

    public bool DigitsOnly { get; set; }

    public Label? Label { get; set; }

    /// <summary>Active while the text is empty.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>A thin bar that blinks where the next character will go.</summary>
    public Node? Caret { get; set; }

    /// <summary>
    /// Steps by whole text elements, so a surrogate pair or a letter with its accents is never
    /// split: in a text with elements starting at 0 and 1, a caret at 3 goes to 1.
    /// </summary>
    int Before => caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(text).Last(start => start < caret);

    /// <summary>
    /// At the end of the text the element length is 0, so Delete and Right change nothing there.
    /// </summary>
    int After => caret + StringInfo.GetNextTextElementLength(text, caret);

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        (Keyboard.Focus, editing) = (this, true);
        MoveCaret(text.Length);
    }

    public void OnText(string typed) => Edit(caret, caret, typed);

    public void OnKey(Key key)
    {
        switch (key)
        {
            case Key.Enter or Key.Back: EndEdit(); break;
            case Key.Backspace: Edit(Before, caret, ""); break;
            case Key.Delete: Edit(caret, After, ""); break;
            case Key.Paste: OnText(App.Clipboard); break;
            case Key.Left: MoveCaret(Before); break;
            case Key.Right: MoveCaret(After); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(text.Length); break;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Caret?.Active = false;
        ShowText();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    protected override void LateUpdate()
    {
        if (!editing)
            return;
        if (Keyboard.Focus != this || !Interactable || (Pointer.WentDown && Pointer.TopHitAt(Pointer.Position)?.IsWithin(Node) != true))
            EndEdit();
        // Shown for the first half of each second since the last edit or caret move, so it stays
        // lit during typing; at 0.7 seconds it is hidden.
        Caret?.Active = editing && (Clock.UnscaledTime - lastEdit) % (2 * BlinkSeconds) < BlinkSeconds;
    }

    void EndEdit()
    {
        if (!editing)
            return;
        // Cleared first, so that a listener that leads back here finds the edit already over and
        // EditEnded is raised once.
        editing = false;
        // A focus that is no longer running reads as none, but would come back with its node.
        if (Keyboard.Focus is null || Keyboard.Focus == this)
            Keyboard.Focus = null;
        Caret?.Active = false;
        EditEnded.Raise(text);
    }

    /// <summary>Replaces a stretch of the text with as much of the new text as is allowed and fits.</summary>
    void Edit(int start, int end, string inserted)
    {
        // The replaced stretch frees its own length: with a limit of 200 and 199 characters,
        // replacing 3 leaves room for 4.
        var room = Math.Max(0, MaxLength - text.Length + end - start);
        var accepted = string.Concat(inserted.Where(c => DigitsOnly ? char.IsAsciiDigit(c) : !char.IsControl(c)).Take(room));
        // The limit counts UTF-16 units and may cut a pair in half; the stray first half is
        // dropped.
        if (accepted is [.., var last] && char.IsHighSurrogate(last))
            accepted = accepted[..^1];
        var before = text;
        text = text[..start] + accepted + text[end..];
        // The label must hold the new text before the caret moves, as its fitted font size goes
        // into the caret's position.
        ShowText();
        MoveCaret(start + accepted.Length);
        if (text != before)
            Changed.Raise(text);
    }

    void ShowText()
    {
        Label?.Text = text;
        Placeholder?.Active = text.Length == 0;
    }

    void MoveCaret(int index)
    {
        (caret, lastEdit) = (index, Clock.UnscaledTime);
        if (!editing || Label is null || Caret is null)
            return;
        var rect = Label.Node.Rect;
        // Finds the left edge of the aligned text: 80 wide in a label of 200, centred, it starts
        // 60 in.
        var left = rect.X + (rect.Width - WidthOf(Label, text)) * Label.Alignment.X;
        Caret.Position = Label.Node.ToWorld(new(left + WidthOf(Label, text[..caret]), rect.Center.Y));
    }

    /// <summary>
    /// Measures at the label's fitted size with shrinking off, so a part gets the same scale as the
    /// whole text.
    /// </summary>
    static float WidthOf(Label label, string part) => part.Length == 0
        ? 0
        : TextBlock.Lay(new(part, label.Style with { Size = label.FittedFontSize }, Vector2.Zero, 0, Wrap: false, Shrink: false)).Size.X;
}
