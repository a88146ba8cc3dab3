using static Quoxvale.Engine.Nodes;

namespace Bingo.Vantor;

/// <summary>The play screen: cards on the left, the number board on the right, balls and powers along the top.</summary>
static partial class PlayScreen
{
    const float CardsX = -132;
    const float CardsY = -14;
    const float BoardX = 449;
    const float TopY = 316;
    const float BottomY = -326;

    /// <summary>So wide that the next page, and what flies over it, lies wholly off the screen.</summary>
    const float PageGap = 280;

    public static Node Template() =>
        Layer("BingoVantorGameMain",
            Layer("UnImprotant", Backdrops.Behind(Backdrops.Night)),
            Layer("BingoGameContent", CardPages()).With<GustureCapture>(swipe => swipe.dir = GustureDir.Hori),
            Overlay(ToolBar()))
            .With<BingoVantorContentCtrl>()
            .With<UISoundCtrl>();

    static Node CardPages()
    {
        var margin = new Vector2(16, 18);
        var cards = Grid("CardCotant", 2, new(BingoCard.Width, BingoCard.Height), new(14, PageGap))
            .With<GridLayout>(grid => grid.Padding = margin)
            .Docked(Anchor.Top);
        return Group("CardScrollRect", Layer("CardView", cards).Clipped())
            .Sized(new Vector2(2 * BingoCard.Width + 14, BingoCard.Height) + 2 * margin)
            .At(CardsX, CardsY)
            .With(new CardScroller { Content = cards, Interactable = false });
    }
}
