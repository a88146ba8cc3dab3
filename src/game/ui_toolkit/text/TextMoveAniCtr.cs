namespace CFramework;

/// <summary>A marquee: a text scrolls sideways through its visible area and comes round again.</summary>
public class TextMoveAniCtr : Component
{
    /// <summary>The moving text, a child of <see cref="active"/>.</summary>
    public Node? text;

    /// <summary>The visible area.</summary>
    public Node? active;

    public bool atuoMove = true;
    public MoveDir dir;

    /// <summary>Units a second.</summary>
    public float moveSpeed = 1;

    Vector2 textSize;
    Vector2 activeSize;
    bool isMove;

    public enum MoveDir { Left2Right, Right2Left }

    int moveSign => dir == MoveDir.Right2Left ? -1 : 1;

    /// <summary>Moves the text even when it fits; ask <see cref="GetNeedMove"/> first.</summary>
    public void StartMove()
    {
        isMove = true;
        ReSetDataAndTextPos();
    }

    /// <summary>Measures again, and lines a wide text's leading edge up with the area's.</summary>
    public void ReSetDataAndTextPos()
    {
        if (text.IsMissing() || active.IsMissing())
            return;
        (textSize, activeSize) = (text.Size, active.Size);
        text.LocalPosition = new(Math.Max(textSize.X - activeSize.X, 0) / 2 * -moveSign, 0);
    }

    public bool GetNeedMove() => textSize.X > activeSize.X;

    // A frame later, when the text has its final size.
    protected override void Start()
    {
        if (atuoMove && text.IsAlive())
            SchudleManger.I.NextFrame(StartMove);
    }

    protected override void Update()
    {
        if (!isMove || text.IsMissing())
            return;
        text.LocalPosition += new Vector2(moveSpeed * moveSign * Clock.Delta, 0);
        var outOfSight = (textSize.X + activeSize.X) / 2;
        if (Math.Abs(text.LocalPosition.X) > outOfSight)
            text.LocalPosition = new(outOfSight * -moveSign, 0);
    }
}
