/*
 * Loads bingo's pictures and node templates through ResourceManager and sends its sounds to
 * SoundManager. Names come from item types, levels and the current theme's configuration. A
 * missing template comes back as null and is left for the caller to handle, except for the theme's
 * card, which throws. Sound methods differ only in the folder and flags they pass to Play, which
 * builds the path.
 */
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

// Where bingo's pictures, templates and sounds lie.
public static partial class BVPCD
{
    public const string ItemTypeAniObjPath = "BingoVantor/Prefab/ItemTypes/";
    public const string VipSpritePath = "CommonAssets/Sprite/Vip/";
    public const string PuzzleObjPath = "BingoVantor/Prefab/Puzzle/";
    public const string PanelObjPath = "BingoVantor/Prefab/GamePanel/";
    public const string SoundPath = UISoundCtrl.SoundPath;
    public const string BackgroundPath = "BingoVantor/Sprite/Background/";
    public const string AtlasPath = "BingoVantor/Sprite/Atlas/";

    const string ItemAtlas = "ItemTypes";

    /// <summary>
    /// Read afresh for each sound, so a changed voice setting applies from the next one played.
    /// </summary>
    static string VoiceFolder => PlayerGOD.r.VoiceIsMale ? "Male/" : "Female/";

    public static Sprite? LoadBackground(int bigLevel) => ResourceManager.I.LoadAsset<Sprite>(BackgroundPath, $"{bigLevel}");

    /// <summary>A box is shown as the box of the current bet.</summary>
    public static Sprite? LoadItemTypeSprite(ItemType itemType) =>
        itemType == ItemType.Box
            ? LoadBoxByLevel(Math.Max(1, GetBoxLevel(BingoEngine.PerCardBet)))
            : ResourceManager.I.LoadMulitSprite(AtlasPath, ItemAtlas, $"{itemType}");

    /// <summary>
    /// Level 3 asks for "Box3". The lowest bet has box level 0 and an unlisted bet -1, so
    /// LoadItemTypeSprite raises both to 1 before calling this.
    /// </summary>
    public static Sprite? LoadBoxByLevel(int level) => ResourceManager.I.LoadMulitSprite(AtlasPath, ItemAtlas, $"Box{level}");

    public static Sprite? LoadVipIcon(int level) => ResourceManager.I.LoadAsset<Sprite>(VipSpritePath, $"Icon{level}");

    public static Sprite? LoadVipLevel(int level) => ResourceManager.I.LoadAsset<Sprite>(VipSpritePath, $"Level{level}");

    public static Node? LoadPanel(string name, Node contaner) => LoadUnder(contaner, PanelObjPath, name);

    /// <summary>A card of the theme being played.</summary>
    public static Node LoadThemeCard(Node contaner) =>
        LoadPanel(BingoVantorEngine.LevelConfig.PanelPath, contaner)
        ?? throw new InvalidDataException($"There is no bingo card template \"{BingoVantorEngine.LevelConfig.PanelPath}\".");

    public static Node? LoadItemTypeAniPrefab(ItemType itemType) => ResourceManager.I.LoadAsset<Node>(ItemTypeAniObjPath, $"{itemType}");

    public static Node? LoadPuzzle(int count, Node parent)
    {
        // May be null, in which case the position is skipped and null is returned.
        var puzzle = LoadUnder(parent, PuzzleObjPath, $"{count}");
        puzzle?.LocalPosition = Vector2.Zero;
        return puzzle;
    }

    public static void OpenGameMain()
    {
        // The shared entry is replaced before opening, because OpenUI takes its panel path from
        // this theme's configuration. CloseGameMain later passes the same entry.
        UITypeDefine.GameMain = new(UITypeDefine.GameMain.abName, BingoVantorEngine.LevelConfig.GMPP, UITypeDefine.GameMain.data);
        UIManager.I.OpenUI(UITypeDefine.GameMain);
    }

    public static void CloseGameMain() => UIManager.I.Close(UITypeDefine.GameMain, true, true);

    /// <summary>
    /// Only names listed in NeedGender get the voice folder: a listed name plays from "Male/" or
    /// "Female/", others directly from SoundPath.
    /// </summary>
    public static void PlaySound(string? name) => Play(name != null && SoundType.NeedGender.Contains(name) ? VoiceFolder : "", name);

    public static void PlaySpecilSound(string name) => Play("Specil/", name);

    public static void PlayGenderSound(string? name) => Play(VoiceFolder, name);

    public static void PlayMusic(string? name, bool istop = false) => Play("", name, loop: true, istop);

    /// <summary>
    /// Stops by building the same path as PlayMusic, so it needs the name the music was started
    /// with.
    /// </summary>
    public static void StopMusic(string? name) => PlayMusic(name, istop: true);

    public static void PlayReadyGo() =>
        Tweens.Sequence().Call(() => PlaySound(SoundType.ready)).Wait(1).Call(() => PlaySound(SoundType.sound_go));

    public static void Play321Go()
    {
        var countIn = Tweens.Sequence();
        // Appends 3, 2 and 1 to the go321 name in turn. Each pass has its own count, so the
        // delayed calls keep their own numbers.
        foreach (int count in (int[])[3, 2, 1])
            countIn.Call(() => PlayGenderSound(SoundType.go321 + count)).Wait(1);
        countIn.Call(() => PlaySound(SoundType.sound_go));
    }

    static void Play(string folder, string? name, bool loop = false, bool stop = false)
    {
        // A null or empty name is silently ignored, so callers can pass an unset sound.
        if (!string.IsNullOrEmpty(name))
            SoundManager.I.PlaySound(SoundPath + folder + name, loop, stop);
    }

    static Node? LoadUnder(Node parent, string folder, string name)
    {
        var node = ResourceManager.I.LoadAsset<Node>(folder, name);
        node?.SetParent(parent);
        return node;
    }
}
