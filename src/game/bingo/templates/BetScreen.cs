/*
 * Builds the bet screen as a tree of named nodes: a framed panel with the card choices and the
 * bets, and a row of buttons under it. Template is the way in and makes one CardChoice button for
 * each configured count, while Info and Amount keep the boxes of the bet part alike. Amounts start
 * as "0" and the level name as empty text, and two controllers are attached to the root. Node
 * positions grow upwards from the parent's centre, but sketch positions grow downwards from the
 * top left.
 */
using Bingo.Common;
using Bingo.Core;
using Quoxvale;
using static Quoxvale.Engine.Nodes;

namespace Bingo.Vantor;

/// <summary>The bet screen's template.</summary>
static class BetScreen
{
    const float ChoiceWidth = 180;
    const float ChoiceHeight = 172;
    /// <summary>
    /// The well and the total's plate add 16 to this, which leaves 8 above and below the boxes.
    /// </summary>
    const float InfoHeight = 112;

    /// <summary>
    /// A null list of card counts gives an empty row instead of an exception. The ribbon at 232
    /// straddles the panel's top edge at 235.
    /// </summary>
    public static Node Template() =>
        Layer("BetSelectUI",
            Backdrops.Behind(Backdrops.Night),
            Group("Content",
                Panels.Framed("Panel", 880, 470, Palette.Violet, Palette.Night).At(0, 0),
                BingoEffects.Ribbon("LevelNameBack", "", Hue.Red, 600, 88, "LevelName").At(0, 232),
                Label.Heading("CardsHeading", "HOW MANY CARDS?", 26).At(0, 168),
                Row("CardList", 24, (BingoPCD.GetMultiple<int[]>(BingoPCD.CardCountValues) ?? []).Select(CardChoice)).At(0, 44),
                Group("BetPart", PerCardBet().At(-94, 0), TotalBet().At(320, 0)).At(0, -144),
                Button.Blue("RulerButton", "RULES", 200, 62, "ph:question-fill").At(-340, -302),
                Button.Green("PlayNow", "PLAY", 300, 88).At(0, -302).Animated(
                    new Clip().Scale("", (0, 1), (0.2f, 1.1f, Ease.OutQuad), (0.4f, 1), (0.6f, 1.06f), (0.8f, 1)).Lasting(2.6f).Looping()),
                Button.Blue("Quest", "QUESTS", 200, 62, "noto:scroll").At(340, -302)),
            TopBars.Bingo())
            .With<BetSelectUICtrl>()
            .With<UISoundCtrl>();

    /// <summary>All that greys while the count is locked is in the button's own picture.</summary>
    static Node CardChoice(int count) =>
        Drawing($"Cards{count}", ChoiceWidth, ChoiceHeight, sketch =>
        {
            sketch.Candy(sketch.Bounds, Hue.Blue, 22);
            FanOfCards(sketch, count);
            sketch.Text(count == 1 ? "1 CARD" : $"{count} CARDS", Styles.Outlined(28, Hue.Blue.Lip), ChoiceWidth / 2, 140);
        }).With<Button>().Holding(
            Picture("On", Art.Highlight).Sized(ChoiceWidth + 8, ChoiceHeight + 8).Holding(
                Picture("Badge", Buttons.RoundFaces[Hue.Green]).Sized(46).Anchored(Anchor.TopRight, -18, -18).Holding(
                    Icon("Tick", "ph:check-bold", 26))),
            Group("UnLock",
                Icon("Lock", "noto:locked", 60).At(0, 36),
                Panels.Plate("Plate", 150, 32, Palette.Midnight.WithAlpha(0.9f), 16, Palette.Gold).At(0, -14),
                Label.Amount("UnLockText", "", 19).Sized(136, 28).At(0, -14)));

