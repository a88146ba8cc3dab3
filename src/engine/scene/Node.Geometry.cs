namespace Quoxvale.Engine;

// Y is up, and one unit is one logical pixel. Reading a size or a position first settles pending layouts.
public sealed partial class Node
{
    Vector2 anchoredPosition;
    Vector2 extent;

    /// <summary>The anchor box's least corner, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of its own rectangle that the node is placed by and turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise. Not wrapped at 360.</summary>
    public float Rotation { get; set; }

    /// <summary>The pivot's offset from its anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Layout.Settle();
            return anchoredPosition;
        }
        set => anchoredPosition = value;
    }

    /// <summary>The size beyond the anchor box: the size itself when the anchors meet.</summary>
    public Vector2 Extent
    {
        get
        {
            Layout.Settle();
            return extent;
        }
        set
        {
            if (extent == value)
                return;
            extent = value;
            InvalidateLayout();
            Parent?.InvalidateLayout();
        }
    }

    public Vector2 Size
    {
        get => AnchorMin == AnchorMax ? Extent : SizeWithin(ParentRect);
        set => Extent = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    /// <summary>The node's rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect => RectOf(Size);

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchoredPosition + AnchorWithin(ParentRect);
        set => anchoredPosition = value - AnchorWithin(ParentRect);
    }

    /// <summary>The pivot on the canvas, whose centre is the origin.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public Matrix3x2 WorldMatrix => MatrixAt(LocalPosition) * (Parent?.WorldMatrix ?? Matrix3x2.Identity);

    /// <summary>The box around the node's rectangle on the canvas.</summary>
    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    /// <summary>Bottom-left, top-left, top-right and bottom-right, on the canvas.</summary>
    public Vector2[] WorldCorners
    {
        get
        {
            var rect = Rect;
            return [ToWorld(rect.Min), ToWorld(new(rect.X, rect.YMax)), ToWorld(rect.Max), ToWorld(new(rect.XMax, rect.Y))];
        }
    }

    /// <summary>A control's press feedback: it scales the drawing only, so it never fights a tween or moves a hit area.</summary>
    internal float Squash { get; set; } = 1;

    Rect ParentRect => Parent?.Rect ?? default;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A canvas point in this node's space; the origin when the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    /// <summary>Asks this node's layout, if it has one, to arrange the children again.</summary>
    public void InvalidateLayout() => Layout?.Invalidate();

    /// <summary>Rectangle and placement at once, for walks that already know the parent's rectangle.</summary>
    internal Matrix3x2 Place(in Rect parentRect, out Rect rect)
    {
        rect = RectOf(SizeWithin(parentRect));
        return MatrixAt(anchoredPosition + AnchorWithin(parentRect));
    }

    Rect RectOf(Vector2 size) => new(-size * Pivot, size);

    Vector2 SizeWithin(in Rect parent) => extent + parent.Size * (AnchorMax - AnchorMin);

    Vector2 AnchorWithin(in Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    Matrix3x2 MatrixAt(Vector2 position)
    {
        if (Rotation == 0)
            return new(Scale.X, 0, 0, Scale.Y, position.X, position.Y);
        var (sin, cos) = float.SinCosPi(Rotation / 180);
        return new(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, position.X, position.Y);
    }

    void Restore(Matrix3x2 world, Vector2 size)
    {
        if (!Matrix3x2.Invert(Parent?.WorldMatrix ?? Matrix3x2.Identity, out var inverse))
            return;
        var local = world * inverse;
        var flip = Scale.X < 0 ? -1 : 1;
        var across = new Vector2(local.M11, local.M12) * flip;
        Size = size;
        LocalPosition = local.Translation;
        if (across == Vector2.Zero)
            return;
        Rotation = float.RadiansToDegrees(MathF.Atan2(across.Y, across.X));
        Scale = new(across.Length() * flip, local.GetDeterminant() / (across.Length() * flip));
    }
}
