/*
 * Draws the icons of items and boxes and registers them under the item atlas path. Icons and Boxes
 * are filled once, when the type is first used; Of and Box look sprites up for templates, and
 * Register offers the same sprites as assets. Each painter works in a square of 64 by 64 with y
 * growing downwards, and later strokes cover earlier ones, so the order of calls in a painter
 * matters.
 */
using Bingo.Core;

namespace Bingo.Vantor;

/// <summary>The icons of rewards, powers and boxes.</summary>
public sealed class ItemArt : IContentPack
{
    /// <summary>
    /// The painters' coordinates are fixed numbers for a side of 64, so a new value here would not
    /// scale the drawings.
    /// </summary>
    public const float Size = 64;

    const string Atlas = "BingoVantor/Sprite/Atlas/ItemTypes/";

    /// <summary>
    /// One look for each box level, from level 1 up; Box throws for a level past the last. It must
    /// stay above Boxes, as static fields are set in the order of the text and Boxes reads it.
    /// </summary>
    static readonly (Hue Wood, Hue Metal)[] BoxLooks =
    [
        (new(0xD08A4A, 0x8E5222), new(0xE8EDF5, 0x9AA5B8)),
        (Hue.Blue, new(0xFFFFFF, 0xB4C2D8)),
        (Hue.Red, Hue.Gold),
        (Hue.Purple, Hue.Gold),
    ];

    /// <summary>
    /// The index is also the number of glints: none on the level 1 box, three on level 4. Chest has
    /// three places for them, so a fifth look would get no more.
    /// </summary>
    static readonly Sprite[] Boxes = [.. BoxLooks.Select((look, i) => Draw(sketch => Chest(sketch, look.Wood, look.Metal, glints: i)))];

