/*
 * Supplies the keno game's colours, cell sprites and level wording, and registers its screen, card
 * buttons and lobby tiles. Register passes callbacks rather than finished art: the screen comes
 * from KenoScreen.Build, a button from its card number, a tile from the table row of its level.
 * TitleOf serves both the lobby tile and the screen's heading, which KenoHeading fills in when it
 * wakes. The board and panel builders read the static hues and sprites, so a changed hue shows in
 * several places.
 */
using ExcelReadCode;
using ExcelReader;
using Quoxvale;

namespace Keno;

/// <summary>Keno's amber room, its cells, buttons and lobby tiles.</summary>
sealed class KenoArt : IContentPack
{
    public static readonly Color Wood = 0x5C2408;
    public static readonly Color DarkWood = 0x2A0E04;
    public static readonly Hue Amber = new(0xFFC257, 0xB4540F);

    /// <summary>The colour of each card, from A.</summary>
    public static readonly Hue[] CardHues =
        [Hue.Red, Hue.Blue, Hue.Orange, Hue.Purple, Hue.Pink, Hue.Of(0x4353D8), Hue.Teal, Hue.Of(0x1492C9), Hue.Violet, Hue.Of(0xC2452D)];

    /// <summary>The colours that the cards of the many-card board take in turn. The last is also its summary's.</summary>
    public static readonly Hue[] ManyCardHues = [.. CardHues, Amber];

    public static readonly SpriteSet<Hue> Ground = new(hue => Tile(sketch =>
        sketch.Candy(sketch.Bounds, new(hue.Main.Darker(0.22f), hue.Main.Darker(0.42f)), RadiusOf(sketch), gloss: 0.16f)));

    /// <summary>A drawn number: the tile lights up.</summary>
    public static readonly SpriteSet<Hue> Lit = new(hue => Tile(sketch =>
    {
        sketch.Candy(sketch.Bounds, new(Palette.PaleGold, Color.Lerp(Palette.Gold, hue.Light, 0.08f)), RadiusOf(sketch));
        // One unit in, with a radius one unit smaller, the white line stays parallel to the tile's
        // rounded corners: 9.8 inside 10.8 on the 54-high tile.
        sketch.Stroke(Shape.Box(sketch.Bounds.Inset(1), RadiusOf(sketch) - 1), Color.White, 2);
    }));

    public static readonly Sprite Mark = new(52, 52, sketch =>
    {
        sketch.Ball(26, 26, 50, Hue.Green, disc: false);
        sketch.Stroke(Shape.Circle(26, 26, 24.5f), Color.White, 2.4f);
    })
    { Bleed = 5 };

    public static readonly Sprite Room = Backdrops.Room(0xFFB03A, 0xC2560E, 0x4A1604);

    /// <summary>
    /// The first matching arm wins: a jackpot level with four cards is still Jackpot Keno. A null
    /// level matches no property pattern and ends as Classic Keno. RuleOf must keep the same order,
    /// or a name could stand above another game's rule.
    /// </summary>
    public static string TitleOf(KenoGameLevelConfig level) => level switch
    {
        { HaveJackpot: true } => "Jackpot Keno",
        { SpecilType: (int)KenoSpecilType.HaveBouns } => "Bonus Keno",
        { SpecilType: (int)KenoSpecilType.PayOut_x4 } => "4X Keno",
        { CardCount: > 1 } => $"{level.CardCount} Card Keno",
        _ => "Classic Keno",
    };

    public static string RuleOf(KenoGameLevelConfig level) => level switch
    {
        { HaveJackpot: true } => "Hit all 10 on one card for the jackpot",
        { SpecilType: (int)KenoSpecilType.HaveBouns } => "Win with the last ball for free games",
        { SpecilType: (int)KenoSpecilType.PayOut_x4 } => "Win with the last ball for 4X the pay",
        { CardCount: > 1 } => "One draw plays on every card",
        _ => "20 of 80 numbers are drawn",
    };

