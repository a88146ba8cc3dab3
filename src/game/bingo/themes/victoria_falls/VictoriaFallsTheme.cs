/*
 * Describes the river-chase theme: its colours and sprites, the card that VictoriaFallsPanelCtrl
 * runs, and the small picture of its tile. The sprites are painted from code, and the two fish
 * serve the card, the tile and the wide scene alike. The strip along the top of the card is a
 * painted river with empty groups laid over it as position marks, so the painting and the nodes
 * must keep to the same measures.
 */
using static Quoxvale.Engine.Nodes;

namespace Bingo.Vantor;

/// <summary>A mile of falling water under a rainbow. Along the top of the card runs the river of the chase.</summary>
sealed partial class VictoriaFallsTheme : BingoTheme
{
    /// <summary>
    /// Width and sideways shift of the row of marks. Both the painted river and the ScalerPos node
    /// use them, so change them here and not in one of the two places.
    /// </summary>
    const float ScaleWidth = 288, ScaleX = 14;

    static readonly Color DeepWater = 0x0A2A5A;

    static readonly Sprite Bubble = new(64, 64, sketch =>
    {
        sketch.Inked(Shape.Circle(32, 32, 29), Brush.Radial(new(0.5f, 0.6f), 0.6f, 0xC8F4FF, 0x4FB4F0), 0x2F8AD8);
        sketch.Stroke(Shape.Arc(32, 32, 22, 195, 60), Color.White, 4);
        sketch.Fill(Shape.Circle(44, 46, 3), Color.White.WithAlpha(0.8f));
    });

    /// <summary>
    /// Must stay below DeepWater and Bubble, because static fields are set in the order of the text
    /// and this one reads both at once.
    /// </summary>
    static readonly CardLook Look = new(Paper: new(0x2F8AD8, 0x16408E), Daub: Hue.Blue)
    {
        Cell = new(Color.White, 0xDCF0FF),
        Number = DeepWater,
        Mark = Bubble,
    };

    /// <summary>The river, with its marks on the bed and a finishing flag at the last.</summary>
    static readonly Sprite River = CardStrip.Painted(sketch =>
    {
        sketch.Fill(Brush.Vertical(0x8FEAF5, 0x1F8AD0));
        sketch.Ripples(new(0, 4, sketch.Width, 40), 22, 22, Color.White.WithAlpha(0.4f));
        sketch.Ridge(68, 7, Brush.Vertical(0xF2D898, 0xB8904E), peaks: 9);
        sketch.Cascade(new(-6, -8, 30, 80));
        sketch.Icon("game-icons:reed", 382, 44, 52, 0x1E7A3A);
        sketch.Icon("noto:chequered-flag", 368, 18, 30);
        for (int mark = 0; mark < VictoriaFallsPanelCtrl.Marks; mark++)
        {
            // The controller's own MarkX places the painted ovals, so the picture follows its
            // spacing. The row is centred on the strip and then shifted by 14.
            float x = sketch.Center.X + ScaleX + VictoriaFallsPanelCtrl.MarkX(mark, ScaleWidth);
            // The last mark is gold as the finish, and the numbers shown count from 1 while the
            // loop counts from 0.
            sketch.Inked(Shape.Oval(x, 68, 12, 8), mark < VictoriaFallsPanelCtrl.Marks - 1 ? Palette.Cream : Palette.Gold, 0x7A5A2A, 2);
            sketch.Text($"{mark + 1}", Styles.Numeral(14) with { Color = DeepWater }, x, 68);
        }
    });

    /// <summary>
    /// Flipped here once, so that the card, the tile and the scene can draw it without turning it
    /// themselves.
    /// </summary>
    static readonly Sprite SmallFish = new(64, 64, sketch => sketch.Icon("noto:tropical-fish", 32, 32, 62, flip: true, shadow: true));

    static readonly Sprite FishCell = CardStrip.Tile(sketch =>
    {
        sketch.Inked(Shape.Circle(38, 38, 31), Brush.Vertical(0x1F7FD8, DeepWater), Palette.Gold, 6);
        sketch.Icon(SmallFish, 38, 38, 54);
    });

