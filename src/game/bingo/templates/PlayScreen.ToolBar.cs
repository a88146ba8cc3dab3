/*
 * Builds the node tree for the strips along the top and bottom of the play screen, which Template
 * lays over the cards. ToolBar puts it together from one method per widget and attaches
 * BingoVantorToolUICtrl to the finished layer. Empty groups such as CreatePos only mark positions,
 * and the Prefabs group is kept hidden. Names are plain strings that lookups such as Node.Require
 * match by spelling, so a rename has to be made on both sides.
 */
using static Quoxvale.Engine.Nodes;

namespace Bingo.Vantor;

// The tool bar's template.
static partial class PlayScreen
{
    const float BallSize = 116;

    /// <summary>The rail is laid out for balls 120 apart and then shrunk to fit.</summary>
    const float RailScale = 0.76f;

    /// <summary>
    /// Shared by the +3 BALLS button and the count of balls left, so that both are centred on the
    /// same spot.
    /// </summary>
    const float BallsLeftX = -412;
    /// <summary>
    /// Added to a widget's own height to give its hidden position: from TopY, 316 + 150 = 466.
    /// </summary>
    const float OutOfSight = 150;

    /// <summary>
    /// The balls under Ballprefabs are built by passing each index to Ball, so they stand in the
    /// order of BingoCard.Letters.
    /// </summary>
    static Node ToolBar() =>
        Layer("ToolUI",
            BallRail(),
            Button.Menu("Menu").At(-524, TopY),
            Button.Gold("AddBall", "+3 BALLS", 140, 66).At(BallsLeftX, TopY).Holding(Group("AddBallHiddenPos").At(0, OutOfSight)),
            PowerMeter(),
            EndButton(),
            Button.Violet("AutoSelect", "AUTO DAUB", 212, 58, "ph:circle-bold").At(BoardX, BottomY).Holding(
                Buttons.Face(Hue.Green, "On", "AUTO DAUB", 212, 58, "ph:check-circle-fill")),
            Group("ChangeCard", PageButton("TwoPage", 2), PageButton("ThreePage", 3)).At(CardsX, BottomY),
            MissedBanner(),
            Layer("TempContaner"),
            Group("Prefabs",
                Group("Ballprefabs", Times(BingoCard.Letters.Length, Ball)),
                BingoEffects.TypeIcon(),
                ClassicTheme.WinningCellLight(nameof(BVToolUIPrefabTypes.NodeBingoEffect)),
                BingoEffects.BingoBanner()).Hidden())
            .With<BingoVantorToolUICtrl>();

    /// <summary>
    /// NumberLeft divides by RailScale because the whole group is shrunk afterwards: -412 / 0.76 is
    /// about -542, which the scaling brings back to -412. From ContanerFistPos at -226, five places
    /// 120 apart end at 254, inside the plate's right end at 324, and the next one falls on
    /// DestroyPos at 374.
    /// </summary>
    static Node BallRail() =>
        Group("BallContaner",
            Panels.Plate("Rail", 760, 124, Palette.Midnight.WithAlpha(0.86f), 62, Palette.Quiet.WithAlpha(0.5f)).At(-56, 0),
            Drawing("Socket", 140, 140, sketch =>
            {
                sketch.Fill(Shape.Circle(70, 70, 70), Palette.Trim);
                sketch.Fill(Shape.Circle(70, 70, 63), Brush.Radial(Palette.Violet, Palette.Midnight));
            }).At(-370, 0),
            Group("CreatePos").At(-370, 0),
            Group("ContanerFistPos").At(-226, 0),
            Group("DestroyPos").At(374, 0),
            Group("BallContaner"),
            Panels.Framed("NumberLeft", 180, 88)
                .With(new Label { Style = Styles.Title(52), Text = "29" })
                .Aligned(new(0.16f, 0.5f))
                .At(BallsLeftX / RailScale, 0)
                .Holding(Text("Caption", "BALLS\nLEFT", Styles.Heading(23)).At(40, 0)))
            .Scaled(RailScale)
            .At(0, TopY);

