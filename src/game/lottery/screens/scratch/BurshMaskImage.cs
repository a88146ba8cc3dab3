namespace Lottery;

/// <summary>A foil cover: an image shown only where its mask, of one pixel to a unit, is opaque. Its pivot must be its centre.</summary>
public sealed class BurshMaskImage : Component
{
    Vector2 maskSize;

    /// <summary>Null until the cover has started.</summary>
    internal PixelMask? maskTexture;

    public static bool CheckPointInRect(Vector2 point, Vector2 localPos, float angle, int w, int h) =>
        IsInRect(point - localPos, MathF.SinCos(angle), w, h);

    /// <summary>Fills the mask: an opaque colour makes the cover whole, a clear one removes it.</summary>
    public void ClearnColor(Color color) => maskTexture?.Fill((byte)(color.A * byte.MaxValue));

    /// <summary>Clears a rectangle that is turned about its centre by an angle in radians.</summary>
    public void BurshRotaionRect(Vector2 localPos, float angle, int w, int h)
    {
        var centre = localPos + maskSize / 2;
        var turnBack = MathF.SinCos(MathF.Tau - angle);
        Clear(Rect.Around(centre, new(Math.Max(w, h))), pixel => IsInRect(pixel - centre, turnBack, w, h));
    }

    public void BurshRect(Vector2 localPos, int w, int h) => Clear(Rect.Around(localPos + maskSize / 2, new(w, h)));

    /// <summary>Clears what lies over another widget.</summary>
    public void BurshRectTranfrom(Node? rect)
    {
        if (rect.IfAlive() is { } widget)
            BurshRect(Node.ToLocal(widget.Position), (int)MathF.Ceiling(widget.Size.X), (int)MathF.Ceiling(widget.Size.Y));
    }

    public void BurshPoint(Vector2 localPos, int busrhReduice)
    {
        var centre = Vector2.Round(localPos + maskSize / 2);
        Clear(Rect.Around(centre, new(2 * busrhReduice)), pixel => Vector2.Distance(pixel, centre) <= busrhReduice);
    }

    protected override void Start()
    {
        maskSize = Node.Size;
        Node.Require<Image>().Stencil = maskTexture = new((int)maskSize.X, (int)maskSize.Y);
        ClearnColor(Color.Black);
    }

    protected override void OnDestroy() => maskTexture?.Dispose();

    static bool IsInRect(Vector2 offset, (float Sin, float Cos) turn, int w, int h) =>
        Math.Abs(offset.X * turn.Cos - offset.Y * turn.Sin) <= w / 2f && Math.Abs(offset.X * turn.Sin + offset.Y * turn.Cos) <= h / 2f;

    void Clear(Rect area, Func<Vector2, bool>? isCleared = null)
    {
        if (maskTexture is null)
            return;
        var limit = new Vector2(maskTexture.Width, maskTexture.Height);
        var min = Vector2.Clamp(Vector2.Round(area.Min), Vector2.Zero, limit);
        var max = Vector2.Clamp(Vector2.Round(area.Max), Vector2.Zero, limit);
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            for (var x = (int)min.X; x < max.X; x++)
            {
                if (isCleared?.Invoke(new(x, y)) ?? true)
                    maskTexture[x, y] = 0;
            }
        }
    }
}