    public void Register()
    {
        Assets.Add(UITypeDefine.KenoGameMain.abName!, KenoScreen.Build);
        // The name is the card's number, from 1. Other text, zero and negative numbers give null.
        // There is no upper limit, as CardButton goes round the eleven hues: card 11 is amber,
        // card 12 red again.
        Assets.AddFolder(KenoCF.KenoAtlasPath + "ButtonSprite", name =>
            int.TryParse(name, out var card) && card >= 1 ? CardButton(card) : null);
        // A missing table or a level number without a row gives null instead of a tile.
        LobbyTiles.Add(QXVGameType.Keno, number =>
            TableDataMannager.I.GetTableRowDatas<KenoGameLevelConfig>(KenoCF.ExcelConfigName)?.Find(row => row.Level == number) is { } level
                ? Tiles.Picture(TitleOf(level), "KENO", TileHueOf(level), sketch => PaintTile(sketch, level))
                : null);
    }

    static Sprite Tile(Action<Sketch> paint) => new(60, 54, paint) { Resizable = true };

    static float RadiusOf(Sketch sketch) => sketch.Height * 0.2f;

    /// <summary>Only the face: the letter is a label of its own, so that greying an unchosen card leaves it white.</summary>
    static Sprite CardButton(int card) =>
        new(52, 42, sketch => sketch.Draw(Buttons.Faces[ManyCardHues[(card - 1) % ManyCardHues.Length]], sketch.Bounds)) { Bleed = 10 };

    static Hue TileHueOf(KenoGameLevelConfig level) => level switch
    {
        { HaveJackpot: true } => Hue.Orange,
        { SpecilType: (int)KenoSpecilType.HaveBouns } => Hue.Of(0xD9452B),
        { SpecilType: (int)KenoSpecilType.PayOut_x4 } => Hue.Of(0xA83A8C),
        _ => Amber,
    };

    static void PaintTile(Sketch sketch, KenoGameLevelConfig level)
    {
        var (x, y) = (Tiles.Focus.X, Tiles.Focus.Y);
        // Card count is tested first here, so a level with several cards shows a fan of them
        // whatever its other features.
        if (level.CardCount > 1)
        {
            PaintCards(sketch, level.CardCount);
            return;
        }
        sketch.Ball(x - 78, y + 14, 62, Hue.Gold, "8");
        sketch.Ball(x + 78, y + 14, 62, Hue.Gold, "80");
        if (level.HaveJackpot)
            sketch.Icon("noto:money-bag", x, y, 104, shadow: true);
        else if (level.SpecilType == (int)KenoSpecilType.HaveBouns)
            sketch.Icon("noto:wrapped-gift", x, y - 2, 96, shadow: true);
        else if (level.SpecilType == (int)KenoSpecilType.PayOut_x4)
            sketch.Text("4X", Styles.Title(84), x, y);
        else
            sketch.Ball(x, y, 96, Hue.Green, "21");
    }

    static void PaintCards(Sketch sketch, int count)
    {
        // The caller passes at least 2, which keeps the divisor above zero. The outer centres stay
        // within 200 units: 4 cards sit 60 apart, 10 cards about 22.
        var spread = Math.Min(60, 200f / (count - 1));
        for (var card = 0; card < count; card++)
        {
            var offset = (card - (count - 1) / 2f) * spread;
            // Outer cards shift and turn more: for 4 cards the last offset is 90, which gives a
            // shift of 9 and a turn of 11.25. Disposing the transform after each pass keeps
            // placements from adding up.
            using var placed = sketch.Transformed(Tiles.Focus.X + offset, Tiles.Focus.Y - 2 + offset * offset / 900, offset / 8);
            var face = Rect.Around(0, 0, 68, 84);
            sketch.Shadow(Shape.Box(face, 10));
            sketch.Framed(face, CardHues[card % CardHues.Length].Face, 10, 3);
            for (var cell = 0; cell < 12; cell++)
            {
                // Adding the card's index moves the gold spots: cells 0, 5 and 10 on the first
                // card, 4 and 9 on the second.
                var color = (cell + card) % 5 == 0 ? Palette.Gold : Color.White.WithAlpha(0.55f);
                sketch.Fill(Shape.Circle(cell % 3 * 18 - 18, cell / 3 * 18 - 27, 7), color);
            }
        }
    }
}

/// <summary>Writes the level's name and its rule into the screen's heading.</summary>
sealed class KenoHeading : Component
{
    protected override void Awake()
    {
        // KenoLevelConfig must be set before this node wakes, as the text is written once and does
        // not follow a later change.
        Node.Require<Label>("Name").Text = KenoArt.TitleOf(KenoCF.KenoLevelConfig!);
        Node.Require<Label>("Rule").Text = KenoArt.RuleOf(KenoCF.KenoLevelConfig!);
    }
}
