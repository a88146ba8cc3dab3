/*
 * Builds the popups for the shop, the free gift, a pack offer and coins received. Each method
 * takes the popup's controller, wires its presses and stores in its fields the nodes that change
 * later. The shop's pack tiles come from PackHandler.Offers and its plain items from ItemCoins, so
 * those lists decide how many tiles there are. The small helpers at the end keep the shared pieces
 * alike.
 */
using static Quoxvale.Engine.Nodes;

namespace LegacyVideoPoker;

/// <summary>
/// The popups that hand out coins. Nothing is for sale until a host's store says so: every buy button starts disabled, and no
/// price is shown.
/// </summary>
static class OfferTemplates
{
    const string NotForSale = "Play money only: purchases are not available in this version.";

    /// <summary>
    /// One shop tile is built per entry, so shop.itemButtons needs at least as many slots. The
    /// entry's index also sets the size of the drawn heap.
    /// </summary>
    static readonly int[] ItemCoins = [12_500, 50_000, 125_000, 300_000, 1_000_000, 3_750_000];

    /// <summary>
    /// The offers are built twice, as tiles of 1520 and of 745, in separate holders. Two narrow
    /// tiles with their gap of 30 span the same 1520 as a wide one, and six items with gaps of 20
    /// come to 1516. The large activity indicator is held by the outer layer after the window is
    /// made, so it covers the whole popup and its close button too.
    /// </summary>
    public static Node Shop(UIShopPopup shop) => Cabinet.Window(shop, "Shop", "GET MORE COINS", new(1620, 880),
        Column("Goods", 24,
            Row("Free", 30,
                FreeOffer("Gift", "noto:wrapped-gift", "FREE GIFT EVERY 4 HOURS",
                    Button.Gold("Collect", "", 440, 100).Lettered(36).As(out shop.CollectCoinsText, "Text")
                        .As(out shop.CollectCoinsButton).OnClick(shop.CollectCoinsButtonPressed)),
                FreeOffer("Video", "noto:clapper-board", $"{UIShopPopup.VideoReward} COINS FOR A VIDEO",
                    Button.Green("WatchVideo", "WATCH VIDEO", 440, 100).As(out shop.WatchVideoButton)
                        .OnClick(shop.WatchVideoButtonPressed))),
            Packs("SinglePack", shop.singlePackButtons, 1520).As(out shop.singlePackHolder),
            Packs("TwoPacks", shop.multiPackButtons, 745).As(out shop.multiPackHolder),
            Row("Items", 20, Times(ItemCoins.Length, i => Item(i, out shop.itemButtons[i])))).At(0, 10),
        Subline("NoPurchaseMade", NotForSale).As(out shop.sublineHolderNoPurchaseMade),
        Subline("PurchaseMade", "Thank you for your purchase!").As(out shop.sublineHolderPurchaseMade),
        Cabinet.Spinner("SmallActivityIndicator", 48).Anchored(Anchor.BottomRight, -56, 48).As(out shop.activityIndicatorSmall).Hidden())
        .Holding(Cabinet.ActivityIndicator().As(out shop.activityIndicator));

    /// <summary>
    /// The number of coins is read once, while the popup is built, and a later change would not
    /// reach this text.
    /// </summary>
    public static Node Gift(UIBonusPopup popup) => Cabinet.Window(popup, "Gift", "FREE GIFT", new(900, 640),
        Prize("noto:wrapped-gift").At(0, 100),
        Label.Body("Text", $"Your {CoinGift.coinsPerGift} free coins are ready!", 42).At(0, -80),
        Button.Gold("Collect", "COLLECT", 420, 104).At(0, -210).OnClick(popup.CollectButtonPressed));

    /// <summary>
    /// The title is left empty and its label bound to headlineText through the path
    /// "Content/Title/Text", which has to match the names given in Cabinet.Question. The price
    /// label exists for the controller to write to, but starts hidden.
    /// </summary>
    public static Node Pack(UIPackPopup popup) => Cabinet.Window(popup, "Pack", "", new(1100, 700),
        Prize("noto:money-bag").At(-300, 70),
        Label.Body("BaseCoins", "", 40).Tinted(Cabinet.Pale).At(190, 200).As(out popup.baseCoinsText),
        Buttons.Face(Hue.Red, "Bonus", "", 400, 76).At(190, 115).As(out popup.bonusText, "Text"),
        Label.Title("Coins", "", 76).Sized(570, 100).At(190, 15).As(out popup.coinsText),
        Cabinet.Meter("Timer", 340, out popup.timerText, 64).At(190, -80),
        Button.Green("Go", "BUY", 420, 100).At(0, -200).OnClick(popup.GoButtonPressed).Disabled(),
        Label.Body("Price", "", 40).As(out popup.buyButtonText).Hidden(),
        Subline("NotForSale", NotForSale))
        .As(out popup.headlineText, "Content/Title/Text");

