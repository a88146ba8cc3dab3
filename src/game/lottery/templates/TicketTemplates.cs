/*
 * Builds the node trees of the tickets, one public method per play type, wrapped by Ticket with a
 * controller component for that type. A tree holds the background, the cells or the grids for
 * them, and after these the foil that hides them. Places and cell sizes come from the TicketField
 * values that TicketPress also prints from, so a change in TicketLayout moves both. Some cell
 * nodes stand hidden beside an empty holder, at the size of one of its cells.
 */
using static Lottery.TicketLayout;
using static Quoxvale.Engine.Nodes;

namespace Lottery;

/// <summary>The widgets of the four types of ticket. Their pictures are the level's, and are set when a ticket starts.</summary>
static class TicketTemplates
{
    const float WordsSize = 14;

    static readonly Color FaintInk = 0x6A5E8C;
    static readonly Color PrizeInk = 0x14752A;

    public static Node Small() =>
        Ticket<LotteryContentPlay1UICtrl>(1,
            Background(PlayArea),
            PrizeItem("YouNumberItem", SmallYours.Cell).Hidden(),
            Holder("YouNumbers", SmallYours),
            Holder("WinNumbers", SmallWinning).Holding(Times(SmallWinning.Count, _ => DrawnItem("WinNumberItem", SmallWinning.Cell))),
            Foil("NumberMask").Over(PlayArea).With<BurshHandleCtrl>());

    /// <summary>
    /// The fifteen own numbers go into two row groups instead of a grid, since the first row is
    /// short. Node coordinates grow upward, so Row1 sits half a cell, 76, above the middle and Row2
    /// as far below it.
    /// </summary>
    public static Node WithCover() =>
        Ticket<LotteryContentPlay2UICtrl>(2,
            Background(PlayArea).Holding(
                Label.Amount("BounsTipReward", "", 24).Over(Rect.Around(BonusKey + new Vector2(108, 14), new(130, 30))),
                BonusKeyIcon()),
            PrizeItem("YouNumberItem", CoverYours.Cell).Hidden(),
            Group("YouNumbers", Times(2, row => Row($"Row{row + 1}", 0).At(0, (0.5f - row) * CoverYours.Cell.Y))).Over(CoverYours.Area),
            DrawnItem("WinNumberItem", CoverWinning.Cell).Hidden(),
            Holder("WinNumbers", CoverWinning),
            BonusItem("SpecilCover", CoverBonus.Cell).Over(CoverBonus.Area),
            Foil("NumberMask").Over(PlayArea).With<BurshHandleCtrl>());

    public static Node Large() =>
        Ticket<LotteryContentPlay4UICtrl>(4,
            Background(PlayArea).Holding(BonusKeyIcon()),
            PrizeItem("YouNumberItem", LargeYours.Cell).Hidden(),
            Holder("YouNumbers", LargeYours),
            DrawnItem("WinNumberItem", LargeWinning.Cell).Hidden(),
            Holder("WinNumbers", LargeWinning),
            BonusItem("BounsItem", LargeBonus.Cell).Hidden(),
            Holder("GameBouns", LargeBonus),
            Foil("NumberMask").Over(PlayArea).With<BurshHandleCtrl>());

    public static Node Bingo()
    {
        // The gaps between the cards are what two columns and two rows leave over: 454 - 448 = 6
        // across and 516 - 508 = 8 down.
        var ticket = Ticket<LotteryContentPlay3UICtrl>(3,
            Background(BingoCalls.Area).Holding(Picture("BounsBack").Over(BingoBonus.Area)),
            BonusItem("SpecilCover", BingoBonus.Cell).Over(BingoBonus.Area),
            DrawnItem("CallNumberItem", BingoCalls.Cell).Hidden(),
            Holder("CallNumbers", BingoCalls),
            Group("BurshMasks", Foil("NumberMask").Over(BingoCalls.Area), Foil("BounsMask").Over(BingoBonus.Area)),
            Group("Planes",
                Card().Hidden(),
                CardCell().Hidden(),
                Grid("PlaneContaner", 2, CardSize, BingoCards.Size - 2 * CardSize).Over(BingoCards)));
        // Bingo has several foils, over the calls, over the bonus and in the card, so the handler
        // sits on their common ancestor rather than on one mask.
        ticket.Require("Content").With<BurshHandleCtrl>();
        return ticket;
    }

    /// <summary>
    /// The controller goes on the outer group; the inner one must keep the name Content, by which
    /// Bingo finds it.
    /// </summary>
    static Node Ticket<T>(int playType, params Node[] content) where T : Component, new() =>
        Group($"LotteryContentPlay{playType}", Group("Content", content).Sized(Size)).With<T>();

    static Node Background(Rect grid) => Picture("Background").Sized(Size).Holding(Picture("NumberGrid").Over(grid));

    static Node BonusKeyIcon() => Picture("BounsIndexIcon").Over(Rect.Around(BonusKey, new(64)));

