namespace Quoxvale.Engine;

/// <summary>Treats the sprite as a sheet of equal frames, read row by row from the top left, and plays them in a loop.</summary>
public sealed record SheetAnimation : Material
{
    public int Columns { get; set => field = Math.Max(value, 1); } = 1;

    public int Rows { get; set => field = Math.Max(value, 1); } = 1;

    /// <summary>How many cells hold a frame; 0 means all of them.</summary>
    public int Frames { get; set; }

    /// <summary>Loops a second.</summary>
    public float Speed { get; set; } = 1;

    internal override void Draw(DrawList list, Sprite sprite, Rect rect, Color color, ref SpriteMemory memory)
    {
        var loops = Clock.Time * Speed;
        var frame = (int)((loops - Math.Floor(loops)) * (Frames > 0 ? Frames : Columns * Rows));
        var (row, column) = Math.DivRem(frame, Columns);
        var sheet = new Rect(rect.Min - rect.Size * new Vector2(column, Rows - 1 - row), rect.Size * new Vector2(Columns, Rows));
        list.BeginClip(rect);
        list.Sprite(sprite, sheet, color, ref memory);
        list.End();
    }
}
