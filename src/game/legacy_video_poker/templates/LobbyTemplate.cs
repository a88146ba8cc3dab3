/*
 * Builds the lobby's controller first and then its node tree, whose parts are stored in the
 * controller's fields as they are made. Pages cuts the list of modes into pages, Slot places each
 * mode in the grid and Tile makes its button. The same modes are laid out twice, for single and
 * for multi hand, and the multi-hand set starts hidden. Presses go back to the controller, or to
 * the tile's own object for a game or a hand count.
 */
using static Quoxvale.Engine.Nodes;

namespace LegacyVideoPoker;

/// <summary>The lobby: pages of tiles between the tabs and the deck of coin buttons.</summary>
static class LobbyTemplate
{
    const int Columns = 5;
    /// <summary>
    /// Five columns in three rows. Slot works out the row from Columns alone, so a sixteenth tile
    /// would land in a fourth row, below the clipped area.
    /// </summary>
    const int TilesPerPage = 15;
    const float PageHeight = 740;

    /// <summary>
    /// Five pitches make 1690 and three make 720, which fit the pager's 1710 by 740.
    /// </summary>
    static readonly Vector2 TilePitch = new(338, 240);

    public static Node Build()
    {
        var lobby = new ModeSelection { shopPopup = new(), offerwallHander = new() };
        // The options share the shop object made just before, so both refer to the one shop built
        // in the "Popups" layer.
        lobby.optionsPopup = new() { shopPopup = lobby.shopPopup };
        // Made ahead of the tree because Pages takes it as the thing to lay behind the multi-hand
        // tiles, where a press beside an open menu reaches it.
        var area = Button.Area("MultiButtonArea").OutsideLayout().As(out lobby.multiButtonArea).OnClick(lobby.HideButtonMultiMenuPressed);
        return Layer("ModeSelection",
            Backdrops.Behind(Cabinet.Screen),
            Cabinet.Marquee(),
            Cabinet.Deck(),
            Label.Title("Title", "CHOOSE YOUR GAME", 62).At(0, 498),
            Button.Round("Options", "ph:gear-fill", Hue.Blue, 72).At(900, 498).OnClick(lobby.OptionsPressed),
            Tab("Single", "SINGLE HAND", out lobby.tabButtonSingle, out lobby.tabImageSingle, lobby.SingleModeButtonPressed).At(-210, 392),
            Tab("Multi", "MULTI HAND", out lobby.tabButtonMulti, out lobby.tabImageMulti, lobby.MultiModeButtonPressed).At(210, 392),
            Pages("SingleTiles", single: true, []).As(out lobby.modulesHolderSingle),
            Pages("MultiTiles", single: false, [area]).As(out lobby.modulesHolderMulti).Hidden(),
            CoinDeck(lobby).At(0, -486),
            Layer("Popups", OfferTemplates.Shop(lobby.shopPopup), PopupTemplates.Options(lobby.optionsPopup)))
            .With(lobby).With(lobby.offerwallHander);
    }

    /// <summary>
    /// Both faces have the same size and place, and each is handed out, so the lobby can swap the
    /// button for the gold "Chosen" face.
    /// </summary>
    static Node Tab(string name, string text, out Node button, out Node chosen, Action press) => Group(name + "Tab",
        Button.Blue("Button", text, 400, 80).As(out button).OnClick(press),
        Buttons.Face(Hue.Gold, "Chosen", text, 400, 80).As(out chosen));