    static void FanOfCards(Sketch sketch, int count)
    {
        // The fan's centres span at most 88: two or three cards lie 44 apart, four lie 88 / 3 =
        // 29.3 apart. Max keeps a single card from dividing by zero.
        float spread = Math.Min(44, 88f / Math.Max(1, count - 1));
        for (int i = 0; i < count; i++)
        {
            float offset = (i - (count - 1) / 2f) * spread;
            // Cards further out sit lower and lean outwards: at offset 44 a card drops 44 * 44 /
            // 240 = 8 and turns 16 degrees. The transform ends with each pass of the loop, so the
            // turns don't add up.
            using var placed = sketch.Transformed(ChoiceWidth / 2 + offset, 64 + offset * offset / 240, turn: offset * 0.36f);
            var card = Rect.Around(0, 0, 64, 80);
            sketch.Shadow(Shape.Box(card, 7), blur: 2, drop: 1);
            sketch.Framed(card, Palette.Cream, 7, 2);
            foreach (var (column, hue) in Palette.Bingo.Index())
            {
                float x = (column - 2) * 11.2f;
                sketch.Fill(Shape.Box(Rect.Around(x, -28, 10, 13), 2.5f), hue.Face);
                for (int row = 0; row < BCCDAF.CardSize; row++)
                {
                    // The diagonal is daubed on every card; adding i shifts the other daubs, so
                    // that the cards differ. In column 0, row 2 is daubed on the second card (6 +
                    // 0 + 1 = 7) but not on the first.
                    bool daubed = row == column || (row * 3 + column + i) % 7 == 0;
                    sketch.Fill(Shape.Box(Rect.Around(x, row * 11.2f - 14, 9.5f, 9.5f), daubed ? 5 : 2), daubed ? Hue.Pink.Face : 0xEBD9B4);
                }
            }
        }
    }

    /// <summary>
    /// The three boxes take 190 + 94 + 196 = 480 of the well's 490, so a wider box needs a wider
    /// well and round buttons further out.
    /// </summary>
    static Node PerCardBet() =>
        Group("PerCardBet",
            Panels.Well("Well", 490, InfoHeight + 16, 22),
            Row("CardBetInfos", 0,
                Info("CardBet", "BET PER CARD", 190, Icon("Gem", Art.Gem, 52).At(-34, -14), Amount("PerBetCard").At(30, -14)),
                Info("BoxReward", "BOX", 94,
                    Icon("BoxIcon", ItemArt.Box(1), 68).At(0, -14),
                    Drawing("NoBoxIcon", ItemArt.Size, ItemArt.Size, NoBox).Hidden()),
                Info("PuzzleReward", "PUZZLE PIECES", 196,
                    Icon("Piece", ItemArt.Of(ItemType.Puzzle), 52).At(-30, -14),
                    Amount("PuzzleCount").At(28, -14))),
            Button.Round("BetReduce", "ph:minus-bold", Hue.Blue, 64).At(-280, 0),
            Button.Round("BetAdd", "ph:plus-bold", Hue.Blue, 64).At(280, 0));

    static Node TotalBet() =>
        Panels.Plate("TotalBet", 176, InfoHeight + 16, Palette.Midnight.WithAlpha(0.62f), 22, Palette.Gold).Holding(
            Label.Amount("Caption", "TOTAL BET", 18).At(0, 40),
            Icon("Gem", Art.Gem, 52).At(-38, -14),
            Label.Title("TotalBetCount", "0", 52).Sized(84, 64).At(32, -14));

    static Node Info(string name, string caption, float width, params Node[] parts) =>
        Group(name, [Label.Quiet("Caption", caption).At(0, 40), .. parts]).Sized(width, InfoHeight);

    static Node Amount(string name) => Label.Heading(name, "0", 46).Sized(70, 60);

    static void NoBox(Sketch sketch)
    {
        sketch.Draw(ItemArt.Box(1), sketch.Bounds, Palette.Quiet.WithAlpha(0.35f));
        sketch.Stroke(Shape.Line(10, 54, 54, 10), Hue.Red.Main, 5);
    }
}