    static Node Ball(int column)
    {
        // The same index picks the letter, so Palette.Bingo needs an entry for each letter.
        var hue = Palette.Bingo[column];
        return Picture("Ball", Balls.Blank(hue)).Sized(BallSize).Holding(
            Text("Letter", $"{BingoCard.Letters[column]}", Styles.Numeral(25) with { Color = hue.Main }).At(0, 23),
            Label.Numeral("Number", "", 47).At(0, -8));
    }

    static Node PowerMeter()
    {
        // The fills are 192 wide around -150, so they run from -246 to -54 and stop just short of
        // the round icon, whose edge is at -48. The three notches cut them into four parts of 48,
        // in step with the four daubs that charge a power.
        const float BarX = -142;
        return Group("Power",
            Panels.Framed("Bar", 224, 44).At(BarX, 0),
            Picture("PowerUp", Panels.MeterFills[Hue.Gold]).Sized(192, 28).At(BarX - 8, 0),
            Picture("Cooling", Panels.MeterFills[Hue.Blue]).Sized(192, 28).At(BarX - 8, 0),
            Group("Notches",
                Times(3, i => Solid("Notch", Palette.Quiet.WithAlpha(0.55f)).Sized(2, 28).At((i - 1) * 48, 0))).At(BarX - 8, 0),
            Picture("Resting", Buttons.RoundFaces[Hue.Slate]).Sized(96).Holding(Icon("Icon", "noto:hourglass-not-done", 52)),
            Picture("PowerIcon", Buttons.RoundFaces[Hue.Violet]).Sized(96).With<Button>()
                .Holding(Picture("PowerUpLight", Art.Sunburst).Sized(170).Hidden(), Picture("ItemIcon"))
                .Animated(new Clip().Scale("", (0, 1), (0.35f, 1.12f, Ease.InOutSine), (0.7f, 1, Ease.InOutSine)).Looping()),
            Button.Round("NoPower", "noto:high-voltage", Hue.Green, 96).Holding(Panels.Tag("Tag", "GET", Hue.Gold, 66, 28).At(0, -38)),
            Group("PowerHiddenPos").At(0, OutOfSight))
            .At(504, TopY);
    }

    static Node EndButton() =>
        Button.Red("EndGameButton", "", 250, 72).At(430, TopY).Holding(
            Text("Word", "END", Styles.Outlined(34, Hue.Red.Lip)).At(-68, 3),
            Panels.Plate("Clock", 120, 44, Palette.Midnight.WithAlpha(0.6f), 20).At(50, 3),
            Label.Amount("EndGameTime", "00:30", 30).At(50, 3));

    /// <summary>Its children are the page marks and nothing else.</summary>
    static Node PageButton(string name, int pages) =>
        Picture(name, Panels.PlateSprite(Palette.Midnight.WithAlpha(0.9f), 28, Palette.Gold))
            .Sized(pages * 116 + 14, 58)
            .With<Button>()
            .Holding(Times(pages, page =>
            {
                // Two cards to a page: page 0 gives "1 - 2" and page 2 gives "5 - 6".
                string cards = $"{2 * page + 1} - {2 * page + 2}";
                // Dividing by 2f keeps the half step that centres an even number of marks: two
                // pages stand at -58 and 58, three at -116, 0 and 116.
                return Group($"Page{page + 1}",
                    Buttons.Face(Hue.Gold, "On", cards, 110, 46),
                    Text("Off", cards, Styles.Heading(21) with { Color = Palette.Quiet })).At((page - (pages - 1) / 2f) * 116, 0);
            }));

    static Node MissedBanner() =>
        Group("TipMissBall",
            BingoEffects.Ribbon("TipConent", "", Hue.Red, 560, 84, "ContentText").At(0, OutOfSight).Hidden(),
            Group("ContentShowPos"),
            Drawing("MissIcon", 76, 76, sketch =>
            {
                sketch.Fill(Shape.Circle(38, 38, 31), Hue.Red.Main.WithAlpha(0.16f));
                sketch.Stroke(Shape.Circle(38, 38, 31), Hue.Red.Main, 5);
                sketch.Fill(Shape.Circle(62, 14, 12), Hue.Red.Face);
                sketch.Text("!", Styles.Outlined(18, Hue.Red.Lip), 62, 14);
            }).Playing(new Clip().Scale("", (0, 0), (Pace.Normal, 1, Ease.OutBack))).Hidden())
            .At(CardsX, TopY);
}