    /// <summary>The big fish, facing right with its jaws open.</summary>
    static readonly Sprite TigerFish = new(88, 56, sketch =>
    {
        // Fins and tail come before the body, which covers their roots.
        sketch.Inked(Shape.Parse("M20 28L2 10Q8 28 2 46ZM34 14L42 1L58 10ZM38 42L40 54L54 45Z"), 0xF0482E, DeepWater, 2.5f);
        // The dark throat and the teeth are also painted before the body. The body's outline has a
        // notch, from 86,19 in to 62,30 and out to 84,42, through which they show.
        sketch.Fill(Shape.Parse("M60 30L82 19L80 41Z"), 0x7A1028);
        sketch.Fill(Shape.Parse("M66 26L71 31L72 23L77 28L78 20L82 25L84 18ZM66 34L72 31V38L78 33V41L83 36L82 43Z"), Color.White);
        var body = Shape.Parse("M14 28Q34 4 60 8Q78 10 86 19L62 30L84 42Q70 51 52 48Q30 46 14 28Z");
        sketch.Inked(body, Brush.Vertical(0x2F5A52, 0x6F9A82, 0xDDE6C8), DeepWater, 2.5f);
        sketch.Stroke(Shape.Parse("M28 20Q32 28 28 35M37 15Q42 27 37 39M46 13Q51 26 46 41"), DeepWater.WithAlpha(0.55f), 3);
        sketch.Inked(Shape.Circle(65, 18, 4.6f), 0xFFE24A, DeepWater, 1.5f);
        sketch.Fill(Shape.Circle(66, 18.5f, 2.1f), DeepWater);
        sketch.Stroke(Shape.Line(59, 11, 72, 16), DeepWater, 2.6f);
    });

    protected override int Level => 13;

    protected override string PanelPath => "VictoriaFalls";

    protected override string Title => "Victoria Falls";

    protected override Hue TileHue => new(0xB0ECFF, 0x2F7AE0);

    /// <summary>
    /// The mask clips the chase to the strip. FishStartPos lies 30 outside its left edge, so a fish
    /// centred there stays unseen if it is less than 60 wide, while FishEndPos lies 32 inside the
    /// right edge. The swaying plays on the pictures and not on the BigFish and SmallFish groups,
    /// which leaves the groups free to be moved along the river.
    /// </summary>
    protected override Node Card() =>
        BingoCard.Of<VictoriaFallsPanelCtrl>(PanelPath, Look,
            CardStrip.Header(River),
            Group("ScalerPos").Sized(ScaleWidth, 1).At(ScaleX, CardStrip.Y),
            Group("GameMask",
                    Group("FishStartPos").At(-CardStrip.Width / 2 - 30, 0),
                    Group("FishEndPos").At(CardStrip.Width / 2 - 32, -2),
                    Group("BigFish", Picture("Body", TigerFish).At(-26, 4).Playing(Swaying(1.1f))).Hidden(),
                    Group("SmallFish",
                        Picture("AttackLight", Art.Glow, 0xFF2030).Sized(110).Hidden(),
                        Picture("Alive", SmallFish).Sized(42).Playing(Swaying(0.6f)),
                        Icon("Death", "game-icons:fishbone", 42).Hidden(),
                        CardStrip.LifeBar(VictoriaFallsPanelCtrl.Lives, 14).At(0, 28)).Hidden())
                .Sized(CardStrip.Width, CardStrip.Height).At(0, CardStrip.Y).Clipped(),
            BingoCard.Cells(Look),
            CardStrip.Letters(),
            Picture("FishIcon", FishCell).Hidden().Playing(new Clip().Scale("", (0, 0), (Pace.Normal, 1, Ease.OutBack))));

    protected override void PaintTile(Sketch sketch)
    {
        sketch.Thicket(new(0, 30, 310, 4), Bush, 14);
        sketch.Fill(Shape.Box(0, 96, 310, 72), Brush.Vertical(0x4FC8F0, 0x16408E));
        // The falls run 10 past both sides of the tile and dip 8 into the water that starts at 96.
        sketch.Cascade(new(-10, 34, 330, 70));
        sketch.Rainbow(155, 150, 138, 5, 0.8f);
        sketch.Icon(TigerFish, 104, 84, 120, shadow: true);
        sketch.Icon(SmallFish, 218, 82, 66);
    }

    /// <summary>
    /// One sway starts and ends at -5 degrees, so the loop has no jump. For 1.1 seconds it reaches
    /// 5 degrees at 0.55 and is back at 1.1.
    /// </summary>
    static Clip Swaying(float seconds) =>
        new Clip().Rotation("", (0, -5), (seconds / 2, 5, Ease.InOutSine), (seconds, -5, Ease.InOutSine)).Looping();
}
