namespace Quoxvale.Engine;

/// <summary>Text in its node's rectangle; a side of 0 sets no limit. Colour tags such as &lt;color=#FFC93C&gt; are followed.</summary>
public class Label : Graphic
{
    static readonly TextStyle Plain = new(Font.Body, 20, Color.White);

    TextRequest laidOut;
    Color laidOutColor;
    TextBlock? block;
    SpriteMemory memory;

    /// <summary>Null is stored as the empty text.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set
        {
            field = value ?? "";
            FitNode();
        }
    } = "";

    /// <summary>Setting it also sets <see cref="Graphic.Color"/>, which can then be changed alone.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            (field, Color) = (value, value.Color);
            FitNode();
        }
    } = Plain;

    public float FontSize
    {
        get => Style.Size;
        set => (Style, Color) = (Style with { Size = value }, Color);
    }

    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Breaks lines at spaces to keep within the width.</summary>
    public bool Wrap { get; set; }

    /// <summary>Shrinks text that would not fit.</summary>
    public bool BestFit { get; set; } = true;

    /// <summary>Keeps the node as large as the text, as a row or a scroll view needs; wrapped, only as high.</summary>
    public bool SizesNode { get; set; }

    /// <summary>The size of the text when nothing shrinks it.</summary>
    public Vector2 PreferredSize => TextBlock.Lay(new(Text, Style, new(Wrap ? Node.Size.X : 0, 0), Alignment.X, Wrap, Shrink: false)).Size;

    /// <summary>The size the text is drawn at after fitting.</summary>
    public float FittedFontSize => BlockFor(Node.Size).FontSize;

    protected override void OnEnable() => FitNode();

    protected internal override void Draw(DrawList list, Rect rect)
    {
        if (Text.Length == 0)
            return;
        var sprite = BlockFor(rect.Size).Sprite;
        list.Sprite(sprite, new(rect.Min + (rect.Size - sprite.Size) * Alignment, sprite.Size), Color.White.WithAlpha(Alpha), ref memory);
    }

    TextBlock BlockFor(Vector2 room)
    {
        // The colour is part of the raster, so that an outline is not tinted with it; the opacity is not.
        var color = Color.WithAlpha(1);
        var request = new TextRequest(Text, Style, room, Alignment.X, Wrap, BestFit && !SizesNode);
        if (block is null || request != laidOut || color != laidOutColor)
        {
            (laidOut, laidOutColor) = (request, color);
            var recolored = color != Style.Color.WithAlpha(1);
            block = TextBlock.Lay(request with { Style = Style with { Color = color, BottomColor = recolored ? null : Style.BottomColor } });
        }
        return block;
    }

    void FitNode()
    {
        if (SizesNode && IsRunning)
            Node.Size = Wrap ? PreferredSize with { X = Node.Size.X } : PreferredSize;
    }
}
