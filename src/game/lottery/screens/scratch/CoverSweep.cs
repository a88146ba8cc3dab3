namespace Lottery;

/// <summary>Wipes one cover row by row from the bottom, each row from the left.</summary>
sealed class CoverSweep(BurshMaskImage cover)
{
    const int RowHeight = BurshHandleCtrl.BandWidth;
    const float ShortestDab = 50;
    const float DabOverlap = 1.2f;
    const float RowEndOverlap = 1.1f;

    readonly Vector2 size = cover.Node.Size;
    float lastX;
    float lastWidth;
    int lastRow;

    /// <summary>Wipes on to a share of the whole way.</summary>
    public void Advance(float progress)
    {
        // Uneven frames leave stripes between the dabs.
        if (progress >= 1)
        {
            cover.ClearnColor(Color.Clear);
            return;
        }
        var travelled = progress * size.X * MathF.Ceiling(size.Y / RowHeight);
        var (row, x) = ((int)(travelled / size.X), travelled % size.X);
        var centre = x < lastX ? 0 : x;
        var width = lastX == 0 ? 2 * centre - lastWidth : Math.Max(x - lastX, ShortestDab);
        var rest = size.X - lastX - lastWidth / 2;
        if (row != lastRow && rest > 0)
            Dab(size.X - rest / 2, lastRow, rest * RowEndOverlap);
        (lastX, lastWidth, lastRow) = (centre, width, row);
        Dab(centre, row, width * DabOverlap);
    }

    void Dab(float x, int row, float width) => cover.BurshRect(new Vector2(x, (row + 0.5f) * RowHeight) - size / 2, (int)width, RowHeight);
}
