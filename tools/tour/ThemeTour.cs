/*
 * Puts samples of the shared interface art on one layer, so that a single picture shows them
 * together. Kit assembles the backdrop, the top bar and a column, and the column takes its
 * contents from four helpers that each return one finished node. The helpers share no state, so a
 * row can be changed without touching the others.
 */
using static Quoxvale.Engine.Nodes;

namespace Quoxvale.Tour;

static class ThemeTour
{
    [Walk]
    static void Kit() => Play.Empty(game =>
    {
        game.Show(Layer("Kit",
            Backdrops.Behind(Backdrops.Night),
            Panels.TopBar("Bar").Holding(Row("Counters", 30,
                Panels.Counter("Coins", Art.Coin, "9,999,999,999"),
                Panels.Counter("Gems", Art.Gem, "30"),
                Label.Title("Title", "Quoxvale"),
                Panels.Meter("Meter", 200, fill: 0.6f),
                Button.Home("Home")).With<LineLayout>(row => row.Node.Require("Title").Sized(230, 60))),
            Column("Rows", 22, ButtonRow(), CardRow(), TileRow(), PortraitRow()).At(0, -36)));
        game.Picture("theme-kit");
    });

    /// <summary>
    /// The Off button is built as an ordinary green one, then With clears Interactable to show the
    /// disabled look.
    /// </summary>
    static Node ButtonRow() => Row("Buttons", 18,
        Button.Green("Play", "PLAY", 170),
        Button.Blue("Quests", "QUESTS", 190, icon: "noto:scroll"),
        Button.Red("Fold", "FOLD", 150),
        Button.Gold("Collect", "COLLECT", 180),
        Button.Green("Off", "DISABLED", 180).With<Button>(button => button.Interactable = false),
        Panels.Tag("Held", "HELD", Hue.Gold));

    static Node CardRow() => Row("Cards", 10,
        new[]
        {
            PlayingCards.Face(1, Pip.Spade), PlayingCards.Face(10, Pip.Heart), PlayingCards.Face(11, Pip.Club),
            PlayingCards.Face(12, Pip.Diamond), PlayingCards.Face(13, Pip.Spade), PlayingCards.Face(2, Pip.Club, wild: true),
            PlayingCards.Joker, PlayingCards.Back(),
        }.Select(card => Picture("Card", card).Sized(PlayingCards.Size * 0.9f)));

    /// <summary>
    /// Concat lists the chips for the whole palette before the balls, so both runs follow the same
    /// hue order.
    /// </summary>
    static Node TileRow() => Row("Tiles", 30,
        Picture("Tile", Tiles.Picture("Classic Bingo", "BINGO", Hue.Pink, sketch => sketch.BingoBall(Tiles.Focus.X, Tiles.Focus.Y, 90, 38))),
        Panels.Cream("Panel", 300, 168).Holding(Label.Ink("Text", "Text on paper").At(0, 40), Widgets.Slider("Slider", 220).At(0, -30)),
        Grid("Chips", 5, new(48), new(12), Palette.Bingo.Select(hue => Picture("Chip", Chips.Flat[hue]))
            .Concat(Palette.Bingo.Select(hue => Picture("Ball", Balls.Blank(hue))))));

    /// <summary>
    /// Portrait numbers go up in steps of three, so the 32 samples spread over a wider range than
    /// 32 consecutive ones.
    /// </summary>
    static Node PortraitRow() => Grid("Portraits", 16, new(60), new(8), Times(32, i =>
        Picture("Portrait", Avatars.Portrait(1 + i * 3)).Holding(Picture("Rim", Avatars.Rim).Stretched())));
}
