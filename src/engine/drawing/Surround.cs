using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quoxvale.Engine;

/// <summary>
/// What a window of another shape than the canvas shows beside it: the screen's backdrop, carried on. Whatever covers most of the
/// canvas up to one of its edges (a backdrop, a dialog's dimmer) goes on past that edge, each in its place among the
/// canvas's pictures, so that what a screen lets reach past the edge lies on it. Only a thin band along the picture's edge is carried
/// on, mirrored, stretched and blurred along the edge, so that nothing standing further in (a table, a title, a card) shows twice.
/// </summary>
static class Surround
{
    /// <summary>How far short of the canvas's edge a picture may stop and still count as reaching it, in device pixels.</summary>
    const float Slack = 1;

    /// <summary>The share of the canvas that a picture must cover to be carried on.</summary>
    const float MostOf = 0.5f;

    /// <summary>
    /// The distance from the canvas, as a share of its height, where the sides are darkest; none at the canvas's edge, so that the two
    /// meet without a step, some at a quarter of the way, where a window of 16:9 ends, and the most at the end.
    /// </summary>
    const float DarkestAt = 0.5f;

    /// <summary>The distance from the canvas, as a share of its height, by which the side has softened from the canvas's own edge.</summary>
    const float SoftAt = 0.1f;

    static readonly float[] ShadeAt = [0, 0.25f, 1];
    static readonly SKColor[] Shades = [SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(77), SKColors.Black.WithAlpha(153)];

