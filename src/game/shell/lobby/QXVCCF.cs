namespace Quoxvale;

/// <summary>The lobby's sprites.</summary>
public static class QXVCCF
{
    public const string LevelMapSpritePath = "CommonAssets/Sprite/LevelMap/";
    public const string VipSpritePath = "CommonAssets/Sprite/Vip/";

    /// <summary>The picture of the tile in row <paramref name="n"/> of the lobby's table, counted from 1.</summary>
    public static Sprite? LoadLevelMapSprite(int n) => ResourceManager.I.LoadAsset<Sprite>(LevelMapSpritePath, $"{n}");

    public static Sprite? LoadVipIcon(int level) => ResourceManager.I.LoadAsset<Sprite>(VipSpritePath, $"Icon{level}");

    public static Sprite? LoadVipLevel(int level) => ResourceManager.I.LoadAsset<Sprite>(VipSpritePath, $"Level{level}");
}

/// <summary>The place for the lobby's constants; it has none yet.</summary>
public static class QXVDefine;
