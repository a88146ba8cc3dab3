using Bingo.Core;
using static Quoxvale.Engine.Nodes;

namespace Bingo.Vantor;

// The overlay's template.
static partial class PlayScreen
{
    const float BoardWidth = 212;

    /// <summary>The tool bar goes in the middle: its flying icons pass over the board, and the offers cover its buttons.</summary>
    static Node Overlay(Node toolBar) =>
        Layer("TipUI",
            // Beside the board, not in it: in a wider window the board's cut at the canvas's edge would cut the tab too.
            NumberBoardTab(),
            // Cut at the canvas's edge, so that in a wider window the board sliding past it goes out of sight there as on the canvas.
            Group("NumberShowArea", NumberBoard()).Stretched().With<Mask>(),
            Group("RocketPart", RocketButton(), Group("RocketButtonHidden").At(260, 0), BingoEffects.Rocket()).At(432, CardsY),
            toolBar,
            Layer("TempContaner"),
            Group("ReadingTip",
                Group("Read123",
                    BingoEffects.CountBall("Three", "3", Hue.Red),
                    BingoEffects.CountBall("Two", "2", Hue.Orange),
                    BingoEffects.CountBall("One", "1", Hue.Blue),
                    BingoEffects.CountBall("Go", "GO!", Hue.Green)),
                BingoEffects.CountBall("ReadGo", "GO!", Hue.Green)).At(CardsX, CardsY).Hidden(),
            Group("ItemTypeEffects",
                BingoEffects.Doubler(ItemType.DoubleXp, "DOUBLE XP", Hue.Blue),
                BingoEffects.Doubler(ItemType.DoubleAllWin, "DOUBLE WIN", Hue.Red)).At(CardsX, CardsY).Hidden(),
            BingoEffects.BingoBanner(),
            BingoEffects.Lose(),
            RoundOverBanner(),
            Offer("BuyRocket", "Rocket", "A rocket flies over every card in play and wins it a bingo. Then the round ends.",
                Icon("Rocket", "noto:rocket", 150)),
            Offer("BuyAddBall", "Extra Balls", "Three more balls are called. You can take them once a round.",
                Drawing("Balls", 300, 150, sketch =>
                {
                    sketch.Ball(58, 88, 96, Hue.Red, "?");
                    sketch.Ball(242, 88, 96, Hue.Blue, "?");
                    sketch.Ball(150, 72, 128, Hue.Green, "+3");
                })))
            .With<BingoVantorTipUICtrl>();

    /// <summary>The handle that opens and closes the board. It slides with the board, tucked under its left edge.</summary>
    static Node NumberBoardTab() =>
        Picture("HiddenAndShow", Buttons.Faces[Hue.Violet]).Sized(48, 92).At(BoardX - BoardWidth / 2 - 15, CardsY).With<Button>().Holding(
            Icon("On", "ph:caret-right-fill", 24).At(-4, 2),
            Icon("Off", "ph:caret-left-fill", 24).At(-4, 2).Hidden());

    static Node NumberBoard() =>
        Group("NumberShow",
            Panels.Framed("Frame", BoardWidth, BingoCard.Height),
            Drawing("Cells", 190, 504, PaintBoard),
            Group("Numbers", Picture("Num").Sized(35, 28).Holding(Label.Quiet("Text", "1", 17))).Sized(190, 465).At(0, -17.5f),
            Group("NumberCallBacks",
                Palette.Bingo.Select(hue => Drawing("Lit", 35, 28, sketch => sketch.Candy(sketch.Bounds, hue, 7)))).Hidden(),
            Group("HiddenPos").At(228, 0))
            .At(BoardX, CardsY);

    /// <summary>The column letters and the 75 unlit cells, as one still picture.</summary>
    static void PaintBoard(Sketch sketch)
    {
        foreach (var (column, hue) in Palette.Bingo.Index())
        {
            float x = 19 + 38 * column;
            sketch.Text($"{BingoCard.Letters[column]}", Styles.Outlined(26, hue.Main), x, 18);
            for (int row = 0; row < BCCDAF.NumbersPerColumn; row++)
                sketch.Fill(Shape.Box(Rect.Around(x, 52.5f + 31 * row, 35, 28), 7), Color.White.WithAlpha(0.08f));
        }
    }

    static Node RocketButton() =>
        Panels.Framed("RocketButton", 184, 300, Palette.Violet, Palette.Night).With<Button>().Holding(
            Picture("Rays", Art.Sunburst).Sized(176).At(0, 52),
            Icon("Rocket", "noto:rocket", 116).At(0, 52)
                .Playing(new Clip().Y("", (0, 48), (0.7f, 58, Ease.InOutSine), (1.4f, 48, Ease.InOutSine)).Looping()),
            Label.Paragraph("Promise", "A bingo on\nevery card", 150, 50, 18).At(0, -48),
            Buttons.Face(Hue.Green, "Face", "ROCKET", 156, 54).At(0, -108));

    static Node RoundOverBanner() =>
        Group("GameOverTip",
            Group("Banner",
                // Twice the canvas's width, so that in a wider window the band spans it too.
                Drawing("Band", 2 * 1134, 190, sketch =>
                {
                    var night = Palette.Midnight.WithAlpha(0.88f);
                    sketch.Fill(Brush.Vertical(night, Palette.Violet.WithAlpha(0.92f), night));
                    sketch.Fill(Shape.Box(0, 0, sketch.Width, 4), Palette.Trim);
                    sketch.Fill(Shape.Box(0, sketch.Height - 4, sketch.Width, 4), Palette.Trim);
                }),
                Label.Title("Text", "ROUND OVER", 104))
                .Animated(new Clip()
                    .Alpha("", (0, 0), (0.25f, 1), (2.4f, 1), (2.7f, 0))
                    .X("Text", (0, -800), (0.5f, 0, Ease.OutBack), (2.3f, 0), (2.7f, 800, Ease.InBack))))
            .Hidden();

    static Node Offer(string name, string title, string description, Node picture) =>
        Dialog.Plain(name, title, new(560, 500),
            Picture("Rays", Art.Sunburst).Sized(260).At(0, 92),
            picture.At(0, 92),
            Label.Paragraph("Description", description, 460, 64).At(0, -40),
            Label.Quiet("Honest", "It is free: no real money is involved.").At(0, -104),
            Button.Red("NoBuy", "NO, THANKS", 210, 64).At(-120, -180),
            Button.Green("Buy", "TAKE IT", 210, 64).At(120, -180)).Hidden();
}
