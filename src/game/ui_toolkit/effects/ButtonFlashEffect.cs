namespace CFramework;

/// <summary>Sweeps a light across the image on its node now and then.</summary>
public class ButtonFlashEffect : Component
{
    /// <summary>Each button takes a copy, so that its settings are its own.</summary>
    public LightSweep LightMaterial = new();

    /// <summary>The light; without one, the material's own.</summary>
    public Sprite? LightSprite;

    public float OffsetX;
    public float OffsetY;
    public float MoveSpeed = 1;
    public float LightAlpha = 1;

    /// <summary>Applies the settings as they are now.</summary>
    public void DoInit() => Node.Require<Image>().Material = LightMaterial with
    {
        Light = LightSprite ?? LightMaterial.Light,
        Offset = new(OffsetX, OffsetY),
        Speed = MoveSpeed,
        Alpha = LightAlpha,
    };

    protected override void Start() => DoInit();
}