    static readonly Vector2[] Sides = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];

    static readonly Rect[] Bars = new Rect[4];

    /// <summary>The clips open around the command being read, and whether each lets the sides through.</summary>
    static readonly List<(DrawCommand Clip, bool Shut)> Open = [];

    static readonly List<DrawCommand> Before = [];
    static readonly List<DrawCommand> Copies = [];

    /// <summary>
    /// Adds what fills each part of the device outside the canvas: after each picture that is carried on, a copy of its edge drawn
    /// beside the canvas.
    /// </summary>
    public static void Record(List<DrawCommand> commands, Rect canvas, Rect device)
    {
        var anyBar = false;
        for (var index = 0; index < Sides.Length; index++)
        {
            var bar = Beside(canvas, device, Sides[index]);
            Bars[index] = bar.Width < 0.01f || bar.Height < 0.01f ? default : bar;
            anyBar |= !Bars[index].IsEmpty;
        }
        if (!anyBar)
        {
            Carried.Forget();
            return;
        }
        Before.Clear();
        Before.AddRange(commands);
        commands.Clear();
        Open.Clear();
        var shut = 0;
        var reach = canvas.Height * DarkestAt;
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(Before))
        {
            commands.Add(command);
            switch (command.Kind)
            {
                case DrawKind.End:
                    if (Open.Count > 0)
                    {
                        shut -= Open[^1].Shut ? 1 : 0;
                        Open.RemoveAt(Open.Count - 1);
                    }
                    break;
                case DrawKind.Clip or DrawKind.ClipWedge or DrawKind.Layer:
                    // A square clip around the whole canvas lets the sides through too; anything else hides them.
                    var opens = command is { Kind: DrawKind.Clip, Amount.X: 0 } && Covers(AreaOf(command), canvas);
                    Open.Add((command, !opens));
                    shut += opens ? 0 : 1;
                    break;
                case DrawKind.Blit or DrawKind.Sprite or DrawKind.Solid when shut == 0 && command is { Blend: Blend.Normal, Color.Alpha: > 0 }:
                    CarryOn(commands, command, canvas, reach);
                    break;
            }
        }
        Carried.Forget();
    }

    static void CarryOn(List<DrawCommand> commands, in DrawCommand command, Rect canvas, float reach)
    {
        var area = AreaOf(command);
        var first = commands.Count;
        for (var index = 0; index < Sides.Length; index++)
        {
            var (side, bar) = (Sides[index], Bars[index]);
            if (bar.IsEmpty || !Reaches(area, canvas, side))
                continue;
            var pad = 0f;
            if (command.Source is Raster raster)
            {
                // The haze fades out past the picture's ends, so that where a picture stops beside the canvas shows no seam.
                var haze = raster.MakeHaze(EdgeFacing(command.Matrix, side));
                pad = haze.Pad * (side.X != 0 ? area.Height : area.Width) / haze.Inner;
            }
            var part = Past(bar, side.X != 0 ? area.Inset(0, -pad) : area.Inset(-pad, 0), side);
            if (part.IsEmpty)
                continue;
            var carried = Carried.Find(command, bar, side * reach);
            commands.Add(new(DrawKind.Beyond, command.Matrix, bar, part) { Source = carried, Color = command.Color, Amount = carried.Amount });
        }
        if (commands.Count == first || Open.Count <= 1)
            return;
        // Inside a clip around the canvas other than the window's own, the copies are drawn outside it, which is then opened again.
        Copies.Clear();
        Copies.AddRange(CollectionsMarshal.AsSpan(commands)[first..]);
        commands.RemoveRange(first, Copies.Count);
        for (var i = 1; i < Open.Count; i++)
            commands.Add(new(DrawKind.End, default, default, default));
        commands.AddRange(Copies);
        for (var i = 1; i < Open.Count; i++)
            commands.Add(Open[i].Clip);
    }

    /// <summary>Draws a command recorded by <see cref="Record"/>: its picture's edge, mirrored, stretched over the side and shaded.</summary>
    public static void Draw(SKCanvas canvas, in DrawCommand command, SKPaint paint)
    {
        if (command.Source is not Carried { Shader: { } shader } carried)
            return;
        canvas.Save();
        canvas.ResetMatrix();
        paint.Color = command.Color;
        paint.IsAntialias = false;
        paint.ColorFilter = carried.Tint;
        paint.Shader = shader;
        canvas.DrawRect(command.Bounds.ToSkia(), paint);
        paint.Shader = null;
        paint.ColorFilter = null;
        canvas.Restore();
    }

    /// <summary>
    /// What one picture draws in one side, made once and kept while the picture stays where it is: a recording that finds the same
    /// object again sees an unchanged side, and the bands that draw it share it.
    /// </summary>
    sealed class Carried : IDisposable
    {
        static List<Carried> lastFrame = [], thisFrame = [];

        readonly object? source;
        readonly Matrix3x2 matrix;
        readonly Rect bar;
        readonly SKColor color;

        Carried(in DrawCommand command, Rect bar, Vector2 amount)
        {
            (source, matrix, this.bar, color, Amount) = (command.Source, command.Matrix, bar, command.Color, amount);
            var side = Vector2.Normalize(amount);
            var area = AreaOf(command);
            var depth = Math.Max(1, (side.X, side.Y) switch
            {
                ( < 0, _) => area.X - bar.X,
                ( > 0, _) => bar.XMax - area.XMax,
                (_, < 0) => area.Y - bar.Y,
                _ => bar.YMax - area.YMax,
            });
            var haze = source is Raster raster ? raster.HazeAt(EdgeFacing(matrix, side)) : null;
            if (source is Raster && haze is null)
                return;
            // The shade is painted into a copy of the haze, turned to lie as the side does, so that drawing it costs one picture
            // stretched upright. Over its first rows lies the picture's own edge, softening outwards, so that side and picture meet
            // without a seam.
            var sharp = haze?.Sharp;
            var width = sharp?.Width ?? haze?.Image.Width ?? 1;
            var (inner, pad) = haze is null ? (1f, 0f) : (haze.Inner, haze.Pad);
            if (haze is not null && sharp is not null)
                (inner, pad) = (inner * width / haze.Image.Width, pad * width / haze.Image.Width);
            var horizontal = side.X != 0;
            // The device pixels over which the side softens get a row of the copy for each of the edge's softening rows: squeezed
            // into fewer, the first would blend the edge row with fainter ones and the haze beneath.
            var softening = amount.Length() * SoftAt / DarkestAt;
            var deep = Math.Clamp((int)MathF.Ceiling((sharp?.Height ?? 0) * depth / softening), Deep, MostDeep);
            var size = horizontal ? new SKRect(0, 0, deep, width) : new SKRect(0, 0, width, deep);
            using var surface = SKSurface.Create(SkiaConversions.PixelsOf((int)size.Width, (int)size.Height));
            if (haze is null)
            {
                surface.Canvas.Clear(color.WithAlpha(255));
            }
            else
            {
                var along = (float)width / haze.Image.Width;
                Lay(surface.Canvas, haze.Image, along, (float)deep / haze.Image.Height, horizontal);
                if (sharp is not null)
                {
                    var soft = Math.Max(1, deep * softening / depth);
                    Lay(surface.Canvas, sharp, 1, soft / sharp.Height, horizontal);
                }
            }
            // Unshaded at the middle of the first row, which is all that the device's first pixels beside the canvas show once the
            // copy is stretched.
            var darkest = deep * amount.Length() / depth;
            var (start, end) = horizontal ? (new SKPoint(0.5f, 0), new SKPoint(0.5f + darkest, 0)) : (new SKPoint(0, 0.5f), new SKPoint(0, 0.5f + darkest));
            using (var shade = SKShader.CreateLinearGradient(start, end, Shades, ShadeAt, SKShaderTileMode.Clamp))
            using (var paint = new SKPaint { Shader = shade, BlendMode = SKBlendMode.SrcATop })
                surface.Canvas.DrawRect(size, paint);
            using var shaded = surface.Snapshot();
            Shader = Mirrored(shaded, inner, pad, area, depth, side, matrix);
            Tint = haze is null ? null : SkiaConversions.Recolor(color.WithAlpha(255), Engine.Shade.None);
        }

        /// <summary>How many rows the shaded copy has at least and at most, from the picture's edge to the window's.</summary>
        const int Deep = 32, MostDeep = 256;

        /// <summary>Draws an edge's rows from the copy's first row outwards, turned to lie as the side does.</summary>
        static void Lay(SKCanvas canvas, SKImage image, float along, float rows, bool horizontal)
        {
            canvas.SetMatrix(horizontal ? new SKMatrix(0, rows, 0, along, 0, 0, 0, 0, 1) : SKMatrix.CreateScale(along, rows));
            canvas.DrawImage(image, 0, 0, SkiaConversions.Smooth);
            canvas.ResetMatrix();
        }

        public Vector2 Amount { get; }
        public SKShader? Shader { get; }
        public SKColorFilter? Tint { get; }

        /// <summary>The one made for the same picture in the same place last time, or a new one.</summary>
        public static Carried Find(in DrawCommand command, Rect bar, Vector2 amount)
        {
            var index = lastFrame.Count - 1;
            while (index >= 0 && !lastFrame[index].IsFor(command, bar, amount))
                index--;
            var found = index >= 0 ? lastFrame[index] : new(command, bar, amount);
            if (index >= 0)
                lastFrame.RemoveAt(index);
            thisFrame.Add(found);
            return found;
        }

        bool IsFor(in DrawCommand command, Rect bar, Vector2 amount) => ReferenceEquals(source, command.Source) && matrix == command.Matrix
            && this.bar == bar && color == command.Color && Amount == amount;

        /// <summary>Lets go of what the last recording made and this one did not use again.</summary>
        public static void Forget()
        {
            lastFrame.ForEach(static carried => carried.Dispose());
            lastFrame.Clear();
            (lastFrame, thisFrame) = (thisFrame, lastFrame);
        }

        public void Dispose()
        {
            Shader?.Dispose();
            Tint?.Dispose();
        }
    }

    /// <summary>
    /// A picture's edge, turned to lie as the side does, laid from the picture across the side: the row at the edge first, the rows
    /// further in further out, and along the edge as the picture lies, so that both meet at the edge.
    /// </summary>
    static SKShader Mirrored(SKImage image, float inner, float pad, Rect area, float depth, Vector2 side, in Matrix3x2 placed)
    {
        var horizontal = side.X != 0;
        var edge = (side.X, side.Y) switch
        {
            ( < 0, _) => area.X,
            ( > 0, _) => area.XMax,
            (_, < 0) => area.Y,
            _ => area.YMax,
        };
        var across = (horizontal ? side.X / image.Width : side.Y / image.Height) * depth;
        var flipped = horizontal ? placed.M22 < 0 : placed.M11 < 0;
        var (low, high) = horizontal ? (area.Y, area.YMax) : (area.X, area.XMax);
        var along = (high - low) / inner * (flipped ? -1 : 1);
        var origin = (flipped ? high : low) - pad * along;
        var matrix = horizontal
            ? new SKMatrix(across, 0, edge, 0, along, origin, 0, 0, 1)
            : new SKMatrix(along, 0, origin, 0, across, edge, 0, 0, 1);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SkiaConversions.Smooth, matrix);
    }

    /// <summary>Which edge of a picture's own pixels lies on that side of the device: left, right, top or bottom.</summary>
    static int EdgeFacing(in Matrix3x2 matrix, Vector2 side) => (side.X, side.Y) switch
    {
        ( < 0, _) => matrix.M11 > 0 ? 0 : 1,
        ( > 0, _) => matrix.M11 > 0 ? 1 : 0,
        (_, < 0) => matrix.M22 > 0 ? 2 : 3,
        _ => matrix.M22 > 0 ? 3 : 2,
    };

    /// <summary>
    /// The part of the device on that side of the canvas, with the pixels that the canvas only partly covers: a picture fitted to the
    /// canvas may leave those clear.
    /// </summary>
    static Rect Beside(Rect canvas, Rect device, Vector2 side) => (side.X, side.Y) switch
    {
        ( < 0, _) => Rect.Between(device.Min, new(Up(canvas.X), device.YMax)),
        ( > 0, _) => Rect.Between(new(Down(canvas.XMax), device.Y), device.Max),
        (_, < 0) => Rect.Between(device.Min, new(device.XMax, Up(canvas.Y))),
        _ => Rect.Between(new(device.X, Down(canvas.YMax)), device.Max),
    };

    // A window of the canvas's own shape may place it a rounding error off the pixels.
    static float Up(float pixels) => MathF.Ceiling(pixels - 0.01f);

    static float Down(float pixels) => MathF.Floor(pixels + 0.01f);

    /// <summary>
    /// Whether an area goes on past the canvas on that side: it reaches that edge and covers most of the canvas, as a backdrop or a
    /// dimmer does. A band along the edge, such as a bar of buttons, does not.
    /// </summary>
    static bool Reaches(Rect area, Rect canvas, Vector2 side)
    {
        var touches = (side.X, side.Y) switch
        {
            ( < 0, _) => area.X <= canvas.X + Slack,
            ( > 0, _) => area.XMax >= canvas.XMax - Slack,
            (_, < 0) => area.Y <= canvas.Y + Slack,
            _ => area.YMax >= canvas.YMax - Slack,
        };
        var shown = area.Intersect(canvas);
        return touches && !shown.IsEmpty && shown.Width * shown.Height >= MostOf * canvas.Width * canvas.Height;
    }

    static bool Covers(Rect area, Rect canvas) =>
        area.X <= canvas.X + Slack && area.XMax >= canvas.XMax - Slack && area.Y <= canvas.Y + Slack && area.YMax >= canvas.YMax - Slack;

    /// <summary>The part of a bar past an area that is carried on: from the area's edge outwards, along its own stretch of the edge.</summary>
    static Rect Past(Rect bar, Rect area, Vector2 side) => (side.X, side.Y) switch
    {
        ( < 0, _) => bar.Intersect(Rect.Between(new(bar.X, area.Y), new(area.X, area.YMax))),
        ( > 0, _) => bar.Intersect(Rect.Between(new(area.XMax, area.Y), new(bar.XMax, area.YMax))),
        (_, < 0) => bar.Intersect(Rect.Between(new(area.X, bar.Y), new(area.XMax, area.Y))),
        _ => bar.Intersect(Rect.Between(new(area.X, area.YMax), new(area.XMax, bar.YMax))),
    };

    /// <summary>The device pixels that a command covers, before clipping; a picture without its clear margin. Turned ones count as none.</summary>
    static Rect AreaOf(in DrawCommand command)
    {
        if (command.Matrix.M12 != 0 || command.Matrix.M21 != 0)
            return default;
        var rect = command.Source is Raster raster ? new Rect(raster.Margin, raster.Margin, raster.Key.Width, raster.Key.Height) : command.Rect;
        return rect.Transformed(command.Matrix);
    }
}
