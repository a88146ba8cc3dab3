/*
 * Builds the animated nodes of a bingo round: ribbons, the win and lose banners, item effects, the
 * count-in and the rocket. Sprites shared by several nodes are drawn by the static fields, and
 * each public method assembles a new tree and mostly gives it a Clip. Clips find their targets by
 * node name, so a renamed node needs its clip changed too. Sparks and confetti come from Burst; a
 * clip event calls ItemTypeAniCtrl, which holds the SpriteExplode that Burst made.
 */
using Bingo.Core;
using static Quoxvale.Engine.Nodes;

namespace Bingo.Vantor;

/// <summary>The banners and flourishes of a round. Each rests in its final pose, as it is shown off the page without its clip.</summary>
public static class BingoEffects
{
    /// <summary>
    /// One sprite for each hue, drawn at 300 by 60 and resizable, since Ribbon shows it at many
    /// sizes.
    /// </summary>
    static readonly SpriteSet<Hue> Ribbons = new(hue => new(300, 60, sketch =>
    {
        var (width, height) = (sketch.Width, sketch.Height);
        // At a height of 60 the tails are 33 wide where they show and the band is 50.4 high, so
        // the tails hang 9.6 below the band.
        var (tail, band) = (height * 0.55f, height * 0.84f);
        // Both tails come from the same points: inward is the direction from the edge to the
        // middle, so x = 66 lands at 66 on the left and at 300 - 66 = 234 on the right.
        foreach (var (edge, inward) in new[] { (0, 1), (width, -1) })
        {
            Vector2 Point(float x, float y) => new(edge + inward * x, y);
            var top = height - band;
            var notch = Point(tail / 2, top + band / 2);
            sketch.Fill(
                Shape.Polygon(Point(0, top), Point(tail * 2, top), Point(tail * 2, height), Point(0, height), notch),
                Brush.Vertical(hue.Main, hue.Lip));
        }
        // Drawn after the tails, because it covers the inner half of each: it starts at 33, and
        // they reach to 66.
        var face = new Rect(tail, 0, width - 2 * tail, band);
        sketch.Shadow(Shape.Box(face, 8), blur: 3);
        sketch.Framed(face, hue.Face, 8, 3);
        sketch.Fill(Shape.Box(face.Inset(5) with { Height = band * 0.36f }, 5), Color.White.WithAlpha(0.18f));
    })
    { Resizable = true, Bleed = 10 });

    /// <summary>
    /// The key is a column index, used for both the hue and the letter, so it must be in range for
    /// Palette.Bingo and BingoCard.Letters.
    /// </summary>
    static readonly SpriteSet<int> LetterBalls = new(column => new(88, 88, sketch =>
    {
        var hue = Palette.Bingo[column];
        sketch.Ball(44, 44, 88, hue);
        sketch.Text($"{BingoCard.Letters[column]}", Styles.Numeral(50) with { Color = hue.Main }, 44, 44);
    })
    { Bleed = 10 });

    static readonly Sprite Medal = new(310, 310, sketch =>
    {
        // The seal's inner radius of 138 leaves a golden rim at least 10 wide around the disc of
        // 128.
        var (center, seal) = (sketch.Center, Shape.Star(155, 155, 155, 138, 24));
        sketch.Shadow(seal, blur: 6, drop: 4);
        sketch.Fill(seal, Palette.Trim);
        sketch.Fill(Shape.Circle(center, 128), Brush.Radial(Hue.Purple.Light, Palette.Violet, Palette.Night));
        sketch.Rays(center, 128, Color.White.WithAlpha(0.5f), 12);
        sketch.Icon("noto:crown", center.X, 40, 84, shadow: true);
        sketch.Icon(BingoCard.Star, center.X, 262, 36);
    })
    { Bleed = 20 };

    /// <summary>
    /// White, so that the tints given to Burst come out as they are.
    /// </summary>
    static readonly Sprite Confetto = new(16, 16, sketch => sketch.Fill(Shape.Box(1, 4, 14, 8, 2), Color.White));

    /// <summary>
    /// The index is the number of bingos less one, and the banner shows only the first ribbon to
    /// begin with. The text is also the node's name, so a new wording renames the node.
    /// </summary>
    static readonly (string Text, Hue Hue)[] BingoCounts =
        [("WINNER", Hue.Green), ("DOUBLE", Hue.Blue), ("TRIPLE", Hue.Purple), ("MEGA", Hue.Red)];

    /// <summary>A ribbon with a line of text on it.</summary>
    public static Node Ribbon(string name, string text, Hue hue, float width, float height, string textName = "Text") =>
        Picture(name, Ribbons[hue]).Sized(width, height).Holding(
            Text(textName, text, Styles.Outlined(height * 0.5f, hue.Lip)).Stretched(height * 0.75f, 0, height * 0.75f, height * 0.18f));

