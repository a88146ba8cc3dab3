using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quoxvale.Engine;

/// <summary>
/// What a window of another shape than the canvas shows beside it: the screen's backdrop, carried on. Whatever is drawn across the
/// whole canvas up to one of its edges (a backdrop, a dialog's dimmer, the cloud) goes on past that edge, mirrored where it ends, and
/// is shaded a little there, so that the canvas still stands out.
/// </summary>
static class Surround
{
    /// <summary>How far short of the canvas's edge a picture may stop and still count as reaching it, in device pixels.</summary>
    const float Slack = 1;

    static readonly SKColor Shadow = new(0, 0, 0, 96);

    static readonly Vector2[] Sides = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];

    static readonly Stack<bool> Opened = new();

    /// <summary>Adds, after the canvas's own commands, what fills each part of the device outside the canvas.</summary>
    public static void Record(List<DrawCommand> commands, Rect canvas, Rect device)
    {
        var count = commands.Count;
        foreach (var side in Sides)
        {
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
                        // A square clip that lets the whole canvas through on that side lets the bar through too; anything else hides it.
                        var opens = command is { Kind: DrawKind.Clip, Amount.X: 0 } && Reaches(AreaOf(command), canvas, side);
                        Opened.Push(!opens);
                        shut += opens ? 0 : 1;
                        break;
                    case DrawKind.Blit or DrawKind.Sprite or DrawKind.Solid when shut == 0 && command is { Blend: Blend.Normal, Color.Alpha: > 0 }:
                        if (Reaches(AreaOf(command), canvas, side))
                            commands.Add(new(DrawKind.Beyond, command.Matrix, command.Rect, bar) { Source = command.Source, Color = command.Color, Amount = side });
                        break;
                }
            }
            commands.Add(new(DrawKind.Solid, Matrix3x2.Identity, bar, bar) { Color = Shadow });
        }
    }

    /// <summary>Draws a command recorded by <see cref="Record"/>, inside its bar, with its picture repeated in mirror images.</summary>
    public static void Draw(SKCanvas canvas, in DrawCommand command, SKPaint paint)
    {
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(command.Bounds.ToSkia());
        if (command.Source is not Raster raster)
        {
            paint.Color = command.Color;
            canvas.DrawRect(command.Bounds.ToSkia(), paint);
            canvas.Restore();
            return;
        }
        var inner = new Rect(raster.Margin, raster.Margin, raster.Key.Width, raster.Key.Height);
        var area = inner.Transformed(command.Matrix);
        var m = command.Matrix;
        // A copy pixel for pixel stays exact when mirrored, so it needs no smoothing.
        var exact = m is { M11: 1, M12: 0, M21: 0, M22: 1 } && Math.Abs(m.M31 - MathF.Round(m.M31)) < 1e-3f && Math.Abs(m.M32 - MathF.Round(m.M32)) < 1e-3f;
        var sampling = exact ? SKSamplingOptions.Default : SkiaConversions.Smooth;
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
        var source = inner.ToSkia();
        for (var copy = 0; ; copy++)
        {
            canvas.SetMatrix((command.Matrix * Copy(copy, edge, sign * length, horizontal)).ToSkia());
            canvas.DrawImage(raster.Image, source, source, sampling, paint);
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

    /// <summary>The part of the device on that side of the canvas.</summary>
    static Rect Beside(Rect canvas, Rect device, Vector2 side) => (side.X, side.Y) switch
    {
        ( < 0, _) => Rect.Between(device.Min, new(canvas.X, device.YMax)),
        ( > 0, _) => Rect.Between(new(canvas.XMax, device.Y), device.Max),
        (_, < 0) => Rect.Between(device.Min, new(device.XMax, canvas.Y)),
        _ => Rect.Between(new(device.X, canvas.YMax), device.Max),
    };

    /// <summary>Whether an area covers the canvas across and reaches its edge on that side.</summary>
    static bool Reaches(Rect area, Rect canvas, Vector2 side) => side.X != 0
        ? area.Y <= canvas.Y + Slack && area.YMax >= canvas.YMax - Slack && (side.X < 0 ? area.X <= canvas.X + Slack : area.XMax >= canvas.XMax - Slack)
        : area.X <= canvas.X + Slack && area.XMax >= canvas.XMax - Slack && (side.Y < 0 ? area.Y <= canvas.Y + Slack : area.YMax >= canvas.YMax - Slack);

    /// <summary>The device pixels that a command covers, before clipping; a picture without its clear margin. Turned ones count as none.</summary>
    static Rect AreaOf(in DrawCommand command)
    {
        if (command.Matrix.M12 != 0 || command.Matrix.M21 != 0)
            return default;
        var rect = command.Source is Raster raster ? new Rect(raster.Margin, raster.Margin, raster.Key.Width, raster.Key.Height) : command.Rect;
        return rect.Transformed(command.Matrix);
    }
}
