namespace LegacyVideoPoker;

/// <summary>Rescales its node on a screen at least twice as wide as high, and decides which screens are such.</summary>
public sealed class IPhoneXResize : Component
{
    public static bool simulateIPhoneX;

    public float scaleX = 1, scaleY = 1;

    /// <summary>The window shows the canvas whole at any size, so the canvas is the screen.</summary>
    public static bool IsLargeScreen() => simulateIPhoneX || IsLargeScreen((int)Stage.CanvasSize.X, (int)Stage.CanvasSize.Y);

    public static bool IsLargeScreen(int width, int height) => Math.Max(width, height) / Math.Min(width, height) > 1;

    protected override void Start()
    {
        if (IsLargeScreen())
            Node.Scale = new(scaleX, scaleY);
    }
}

/// <summary>On a large screen, scales a layer laid out for the cabinet to match the screen's width (0), height (1) or a blend.</summary>
public sealed class IPhoneXCanvas : Component
{
    public float matchWidthOrHeight;

    protected override void Start()
    {
        if (!IPhoneXResize.IsLargeScreen())
            return;
        var fit = Stage.CanvasSize / LegacyScenes.CanvasSize;
        Node.Scale = new(MathF.Pow(fit.X, 1 - matchWidthOrHeight) * MathF.Pow(fit.Y, matchWidthOrHeight));
    }
}

/// <summary>Places or shifts its node on a large screen.</summary>
public sealed class IPhoneXPosition : Component
{
    public float posX, posY;
    public bool translate;

    protected override void Start()
    {
        if (IPhoneXResize.IsLargeScreen())
            Node.AnchoredPosition = new Vector2(posX, posY) + (translate ? Node.AnchoredPosition : Vector2.Zero);
    }
}

/// <summary>Sizes or grows its node on a large screen.</summary>
public sealed class IPhoneXRectSize : Component
{
    public float sizeX, sizeY;
    public bool translate, stretched;

    protected override void Start()
    {
        if (IPhoneXResize.IsLargeScreen() && !stretched)
            Node.Size = new Vector2(sizeX, sizeY) + (translate ? Node.Size : Vector2.Zero);
    }
}
