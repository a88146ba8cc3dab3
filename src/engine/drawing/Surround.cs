using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quoxvale.Engine;

/// <summary>
/// What a window of another shape than the canvas shows beside it: the screen's backdrop, carried on. Whatever covers most of the
/// canvas up to one of its edges (a backdrop, a dialog's dimmer, the cloud) goes on past that edge, mirrored where it ends, and darkens
/// with the distance from the canvas, which so still stands out.
/// </summary>
static class Surround
{
    /// <summary>How far short of the canvas's edge a picture may stop and still count as reaching it, in device pixels.</summary>
    const float Slack = 1;

    /// <summary>The share of the canvas that a picture must cover to be carried on.</summary>
    const float MostOf = 0.5f;

    /// <summary>The shade at the canvas's edge and at the distance, as a share of the canvas's height, where it is darkest.</summary>
    internal const float NearShade = 0.25f, FarShade = 0.6f, DarkestAt = 0.5f;

    /// <summary>How far the copies are blurred, as a share of a picture's height: enough that mirrored pictures read as light.</summary>
    const float Haziness = 0.035f;

    static readonly Vector2[] Sides = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];

    static readonly Stack<bool> Opened = new();

    /// <summary>The last shade of each side: kept, so that an unchanged bar is recorded the same.</summary>
    static readonly BarShade?[] Shades = new BarShade?[4];

    /// <summary>Adds, after the canvas's own commands, what fills each part of the device outside the canvas.</summary>
    public static void Record(List<DrawCommand> commands, Rect canvas, Rect device)
    {
        var count = commands.Count;
        for (var index = 0; index < Sides.Length; index++)
        {
            var side = Sides[index];
            var bar = Beside(canvas, device, side);
            if (bar.Width < 0.01f || bar.Height < 0.01f)
                continue;
            Opened.Clear();
            var shut = 0;
            foreach (ref readonly var command in CollectionsMarshal.AsSpan(commands)[..count])
            {
                switch (command.Kind)
                {
                    case DrawKind.End:
                        if (Opened.TryPop(out var wasShut) && wasShut)
                            shut--;
                        break;
                    case DrawKind.Clip or DrawKind.ClipWedge or DrawKind.Layer:
                        // A square clip around the whole canvas lets the bar through too; anything else hides it.
                        var opens = command is { Kind: DrawKind.Clip, Amount.X: 0 } && Covers(AreaOf(command), canvas);
                        Opened.Push(!opens);
                        shut += opens ? 0 : 1;
                        break;
                    case DrawKind.Blit or DrawKind.Sprite or DrawKind.Solid when shut == 0 && command is { Blend: Blend.Normal, Color.Alpha: > 0 }:
                        var area = AreaOf(command);
                        if (!Reaches(area, canvas, side) || Within(bar, area, side) is not { IsEmpty: false } part)
                            break;
                        (command.Source as Raster)?.MakeHaze(Haziness);
                        commands.Add(new(DrawKind.Beyond, command.Matrix, command.Rect, part) { Source = command.Source, Color = command.Color, Amount = side });
                        break;
                }
            }
            var reach = canvas.Height * DarkestAt * side;
            if (Shades[index] is not { } shade || shade.Bar != bar || shade.Reach != reach)
                Shades[index] = shade = new(bar, side.X < 0 || side.Y < 0 ? bar.Max : bar.Min, reach);
            commands.Add(new(DrawKind.Custom, Matrix3x2.Identity, bar, bar) { Source = shade });
        }
    }

    /// <summary>Draws a command recorded by <see cref="Record"/>, inside its bar, with its picture blurred and repeated in mirror images.</summary>
    public static void Draw(SKCanvas canvas, in DrawCommand command, SKPaint paint)
    {
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(command.Bounds.ToSkia());
        if (command.Source is not Raster { Haze: { } haze } raster)
        {
            // A solid, such as a dimmer, goes on as it is.
            paint.Color = command.Color;
            if (command.Source is null)
                canvas.DrawRect(command.Bounds.ToSkia(), paint);
            canvas.Restore();
            return;
        }
        var inner = new Rect(raster.Margin, raster.Margin, raster.Key.Width, raster.Key.Height);
        var area = inner.Transformed(command.Matrix);
        using var tint = SkiaConversions.Recolor(command.Color.WithAlpha(255), Shade.None);
        paint.Color = command.Color;
        paint.IsAntialias = false;
        paint.ColorFilter = tint;
        var side = command.Amount;
        var horizontal = side.X != 0;
        var sign = horizontal ? side.X : side.Y;
        var length = horizontal ? area.Width : area.Height;
        var edge = (horizontal, sign > 0) switch
        {
            (true, false) => area.X,
            (true, true) => area.XMax,
            (false, false) => area.Y,
            (false, true) => area.YMax,
        };
        var far = (horizontal, sign > 0) switch
        {
            (true, false) => command.Bounds.X,
            (true, true) => command.Bounds.XMax,
            (false, false) => command.Bounds.Y,
            (false, true) => command.Bounds.YMax,
        };
        var (source, target) = (SKRect.Create(haze.Width, haze.Height), inner.ToSkia());
        for (var copy = 0; ; copy++)
        {
            canvas.SetMatrix((command.Matrix * Copy(copy, edge, sign * length, horizontal)).ToSkia());
            canvas.DrawImage(haze, source, target, SkiaConversions.Smooth, paint);
            if (sign * (edge + sign * copy * length - far) >= 0 || length < 1)
                break;
        }
        paint.ColorFilter = null;
        canvas.Restore();
    }

    /// <summary>Where the n-th copy of a picture goes, in device pixels: every odd one is mirrored about the picture's edge.</summary>
    static Matrix3x2 Copy(int n, float edge, float step, bool horizontal)
    {
        var mirrored = n % 2 == 1;
        var shift = (mirrored ? n - 1 : n) * step;
        if (horizontal)
            return mirrored ? new(-1, 0, 0, 1, 2 * edge + shift, 0) : Matrix3x2.CreateTranslation(shift, 0);
        return mirrored ? new(1, 0, 0, -1, 0, 2 * edge + shift) : Matrix3x2.CreateTranslation(0, shift);
    }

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
    /// Whether an area goes on past the canvas on that side: it reaches that edge and covers most of the canvas, as a backdrop, a
    /// dimmer or the cloud do. A band along the edge, such as a bar of buttons, does not.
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

    /// <summary>The part of a bar that an area carried on past the canvas falls in: its own stretch along the edge.</summary>
    static Rect Within(Rect bar, Rect area, Vector2 side) => side.X != 0
        ? bar.Intersect(new(bar.X, area.Y, bar.Width, area.Height))
        : bar.Intersect(new(area.X, bar.Y, area.Width, bar.Height));

    /// <summary>The device pixels that a command covers, before clipping; a picture without its clear margin. Turned ones count as none.</summary>
    static Rect AreaOf(in DrawCommand command)
    {
        if (command.Matrix.M12 != 0 || command.Matrix.M21 != 0)
            return default;
        var rect = command.Source is Raster raster ? new Rect(raster.Margin, raster.Margin, raster.Key.Width, raster.Key.Height) : command.Rect;
        return rect.Transformed(command.Matrix);
    }
}

/// <summary>Darkens a bar from the canvas's edge outwards.</summary>
sealed class BarShade(Rect bar, Vector2 start, Vector2 reach) : ICustomDrawing
{
    readonly SKShader shader = SKShader.CreateLinearGradient(start.ToSkia(), (start + reach).ToSkia(),
        [SKColors.Black.WithAlpha((byte)(255 * Surround.NearShade)), SKColors.Black.WithAlpha((byte)(255 * Surround.FarShade))],
        SKShaderTileMode.Clamp);

    public Rect Bar => bar;
    public Vector2 Reach => reach;

    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        paint.Shader = shader;
        canvas.DrawRect(bar.ToSkia(), paint);
        paint.Shader = null;
    }
}