    /// <summary>The template that item icons are copied from.</summary>
    public static Node TypeIcon() => Group("TypeIcon", Picture("Icon")).Hidden();

    /// <summary>
    /// Five balls spell the word over a card; "BingoType" has a ribbon for each of one to four bingos.
    /// A won card stays in play on screen, so after the cheer only a small ribbon stays on its free centre.
    /// </summary>
    public static Node BingoBanner()
    {
        // The cheer holds until Settle and has shrunk by Settled. The nodes below are built in the
        // pose of the last keys, with the medal and balls at scale 0 and the ribbon at RibbonScale
        // and height 0; change the two together.
        const float Settle = 2, Settled = Settle + Pace.Slow, RibbonY = -60, RibbonScale = 0.7f;
        var clip = new Clip()
            .Scale("Medal", (0, 0), (0.4f, 1, Ease.OutBack), (Settle, 1), (Settled, 0, Ease.InBack))
            .Scale("BingoType", (0.5f, 0), (0.8f, 1, Ease.OutBack), (Settle, 1), (Settled, RibbonScale, Ease.InOutSine))
            .Y("BingoType", (Settle, RibbonY), (Settled, 0, Ease.InOutSine))
            .Event(0.3f, nameof(ItemTypeAniCtrl.PlaySpriteExlode));
        // Each ball starts 0.07 after the one before, so the fifth grows from 0.28 to 0.63. All of
        // them vanish together with the medal.
        for (int i = 0; i < BingoCard.Letters.Length; i++)
            clip = clip.Scale($"Letter{i}", (i * 0.07f, 0), (i * 0.07f + 0.35f, 1, Ease.OutBack), (Settle, 1), (Settled, 0, Ease.InBack));

        // Made before the tree because it is used twice: as the last child, which puts it over the
        // medal and balls, and as the source of the component that the controller fires at 0.3.
        var confetti = Burst(Confetto, count: 36, distance: 260, [.. Palette.Bingo.Select(hue => hue.Main)], size: 28);
        // The balls form an arch around index 2: heights run 4, 25, 32, 25, 4 and turns 18, 9, 0,
        // -9, -18. The 2 suits five letters only.
        return Group("BingoEffect",
        [
            Picture("Medal", Medal).Scaled(0),
            .. Times(BingoCard.Letters.Length, i =>
                Picture($"Letter{i}", LetterBalls[i]).At(BingoCard.ColumnX(i), 32 - 7 * (i - 2) * (i - 2)).Rotated((2 - i) * 9).Scaled(0)),
            Group("BingoType",
                BingoCounts.Select((count, i) => Ribbon(count.Text, count.Text, count.Hue, 280, 68).Hidden(i > 0))).Scaled(RibbonScale),
            confetti,
        ]).Animated(clip).With<ItemTypeAniCtrl>(events => events.SpriteExlode = confetti.Require<SpriteExplode>()).Hidden();
    }

    /// <summary>
    /// The clip ends at full alpha and full scale, which is how the nodes are built, so the verdict
    /// looks the same without it.
    /// </summary>
    public static Node Lose() =>
        Group("BingoLose",
            Panels.Plate("Shade", BingoCard.GridSize, BingoCard.GridSize, Palette.Midnight.WithAlpha(0.6f), 14),
            Group("Verdict",
                Icon("Face", "noto:face-with-crossed-out-eyes", 120).At(0, 56),
                Ribbon("Ribbon", "NO BINGO", Hue.Slate, 320, 72).At(0, -52)))
            .Animated(new Clip().Alpha("Shade", (0, 0), (0.3f, 1)).Scale("Verdict", (0, 0), (0.5f, 1, Ease.OutBack)))
            .Hidden();

    /// <summary>A star that is stamped onto a cell.</summary>
    public static Node FreeDaub() =>
        Flourish(ItemType.AutoSelect1, BingoCard.Star, 60, new Clip()
            .Scale("Icon", (0, 2.6f), (0.3f, 0.85f, Ease.InQuad), (0.45f, 1, Ease.OutBack))
            .Rotation("Icon", (0, 120), (0.3f, 0))
            .Alpha("Icon", (0, 0), (0.15f, 1))
            .Alpha("Glow", (0.2f, 0), (0.3f, 1), (0.6f, 0))
            .Event(0.25f, nameof(ItemTypeAniCtrl.PlaySpriteExlode)), Art.Sparkle);

