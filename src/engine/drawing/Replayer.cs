/*
 * Plays a command list onto a canvas within one area. It first walks the list from the back to
 * find how much of the front is hidden, then plays forwards, leaving out hidden commands and those
 * outside the area. Clips and layers nest: each saves the canvas state and its End restores it, so
 * a skipped one must have its End skipped too. The paint and the scratch lists are reused between
 * calls, which is why an instance must not draw on two threads at once.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quoxvale.Engine;

/// <summary>Draws recorded commands on a canvas. Each drawing thread has its own.</summary>
sealed class Replayer : IDisposable
{
    readonly SKPaint paint = new();
    readonly SKRoundRect rounded = new();
    readonly List<Rect> uncovered = [];
    readonly Stack<int> open = new();
    /// <summary>
    /// Holds good only for indexes below the latest result of HiddenBefore; later entries may be
    /// left over from another list.
    /// </summary>
    bool[] needed = [];

    public SKColor Background { get; init; } = SKColors.Black;

    /// <summary>Repaints one area of the device, skipping what cannot touch it.</summary>
    public void Draw(SKCanvas canvas, List<DrawCommand> commands, Rect area)
    {
        var depth = canvas.Save();
        // The area is in device pixels, so the caller's matrix must go before the clip is set.
        canvas.ResetMatrix();
        canvas.ClipRect(area.ToSkia());
        canvas.Clear(Background);
        // Counts the skipped clips and layers still open. While it is above zero nothing is drawn,
        // and each End lowers it instead of restoring the canvas.
        var skipping = 0;
        var hidden = HiddenBefore(commands, area);
        var all = CollectionsMarshal.AsSpan(commands);
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var command = ref all[i];
            if (i < hidden && command.Kind != DrawKind.End && !needed[i])
            {
                if (command.Kind >= DrawKind.Clip)
                    skipping++;
            }
            else if (command.Kind == DrawKind.End)
            {
                if (skipping > 0)
                    skipping--;
                else
                    canvas.Restore();
            }
            else if (skipping == 0 && !command.Bounds.IsEmpty && command.Bounds.Overlaps(area))
            {
                Draw(canvas, command);
            }
            else if (command.Kind >= DrawKind.Clip)
            {
                // A clip outside the area, or inside a skipped one, hides all its content, so it
                // is only counted until its End.
                skipping++;
            }
        }
        canvas.RestoreToCount(depth);
    }

    /// <summary>
    /// How many commands from the first are wholly hidden in the area by opaque pictures drawn after them; of those, only the clips
    /// still open where the hiding begins are marked as needed.
    /// </summary>
    int HiddenBefore(List<DrawCommand> commands, Rect area)
    {
        uncovered.Clear();
        uncovered.Add(area);
        var hidden = 0;
        for (var i = commands.Count - 1; i >= 0 && hidden == 0; i--)
        {
            var hides = commands[i].Hides;
            if (hides.IsEmpty)
                continue;
            // Runs backwards because Uncover removes the piece and appends its remainders at the
            // end. Those lie outside the rectangle already and need no second look.
            for (var piece = uncovered.Count - 1; piece >= 0; piece--)
            {
                if (uncovered[piece].Overlaps(hides))
                    Uncover(piece, hides);
            }
            if (uncovered.Count == 0)
                hidden = i;
            // Too ragged a remainder is not worth following.
            else if (uncovered.Count > 16)
                return 0;
        }
        if (hidden == 0)
            return 0;
        if (needed.Length < hidden)
            needed = new bool[commands.Count];
        open.Clear();
        for (var i = 0; i < hidden; i++)
        {
            // Clears what an earlier call left in the reused array.
            needed[i] = false;
            if (commands[i].Kind >= DrawKind.Clip)
                open.Push(i);
            else if (commands[i].Kind == DrawKind.End)
                open.Pop();
        }
        // What is left on the stack was opened but not closed before the hiding command, which
        // therefore still draws inside it.
        foreach (var index in open)
            needed[index] = true;
        return hidden;
    }

    /// <summary>Replaces a piece of the area not yet hidden by what of it lies outside the rectangle.</summary>
    void Uncover(int piece, Rect hides)
    {
        // Leaves up to four pieces that do not overlap: full-width bands before and after the
        // middle in y, then the bits left and right of it. A piece from (0, 0) to (100, 100) with
        // (20, 30) to (60, 70) hidden leaves bands for y 0 to 30 and 70 to 100, and between them x
        // 0 to 20 and 60 to 100.
        var rest = uncovered[piece];
        uncovered.RemoveAt(piece);
        var middle = rest.Intersect(hides);
        if (middle.Y > rest.Y)
            uncovered.Add(Rect.Between(rest.Min, new(rest.XMax, middle.Y)));
        if (middle.YMax < rest.YMax)
            uncovered.Add(Rect.Between(new(rest.X, middle.YMax), rest.Max));
        if (middle.X > rest.X)
            uncovered.Add(Rect.Between(new(rest.X, middle.Y), new(middle.X, middle.YMax)));
        if (middle.XMax < rest.XMax)
            uncovered.Add(Rect.Between(new(middle.XMax, middle.Y), new(rest.XMax, middle.YMax)));
    }

    public void Dispose()
    {
        paint.Dispose();
        rounded.Dispose();
    }

    void Draw(SKCanvas canvas, in DrawCommand command)
    {
        // Replaces the matrix rather than adding to it, as each command holds its full one. Clips
        // set under earlier matrices stay where they are.
        canvas.SetMatrix(command.Matrix.ToSkia());
        // Most of a frame is plain copies, which need no paint.
        if (command is { Kind: DrawKind.Blit, Blend: Blend.Normal } && command.Color == SKColors.White)
        {
            canvas.DrawImage(((Raster)command.Source!).Image, 0, 0, SKSamplingOptions.Default);
            return;
        }
        paint.Color = command.Color;
        // Only turned or skewed shapes get soft edges; upright ones stay crisp.
        paint.IsAntialias = command.Matrix.M12 != 0;
        paint.BlendMode = command.Blend switch
        {
            Blend.Add => SKBlendMode.Plus,
            Blend.Stencil => SKBlendMode.DstIn,
            Blend.Atop => SKBlendMode.SrcATop,
            _ => SKBlendMode.SrcOver,
        };
        var rect = command.Rect.ToSkia();
        switch (command.Kind)
        {
            case DrawKind.Blit or DrawKind.Sprite:
                DrawRaster(canvas, command);
                break;
            case DrawKind.Solid:
                canvas.DrawRect(rect, paint);
                break;
            case DrawKind.Beyond:
                Surround.Draw(canvas, command, paint);
                break;
            case DrawKind.Custom:
                ((ICustomDrawing)command.Source!).Draw(canvas, paint);
                // The drawing may have left anything in the shared paint, and later commands set
                // only colour, antialiasing and blending.
                paint.Reset();
                break;
            case DrawKind.Clip when command.Amount.X > 0:
                canvas.Save();
                rounded.SetRect(rect, command.Amount.X, command.Amount.X);
                canvas.ClipRoundRect(rounded, antialias: true);
                break;
            case DrawKind.Clip:
                canvas.Save();
                canvas.ClipRect(rect, antialias: paint.IsAntialias);
                break;
            case DrawKind.ClipWedge:
                canvas.Save();
                canvas.ClipRect(rect);
                var center = command.Rect.Center;
                // The radius is the rectangle's whole diagonal, twice the distance from centre to
                // corner, so the arc stays outside and only the straight edges show. For 30 by 40
                // it is 50, with the corners 25 away.
                using (var wedge = Shape.Wedge(center.X, center.Y, command.Rect.Size.Length(), command.Amount.X, command.Amount.Y).Outline)
                    canvas.ClipPath(wedge, antialias: true);
                break;
            case DrawKind.Layer:
                canvas.SaveLayer(rect, null);
                // Layer bounds are only a hint to Skia, so the clip is what confines the content.
                // The one Restore at End drops the clip and merges the layer.
                canvas.ClipRect(rect);
                break;
        }
    }

    void DrawRaster(SKCanvas canvas, in DrawCommand command)
    {
        // The alpha is left out of the tint because the paint's colour already applies it;
        // otherwise it would count twice.
        using var tint = SkiaConversions.Recolor(command.Color.WithAlpha(255), Shade.None);
        paint.IsAntialias = false;
        if (tint is not null)
            paint.ColorFilter = tint;
        canvas.DrawImage(((Raster)command.Source!).Image, 0, 0, command.Kind == DrawKind.Blit ? default : SkiaConversions.Smooth, paint);
        // The paint outlives the filter, which is disposed on return.
        if (tint is not null)
            paint.ColorFilter = null;
    }
}
