/*
 * Turns a text request into measured lines and a sprite that paints them. Lay returns the cached
 * block for an equal request or constructs one, which strips the markup, picks a font, breaks the
 * text and, if asked, shrinks it until it fits. That order matters: breaking measures the stripped
 * text in the chosen font. Paint runs later, from the sprite, and reads the lines, font size and
 * colour changes left by construction.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quoxvale.Engine;

/// <summary>A text to lay out. A side of <paramref name="Room"/> that is 0 sets no limit.</summary>
readonly record struct TextRequest(string Text, TextStyle Style, Vector2 Room, float Align, bool Wrap, bool Shrink);

/// <summary>Text broken into lines and fitted. Equal requests share one block, and so one raster.</summary>
sealed partial class TextBlock
{
    const int CacheLimit = 3000;
    const float SmallestSize = 6;

    /// <summary>The height of a capital, as a share of the size; the same in both fonts.</summary>
    const float CapHeight = 0.705f;

    /// <summary>The height of a lone line, as a share of the size.</summary>
    const float LineBox = 1.1f;

    static readonly Dictionary<TextRequest, TextBlock> Cache = [];

    readonly TextRequest request;
    readonly string text;
    /// <summary>
    /// Starts count characters of the stripped text, in ascending order.
    /// </summary>
    readonly List<(int Start, Color Color)> colorChanges = [];
    readonly List<(int Start, int End, float Width)> lines = [];
    readonly Font font;
    float fontSize;

    TextBlock(TextRequest request)
    {
        this.request = request;
        text = StripMarkup(request.Text.ReplaceLineEndings("\n").Replace('\t', ' '));
        font = Typefaces.Covering(Style.Font, text.Replace('\n', ' '));
        Break(Style.Size);
        // Wrapped text steps down by 1, since its breaks move with the size. Unwrapped text is
        // divided by the overflow: 300 wide in a room of 200, size 30 becomes 20. At SmallestSize
        // it stops, even if still too large.
        while (request.Shrink && Overflow() is > 1.001f and var overflow && fontSize > SmallestSize)
            Break(Math.Max(SmallestSize, request.Wrap ? fontSize - 1 : fontSize / overflow));
        Sprite = new(Math.Max(Size.X, 1), Size.Y, Paint) { Bleed = Style.OutlineWidth + Style.Drop + fontSize * 0.2f };
    }

    public Vector2 Size { get; private set; }

    public Sprite Sprite { get; }

    public float FontSize => fontSize;

    TextStyle Style => request.Style;

    public static TextBlock Lay(in TextRequest request)
    {
        if (Cache.TryGetValue(request, out var block))
            return block;
        // Blocks already handed out keep working, but their requests get new blocks afterwards.
        if (Cache.Count >= CacheLimit)
            Cache.Clear();
        return Cache[request] = new(request);
    }

    public void Paint(Sketch sketch)
    {
        var shrunk = fontSize / Style.Size;
        if (Style.OutlineWidth > 0 || Style.Drop > 0)
        {
            // The stroke straddles the contour, so only half its width shows outside; hence the
            // doubling.
            using var outline = new SKPaint { IsAntialias = true, Color = Style.Outline.ToSkia(), StrokeJoin = SKStrokeJoin.Round };
            (outline.Style, outline.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * Style.OutlineWidth * shrunk);
            for (var i = 0; i < lines.Count; i++)
            {
                if (Style.Drop > 0)
                    DrawRun(sketch, i, lines[i].Start, lines[i].End, outline, Style.Drop * shrunk);
                DrawRun(sketch, i, lines[i].Start, lines[i].End, outline);
            }
        }
        // Fills wait until every outline is down, or a line's outline could cover its neighbour's
        // letters.
        for (var i = 0; i < lines.Count; i++)
            FillLine(sketch, i);
    }

    [GeneratedRegex("<color=(#?[0-9a-zA-Z]+)>|</color>|</?[bi]>|<size=[0-9]+>|</size>")]
    private static partial Regex Markup();

    string StripMarkup(string marked)
    {
        var removed = 0;
        return !marked.Contains('<') ? marked : Markup().Replace(marked, tag =>
        {
            // Tag positions count the marked text, so earlier tags are subtracted: in
            // "a<color=red>b</color>c" the changes fall at 1 and 13 - 11 = 2.
            if (tag.Value.Contains("color"))
                colorChanges.Add((tag.Index - removed, Color.TryParse(tag.Groups[1].Value, out var color) ? color : Style.Color));
            removed += tag.Length;
            return "";
        });
    }

    float Overflow() => Math.Max(request.Room.X > 0 ? Size.X / request.Room.X : 0, request.Room.Y > 0 ? Size.Y / request.Room.Y : 0);

    float Measure(int start, int end) => Typefaces.At(font, fontSize).MeasureText(text.AsSpan(start..end));

    void Break(float size)
    {
        fontSize = size;
        lines.Clear();
        // Reaching text.Length itself gives empty text one line, which Max below needs.
        for (var start = 0; start <= text.Length;)
        {
            var end = text.IndexOf('\n', start) is >= 0 and var newline ? newline : text.Length;
            // Drops one word at a time from the end; a single word wider than the room stays
            // whole.
            while (request.Wrap && request.Room.X > 0 && Measure(start, end) > request.Room.X
                && text.AsSpan(start..end).LastIndexOf(' ') is > 0 and var space)
            {
                end = start + space;
            }
            lines.Add((start, end, Measure(start, end)));
            start = end + 1;
        }
        Size = new(lines.Max(line => line.Width), size * (LineBox + (lines.Count - 1) * Style.LineHeight));
    }

    /// <summary>
    /// Centres capitals in the line box: at size 20 the first baseline is at 18.05.
    /// </summary>
    float Baseline(int line) => fontSize * ((LineBox + CapHeight) / 2 + line * Style.LineHeight);

    void FillLine(Sketch sketch, int line)
    {
        var (start, end, width) = lines[line];
        var color = Style.Color;
        // The appended change at the line's end flushes the last run.
        foreach (var change in colorChanges.Append((Start: end, Color: color)))
        {
            // Changes before this line clamp to empty runs but still set the colour, which so
            // carries over line breaks.
            var until = Math.Clamp(change.Start, start, end);
            using var paint = new SKPaint { IsAntialias = true };
            var brush = Style.BottomColor is { } bottom && color == Style.Color ? Brush.Vertical(color, bottom) : color;
            brush.Load(paint, new(0, Baseline(line) - fontSize * CapHeight, width, fontSize * CapHeight));
            DrawRun(sketch, line, start, until, paint);
            (start, color) = (until, change.Color);
        }
    }

    void DrawRun(Sketch sketch, int line, int start, int end, SKPaint paint, float drop = 0)
    {
        var x = (Size.X - lines[line].Width) * request.Align + Measure(lines[line].Start, start);
        using var blob = SKTextBlob.Create(text.AsSpan(start..end), Typefaces.At(font, fontSize));
        if (blob is not null)
            sketch.Canvas.DrawText(blob, x, Baseline(line) + drop, paint);
    }
}