    /// <summary>An item that leaps off its cell in a shower of what it is worth.</summary>
    public static Node ItemCollected(ItemType type)
    {
        // The icon swells until 0.35, rests until 0.5, then rises 70 and is gone at 1. The sparks
        // go off at 0.15, while it still grows.
        var clip = new Clip()
            .Scale("Icon", (0, 1), (0.35f, 1.7f, Ease.OutBack))
            .Y("Icon", (0.5f, 0), (1, 70, Ease.InQuad))
            .Alpha("Icon", (0.7f, 1), (1, 0))
            .Alpha("Glow", (0, 0), (0.2f, 1), (0.9f, 0))
            .Event(0.15f, nameof(ItemTypeAniCtrl.PlaySpriteExlode));
        // Coins and the instant bingo have no daub sound of their own.
        if (type is ItemType.CoinTool or ItemType.BingoTool)
            clip = clip.Event(0.01f, nameof(ItemTypeAniCtrl.PlaySound), SoundType.daub);
        // The last case serves the instant bingo and whatever type has no spark of its own. The
        // type must have an icon in ItemArt, or Of throws.
        return Flourish(type, ItemArt.Of(type), ItemArt.Size, clip, type switch
        {
            ItemType.CoinTool => Art.Coin,
            ItemType.DiamondTool => Art.Gem,
            ItemType.XpTool => Art.Xp,
            _ => BingoCard.Star,
        });
    }

    /// <summary>Announces a doubler over the middle of the screen.</summary>
    public static Node Doubler(ItemType type, string text, Hue hue) =>
        Group($"{type}",
            Picture("Rays", Art.Sunburst).Sized(420).At(0, 40),
            Icon("Icon", ItemArt.Of(type), 180).At(0, 50),
            Ribbon("Ribbon", text, hue, 440, 84).At(0, -90))
            .Animated(new Clip().Scale("", (0, 0.2f), (0.4f, 1, Ease.OutBack)).Alpha("", (0, 0), (0.2f, 1), (1.6f, 1), (2, 0)));

    /// <summary>One beat of the count-in.</summary>
    public static Node CountBall(string name, string text, Hue hue) =>
        Group(name,
            Picture("Rays", Art.Sunburst).Sized(440),
            Picture("Ball", Balls.Blank(hue)).Sized(240),
            Text("Text", text, Styles.Numeral(text.Length > 1 ? 84 : 130) with { Color = hue.Main }))
            .Playing(new Clip().Scale("", (0, 0.3f), (0.35f, 1, Ease.OutBack)).Alpha("", (0, 0), (0.15f, 1), (0.85f, 1), (1, 0)));

    /// <summary>A rocket that points straight up and trails sparks.</summary>
    public static Node Rocket() =>
        Group("RocketAnimation",
            Group("Exhaust").At(0, -90).With(new Particles
            {
                Sprites = [Art.Sparkle],
                Tints = [Palette.PaleGold, Palette.Gold, Hue.Orange.Main],
                PlaysOnEnable = true,
                Rate = 50,
                Direction = (245, 295),
                Speed = (200, 420),
                Life = (0.4f, 0.7f),
                Size = (28, 52),
                EndScale = 0.2f,
            }),
            Drawing("Rocket", 220, 280, sketch => sketch.Icon("noto:rocket", 110, 140, 200, turn: -45, shadow: true))).Hidden();

    /// <summary>
    /// The frame shared by FreeDaub and ItemCollected. Their clips rely on the names "Icon" and
    /// "Glow" given here, and on the controller, whose event method sets off these sparks. The
    /// sparks come before the icon and so fly out from behind it.
    /// </summary>
    static Node Flourish(ItemType type, Sprite icon, float size, Clip clip, Sprite spark)
    {
        var sparks = Burst(spark, count: 8, distance: 85, [Color.White], size: 26);
        return Group($"{type}", Picture("Glow", Art.Glow, Palette.Gold).Sized(170), sparks, Icon("Icon", icon, size))
            .Animated(clip)
            .With<ItemTypeAniCtrl>(events => events.SpriteExlode = sparks.Require<SpriteExplode>());
    }

    /// <summary>
    /// Makes a burst whose pieces fly between half of the distance and all of it: 130 to 260 for
    /// the confetti. The hidden spark serves as the prefab, and there is one sprite for each tint;
    /// a single white tint keeps the shape's own colours.
    /// </summary>
    static Node Burst(Sprite shape, int count, float distance, Color[] tints, float size)
    {
        var spark = Icon("Spark", shape, size).Hidden();
        return Group("Burst", spark).With(new SpriteExplode
        {
            SpritePrefab = spark.Require<Image>(),
            Sprites = [.. tints.Select(tint => new Sprite(size, size, sketch => sketch.Draw(shape, sketch.Bounds, tint)))],
            CountRange = new(count, count),
            DistanceRange = new(distance / 2, distance),
            LifeTimeRange = new(0.5f, 0.8f),
            LiftEndSize = new(0.4f),
        });
    }
}