    /// <summary>
    /// Cells touch, as they do in print. An area measured on a card needs the card's size as paper:
    /// the middle of CardCells, 112, 142, then lies 15 below the card's middle, whereas the default
    /// would measure it from the ticket's.
    /// </summary>
    static Node Holder(string name, TicketField field, Vector2? paper = null) =>
        Grid(name, field.Columns, field.Cell, Vector2.Zero).Over(field.Area, paper);

    static Node Foil(string name) => Picture(name).With<BurshMaskImage>();

    static Node Card() =>
        Group("LotteryPlay3PlanePrefab",
            Picture("PlaneBackground").Sized(CardSize),
            Holder("Grid", CardCells, CardSize),
            Foil("PlaneMask").Over(CardCells.Area, CardSize),
            Label.Heading("CardIndex", "", 16).Over(new(8, 8, 62, 24), CardSize)).Sized(CardSize).With<LotteryBingoPlaneCtrl>();

    static Node CardCell() =>
        Group("BingoNode",
            Picture("TipCall", LotteryArt.Daub).Hidden(),
            TipWin(),
            Label.Numeral("Number", "", 23),
            Icon("FreeIcon", "ph:star-fill", 26, Palette.Violet)).Sized(CardCells.Cell);

    /// <summary>
    /// The icon and the number share the upper part, with the words and the prize below. The caps
    /// matter only in tall cells: at a height of 152 the number would be 63.84 and is held to 58,
    /// while at 72 it is 30.24.
    /// </summary>
    static Node PrizeItem(string name, Vector2 size) =>
        Group(name,
            TipWin(),
            Icon("DoubleIcon", sprite: null, Math.Min(size.Y * 0.45f, 66)).At(0, size.Y * 0.235f),
            Label.Numeral("Number", "", Math.Min(size.Y * 0.42f, 58)).At(0, size.Y * 0.22f),
            Words(size.X - 10).At(0, -size.Y * 0.08f),
            Prize(size.X - 12, PrizeSize(size)).At(0, -size.Y * 0.3f)).Sized(size);

    /// <summary>A wide cell has the prize beside the icon. A bonus has no number, so its words stay hidden.</summary>
    static Node BonusItem(string name, Vector2 size)
    {
        var isWide = IsWide(size);
        var icon = isWide ? new Vector2(-80, 0) : new(0, size.Y * 0.15f);
        var prize = isWide ? new Vector2(44, 0) : new(0, -size.Y * 0.29f);
        return Group(name,
            TipWin(),
            Icon("DoubleIcon", sprite: null, size.Y * (isWide ? 0.76f : 0.52f)).At(icon),
            Label.Numeral("Number", "").Hidden(),
            Words(size.X).Hidden(),
            Prize(isWide ? 160 : size.X - 12, PrizeSize(size)).At(prize)).Sized(size);
    }

    /// <summary>A number to be matched; in a wide cell its words are beside it.</summary>
    static Node DrawnItem(string name, Vector2 size)
    {
        // The large ticket's winning cells, 156 by 42, are wide: the number then centres 24 from
        // the left edge, and the words take a width of 106 beside it.
        var isWide = IsWide(size);
        var digits = Styles.Numeral(isWide ? 28 : size.Y * 0.55f) with { Color = Palette.CardRed };
        return Group(name,
            TipWin(),
            Text("Number", "", digits).At(isWide ? new Vector2(24 - size.X / 2, 0) : new(0, size.Y * 0.14f)),
            isWide ? Words(size.X - 50).At(19, 0) : Words(size.X - 8).At(0, -size.Y * 0.26f)).Sized(size);
    }

    /// <summary>
    /// PrizeSize asks this first; the bingo bonus, 333 by 80, would otherwise get the 17 meant for
    /// low cells instead of 34.
    /// </summary>
    static bool IsWide(Vector2 cell) => cell.X > 3 * cell.Y;

    /// <summary>Small enough that six digits keep clear of the next cell's.</summary>
    static float PrizeSize(Vector2 cell) => cell switch
    {
        _ when IsWide(cell) => 34,
        { Y: < 100 } => 17,
        { X: < 120 } => 20,
        _ => 26,
    };

    static Node Words(float width) => Text("NumberEnglish", "", Styles.Numeral(WordsSize) with { Color = FaintInk }).Sized(width, 0);

    static Node Prize(float width, float size) => Text("RwardsCount", "", Styles.Ink(size) with { Color = PrizeInk }).Sized(width, 0);

    /// <summary>
    /// Stays hidden at first. The clip begins at alpha 0 and scale 0.7, so the mark pops in rather
    /// than appearing at full size.
    /// </summary>
    static Node TipWin() =>
        Picture("TipWin", LotteryArt.WinningCell).Stretched(1.5f).Hidden()
            .Playing(new Clip().Alpha("", (0, 0), (Pace.Quick, 1)).Scale("", (0, 0.7f), (Pace.Normal, 1, Ease.OutBack)));
}