    static readonly Dictionary<ItemType, Sprite> Icons = new()
    {
        [ItemType.Coin] = Art.Coin,
        [ItemType.Diamond] = Art.Gem,
        [ItemType.Xp] = Art.Xp,
        [ItemType.Power] = Art.Power,
        [ItemType.Puzzle] = Art.Illustration("noto:puzzle-piece"),
        [ItemType.BounsPool] = Art.Illustration("noto:wrapped-gift"),
        [ItemType.CoinTool] = Draw(CoinPile),
        [ItemType.XpTool] = Draw(Potion),
        [ItemType.DiamondTool] = Draw(GemCluster),
        [ItemType.AutoSelect1] = Draw(sketch => Dauber(sketch, Hue.Pink, 1)),
        [ItemType.AutoSelect2] = Draw(sketch => Dauber(sketch, Hue.Teal, 2)),
        [ItemType.DoubleXp] = Draw(sketch => Doubler(sketch, Art.Xp)),
        [ItemType.DoubleAllWin] = Draw(sketch => Doubler(sketch, Art.Illustration("noto:trophy"))),
        [ItemType.BingoTool] = Draw(Rosette),
        [ItemType.BasicPower] = Draw(sketch => Pack(sketch, Hue.Green)),
        [ItemType.RarePower] = Draw(sketch => Pack(sketch, Hue.Blue)),
        [ItemType.EpicPower] = Draw(sketch => Pack(sketch, Hue.Purple)),
        [ItemType.OtherPower] = Draw(sketch => Pack(sketch, Hue.Slate)),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a type without an entry in Icons, so a new item type needs
    /// one before a template asks for it.
    /// </summary>
    public static Sprite Of(ItemType type) => Icons[type];

    /// <summary>Levels count from 1.</summary>
    public static Sprite Box(int level) => Boxes[level - 1];

    public void Register()
    {
        // Keys end in the enum member's name, such as "CoinTool", so renaming a member changes its
        // asset path. Boxes get "Box1" to "Box4", matching the levels.
        foreach (var (type, icon) in Icons)
            Assets.Add($"{Atlas}{type}", () => icon);
        foreach (var (index, box) in Boxes.Index())
            Assets.Add($"{Atlas}Box{index + 1}", () => box);
    }

    /// <summary>
    /// The bleed is room outside the square, for shadows above all: the rosette's seal reaches 63
    /// and its shadow drops 2 further.
    /// </summary>
    static Sprite Draw(Action<Sketch> paint) => new(Size, Size, paint) { Bleed = 6 };

    static void Chest(Sketch sketch, Hue wood, Hue metal, int glints)
    {
        var lid = Shape.Parse("M5 32V25Q5 9 21 9H43Q59 9 59 25V32Z");
        var body = Shape.Box(6, 31, 52, 26, 4);
        // Lid and body overlap between 31 and 32, so the union has no seam, and one shadow and one
        // outline serve both. The fills then hide the inner half of the outline.
        var whole = lid.Union(body);
        sketch.Shadow(whole, blur: 2, drop: 2);
        sketch.Stroke(whole, wood.Lip, 3);
        sketch.Fill(body, Brush.Vertical(wood.Main, wood.Main.Darker(0.2f)));
        sketch.Fill(lid, wood.Face);
        // The planks and straps are drawn too long, the straps from 8 to 58 on a chest that spans
        // 9 to 57; the clip trims them to its rounded shape.
        using (sketch.Clipped(whole))
        {
            sketch.Stroke(Shape.Parse("M0 19H64M0 45H64"), wood.Lip.WithAlpha(0.5f), 1);
            sketch.Fill(Shape.Box(12, 8, 7, 50).Union(Shape.Box(45, 8, 7, 50)), metal.Face);
        }
        // The band from 29 to 35 hides the joint between lid and body. The lock comes after it,
        // its darker plate showing 1 at the sides and 2 below.
        sketch.Fill(Shape.Box(3, 29, 58, 6, 2), metal.Face);
        sketch.Fill(Shape.Box(25, 26, 14, 17, 4), metal.Lip);
        sketch.Fill(Shape.Box(26, 26, 12, 15, 3.5f), metal.Face);
        sketch.Fill(Shape.Circle(32, 32, 2.3f).Union(Shape.Box(31, 33, 2, 5)), Palette.Ink);
        foreach (var (x, y) in new (float, float)[] { (55, 11), (8, 15), (58, 46) }.Take(glints))
            sketch.Sparkle(x, y, 8, Palette.PaleGold);
    }

    static void CoinPile(Sketch sketch)
    {
        sketch.Icon(Art.Coin, 32, 21, 38);
        sketch.Icon(Art.Coin, 19, 42, 38, turn: -14);
        sketch.Icon(Art.Coin, 45, 42, 38, turn: 14);
    }

    /// <summary>
    /// The large gem comes last, so that it lies in front of the two that lean away.
    /// </summary>
    static void GemCluster(Sketch sketch)
    {
        sketch.Icon(Art.Gem, 17, 22, 32, turn: -22);
        sketch.Icon(Art.Gem, 47, 22, 32, turn: 22);
        sketch.Icon(Art.Gem, 32, 39, 48);
    }

    static void Potion(Sketch sketch)
    {
        var flask = Shape.Circle(32, 39, 22).Union(Shape.Box(24, 8, 16, 16, 2));
        sketch.Shadow(flask, blur: 2, drop: 2);
        sketch.Fill(flask, 0xDDF3FF);
        // Cutting off everything above 27 gives the liquid a level surface, and its radius of 19.5
        // against 22 leaves a rim of glass.
        sketch.Fill(Shape.Circle(32, 39, 19.5f).Minus(Shape.Box(0, 0, 64, 27)), Hue.Blue.Face);
        sketch.Stroke(flask, Hue.Blue.Lip, 2);
        sketch.Fill(Shape.Box(22, 2, 20, 9, 3), Brush.Vertical(0xE0A566, 0x8E5222));
        sketch.Stroke(Shape.Arc(32, 39, 17, 195, 45), Color.White, 2.5f);
        // Up by the neck: on a card, the cell's number lies over the middle.
        sketch.Text("XP", Styles.Outlined(17, Hue.Blue.Lip), 52, 11);
    }

    static void Dauber(Sketch sketch, Hue ink, int daubs)
    {
        sketch.Fill(Shape.Oval(20, 53, 17, 8), ink.Face);
        // The bottle is drawn upright around (0, 0) and turned as a whole. Its tip at (0, 27)
        // lands near (20, 51), on the ink blot at (20, 53), so moving one means moving the other.
        // Blot and label stay outside the turn.
        using (sketch.Transformed(34, 28, turn: 32))
        {
            var bottle = Shape.Box(-11, -27, 22, 40, 7);
            sketch.Shadow(bottle, blur: 2, drop: 2);
            sketch.Fill(Shape.Box(-7, 16, 14, 11, 5), ink.Lip);
            sketch.Fill(Shape.Box(-9, 10, 18, 9, 2), Brush.Horizontal(Color.White, 0xC9C2E0));
            sketch.Fill(bottle, Brush.Horizontal(ink.Light, ink.Main));
            sketch.Stroke(bottle, ink.Lip, 1.5f);
            sketch.Fill(Shape.Star(0, -7, 8, 3.6f), Color.White);
        }
        sketch.Text($"+{daubs}", Styles.Title(23), 50, 51);
    }

    static void Doubler(Sketch sketch, Sprite doubled)
    {
        sketch.Icon(doubled, 29, 28, 56);
        // The white disc is 2 larger than the red one and sets the badge off from the icon under
        // it.
        sketch.Fill(Shape.Circle(48, 48, 15.5f), Color.White);
        sketch.Fill(Shape.Circle(48, 48, 13.5f), Hue.Red.Face);
        sketch.Text("x2", Styles.Outlined(18, Hue.Red.Lip), 48, 47);
    }

    static void Rosette(Sketch sketch)
    {
        var seal = Shape.Star(32, 32, 31, 25, 14);
        sketch.Shadow(seal, blur: 2, drop: 2);
        sketch.Fill(seal, Palette.Trim);
        sketch.Fill(Shape.Circle(32, 32, 22), Hue.Red.Face);
        sketch.Fill(Shape.Star(32, 31, 15, 6.5f), Palette.PaleGold);
        sketch.Text("BINGO", Styles.Outlined(16, Hue.Red.Lip), 32, 56);
    }

    static void Pack(Sketch sketch, Hue hue)
    {
        sketch.Shadow(Shape.Box(5, 4, 54, 56, 14), blur: 2, drop: 2);
        sketch.Framed(new(5, 4, 54, 56), hue.Face, 14, 3);
        sketch.Icon(Art.Power, 32, 32, 44);
    }
}