    /// <summary>
    /// Login and Invite occupy the same spot at 760, so showing both would put one over the other.
    /// A caption that changes is fetched from its button by the child name "Text".
    /// </summary>
    static Node CoinDeck(ModeSelection lobby) => Group("Deck",
        Cabinet.Meter("Cash", 310, out lobby.cashText, 72).At(-720, 0).Holding(Icon("Coin", Art.Coin, 76).Anchored(Anchor.Left, -14)),
        Button.Green("BuyCoins", "ADD COINS", 260, 88).At(-420, 0).OnClick(lobby.BuyCoinsPressed),
        Button.Gold("Bonus", "COLLECT", 360, 88, "noto:wrapped-gift").Lettered(32).As(out lobby.bonusButtonText, "Text")
            .OnClick(lobby.CollectCoinsPressed),
        Button.Red("SpecialOffer", "SPECIAL OFFER", 300, 88).Lettered(30).At(380, 0).As(out lobby.specialOfferButton)
            .As(out lobby.specialOfferButtonText, "Text").OnClick(lobby.GetFreeCoinsPressed),
        Button.Blue("Login", "FACEBOOK LOGIN", 340, 88).Lettered(34).At(760, 0).As(out lobby.facebookLoginButton)
            .OnClick(lobby.FacebookLoginButtonPressed),
        Button.Blue("Invite", "INVITE FRIENDS", 340, 88).Lettered(34).At(760, 0).As(out lobby.inviteButton)
            .OnClick(lobby.AddFriendsPressed),
        Panels.Tag("Tooltip", "+500 COINS", Hue.Red, 184, 44).At(850, 52).As(out lobby.FB_Tooltip));

    static Node Pages(string name, bool single, IEnumerable<Node> behind)
    {
        var previous = Button.Previous("Previous", Hue.Blue, 84).At(-900, 0);
        var next = Button.Next("Next", Hue.Blue, 84).At(900, 0);
        // The last page takes what is left over: 32 modes would make pages of 15, 15 and 2.
        var pages = TileArt.ModeIDs.Chunk(TilesPerPage).Select(ids => Layer("Page", ids.Select((id, place) => Slot(id, place, single))));
        var pager = new Pager { PreviousButton = previous.Require<Button>(), NextButton = next.Require<Button>() };
        // The arrows stay outside the clipped group, which ends 855 from the middle; theirs start
        // at 858, so they are not cut off.
        return Group(name, Group("Pager", behind.Concat(pages)).Sized(1710, PageHeight).Clipped().With(pager), previous, next).At(0, -36);
    }

    /// <summary>
    /// Place 0 is the top left slot at (-676, 240) and place 7 the middle one at (0, 0). A special
    /// game counts as single hand even on the multi-hand pages.
    /// </summary>
    static Node Slot(string modeID, int place, bool single) =>
        Group("Slot", Tile(new() { modeID = modeID, singleMode = single || TileArt.IsSpecial(modeID) }))
            .At(TilePitch * new Vector2(place % Columns - 2, 1 - place / Columns));

    static Node Tile(ModeSelectionButton tile)
    {
        var node = Group(tile.modeID, Picture("Logo", TileArt.Pictures[tile.modeID]).As(out tile.modeLogo))
            .Sized(TileArt.Size).With(tile.button = new() { GreyWhenDisabled = false }).With(tile).OnClick(tile.ModeSelectedPressed);
        // A multi-hand tile also carries the menu of hand counts, while a single-hand one is
        // complete as it is.
        return tile.singleMode ? node : node.Holding(HandCountMenu(tile));
    }

    /// <summary>
    /// Three keys 64 high, 70 apart, take 204 of the panel's 232. The shadow is larger than the
    /// panel and lies lower, so it shows round the edge.
    /// </summary>
    static Node HandCountMenu(ModeSelectionButton tile) => Group("Menu",
        Panels.Plate("Shadow", 346, 244, Color.Black, 30).At(0, -4).As(out tile.multiBackgroundShadow),
        Cabinet.Panel("Panel", 330, 232).As(out tile.multiBackground),
        HandCount(3, out tile.tripleButton).At(0, 70).OnClick(tile.TripleButtonPressed),
        HandCount(5, out tile.fiveButton).OnClick(tile.FiveButtonPressed),
        HandCount(10, out tile.tenButton).At(0, -70).OnClick(tile.TenButtonPressed))
        .As(out tile.multiSelectionHolder).Hidden();

    static Node HandCount(int hands, out MultiSelectButton button) =>
        Button.Gold($"Hands{hands}", $"{hands} HANDS", 290, 64).Lettered(34).With(button = new());
}