    /// <summary>
    /// The amount and the balance start empty and get fixed boxes, to be filled through the popup's
    /// fields.
    /// </summary>
    public static Node GotCoins(UIGotCoinsPopup popup) => Cabinet.Window(popup, "GotCoins", "COINS RECEIVED", new(1140, 720),
        Prize("noto:money-bag").At(0, 150),
        Label.Amount("Coins", "", 42).Sized(1040, 60).At(0, -20).As(out popup.coinText),
        Label.Body("Balance", "", 34).Sized(1040, 100).At(0, -115).As(out popup.balanceText),
        Button.Gold("Collect", "COLLECT", 420, 104).At(0, -255).OnClick(popup.CollectButtonPressed));

    static Node Prize(string icon) => Group("Prize", Picture("Rays", Art.Sunburst).Sized(400), Icon("Icon", icon, 220));

    static Node Subline(string name, string text) => Label.Body(name, text, 28).Tinted(Cabinet.Pale).Anchored(Anchor.Bottom, 0, 48);

    static Node FreeOffer(string name, string icon, string text, Node button) => Cabinet.Well(name, 745, 210).Holding(
        Icon("Icon", icon, 160).At(-255, 0),
        Label.Heading("Text", text, 38).At(100, 60),
        button.At(100, -32));

    /// <summary>
    /// The number counts from zero: the first item is named Item1, shows 12,500 and gets a heap of
    /// two coins, and the sixth gets seven.
    /// </summary>
    static Node Item(int number, out Button button) => Cabinet.Well($"Item{number + 1}", 236, 320).Holding(
        Drawing("Coins", 200, 130, sketch => CoinHeap(sketch, number + 2)).At(0, 76),
        Label.Title("Amount", Formats.Coins(ItemCoins[number]), 40).At(0, -24),
        Button.Green("Buy", "BUY", 190, 72).At(0, -104).As(out button).Disabled());

    /// <summary>Coins heaped four, three and so on to a layer.</summary>
    static void CoinHeap(Sketch sketch, int count)
    {
        // Coins beyond the first four go into one upper layer, so seven make four and three.
        const int Base = 4;
        sketch.Glow(sketch.Center, 65, Palette.Gold.WithAlpha(0.5f));
        // Counts down so that the upper layer is painted first and the lower one overlaps it.
        for (var i = count - 1; i >= 0; i--)
        {
            // Each layer is centred by its own count. With five coins the lower four start 63 left
            // of the centre, and the fifth stands alone above them, exactly in the middle.
            var (place, inLayer, y) = i < Base ? (i, Math.Min(count, Base), 88) : (i - Base, count - Base, 48);
            sketch.Icon(Art.Coin, sketch.Center.X + (place - (inLayer - 1) / 2f) * 42, y, 72);
        }
    }

    /// <summary>
    /// Buttons are stored in the order of the offers, so the array needs a slot for each offer.
    /// </summary>
    static Node Packs(string name, Button[] buttons, float width) =>
        Row(name, 30, PackHandler.Offers.Select((offer, i) => PackTile(offer, width, out buttons[i])));

    static Node PackTile(PackOffer offer, float width, out Button button)
    {
        // The offer's key decides which flag is set. A key that matches none of the three leaves
        // them all false.
        var module = new PackModule
        {
            isStarterPack = offer.Key == PlayerPrefKeys.starterPackStartDate,
            isExpertPack = offer.Key == PlayerPrefKeys.expertPackStartDate,
            isHighrollerPack = offer.Key == PlayerPrefKeys.highrollerPackStartDate,
        };
        return Panels.Framed(offer.Key, width, 124, Hue.Red.Main, Hue.Red.Lip).With(module).Holding(
            Label.Title("Headline", offer.Headline, 38).Docked(Anchor.Left, 28, 24).Aligned(Anchor.Left),
            Label.Body("Coins", $"{offer.Coins}  {offer.Bonus}", 28).Docked(Anchor.Left, 28, -24).Aligned(Anchor.Left),
            Label.Amount("Timer", "", 28).Anchored(Anchor.Right, -290, 24).As(out module.timerText),
            Button.Green("Buy", "BUY", 170, 76).Docked(Anchor.Right, 22).As(out button).Disabled());
    }
}
