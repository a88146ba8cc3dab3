/*
 * Builds the popups for stakes, settings, rating, consent, paytables, debug deals and save
 * conflicts. Each public method takes a controller, hangs its presses on the nodes and stores the
 * changing ones in its fields, so the controller works only once its tree is built. Cabinet.Window
 * adds a close button, while Cabinet.Question leaves the way out to the content. The private
 * helpers below keep repeated buttons, switches and wells alike.
 */
using VideoPoker;
using static Quoxvale.Engine.Nodes;

namespace LegacyVideoPoker;

/// <summary>The popups that ask or set something.</summary>
static class PopupTemplates
{
    const float KeyHeight = 96;

    /// <summary>
    /// Each button remembers its own coin value, and its place in coinValues is also its slot in
    /// creditButtons. Three columns of 250 with two gaps of 26 take 802 of the window's 960.
    /// </summary>
    public static Node Chooser(UICreditsPopup popup) => Cabinet.Window(popup, "Chooser", "CREDIT VALUE", new(960, 780),
        Label.Body("Caption", "One credit is worth", 38).At(-100, 270),
        Cabinet.Meter("Current", 180, out popup.creditsText, 68).At(190, 270),
        Grid("Stakes", 3, new(250, 110), new(26, 24), UICreditsPopup.coinValues.Select((coins, i) =>
            Button.Gold($"Stake{coins}", Formats.Stake(coins), 250, 110).Lettered(52)
                .Fading(out popup.creditButtons[i]).OnClick(() => popup.CreditsButtonPressed(coins)))).At(0, 5),
        MoreCoins(popup.GetMoreCoinsButtonPressed).At(0, -285));

    /// <summary>
    /// Besides the close button there is one action, which leads to more coins. Lowering the bet or
    /// the credit is only suggested in the text.
    /// </summary>
    public static Node NoCredits(UINoCreditsPopup popup) => Cabinet.Window(popup, "NoCredits", "NOT ENOUGH CREDITS", new(1000, 600),
        Icon("Icon", "noto:purse", 170).At(0, 125),
        Label.Paragraph("Text", "Lower your bet or the value of a credit, or pick up some more coins.", 800, 130, 40).At(0, -40),
        MoreCoins(popup.GetMoreCoinsButtonPressed).At(0, -195));

    /// <summary>
    /// All three questions lie on the same spot, so just one should be visible at a time. A single
    /// pair of buttons serves them all: its captions start empty, and the controller sets them for
    /// the question at hand. There is no close button, so the way out is through an answer.
    /// </summary>
    public static Node Rate(UIRateUsPopup popup) => Cabinet.Question(popup, "Rate", "NICE WIN!", new(1000, 560),
        Row("Stars", 14, Times(5, _ => Icon("Star", "noto:star", 110))).At(0, 120),
        Ask("Enjoying", $"Are you enjoying {Reminders.AppName}?").As(out popup.TextBox1),
        Ask("Rating", "Would you give us a rating in the store?").As(out popup.TextBox2),
        Ask("Review", "Thank you! A review would help us a lot.").As(out popup.TextBox3),
        Row("Buttons", 40,
            Button.Red("No", "", 380, KeyHeight).As(out popup.NoButtonText, "Text").OnClick(popup.NoButtonPressed),
            Button.Green("Yes", "", 380, KeyHeight).As(out popup.YesButtonText, "Text").OnClick(popup.YesButtonPressed))
            .At(0, -170).As(out popup.ButtonHolder));

    /// <summary>
    /// Settings fill the left column and errands the right. The contact buttons are built twice,
    /// once plain and once with PRIVACY added, in separate holders so that one set can replace the
    /// other. Login and logout are likewise kept apart in their own fields. The debug switch drops
    /// its toggle object but still keeps its node, and the debug parts are stored one by one.
    /// </summary>
    public static Node Options(UIOptionPopup popup) => Cabinet.Window(popup, "OptionsPopup", "OPTIONS", new(1400, 820),
        Column("Settings", 16,
            Setting("Speed", "GAME SPEED", SpeedButton(popup)),
            Setting("Sound", "SOUND", Switch(out popup.soundToggle, popup.SoundToggleChanged)),
            Setting("Ambient", "CASINO AMBIENCE", Switch(out popup.ambientToggle, popup.AmbientToggleChanged)),
            Setting("Notifications", "NOTIFICATIONS", Switch(out popup.notificationsToggle, popup.NotificationsToggleChanged)),
            Setting("Trainer", "STRATEGY TRAINER", Switch(out popup.trainerToggle, popup.TrainerToggleChanged)),
            Setting("Haptics", "HAPTICS", Switch(out popup.hapticsToggle, popup.HapticsToggleChanged)).As(out popup.hapticsToggleHolder))
            .At(-270, -20),
        Column("Actions", 16,
            MoreCoins(popup.GetMoreCoinsButtonPressed),
            Errand("Login", "FACEBOOK LOGIN", popup.FacebookLoginButtonPressed).As(out popup.facebookLoginButton),
            Errand("Logout", "LOG OUT", popup.FacebookLogoutButtonPressed).As(out popup.facebookLogoutButton),
            Contacts("Contacts", popup).As(out popup.buttonHolder),
            Contacts("ContactsEU", popup).Holding(Errand("Consent", "PRIVACY", popup.ConsentButtonPressed)).As(out popup.buttonHolderEU))
            .At(395, -20),
        Row("Debug", 16,
            Label.Body("Caption", "DEBUG", 28).Sized(140, 60).As(out popup.debugSubText),
            Switch(out _, popup.DebugToggleChanged).As(out popup.debugToggle),
            Button.Red("Starter", "STARTER").OnClick(popup.DebugStartPack).As(out popup.debugStarterButton),
            Button.Red("Expert", "EXPERT").OnClick(popup.DebugExpertPack).As(out popup.debugExpertButton),
            Button.Red("Highroller", "HIGH ROLLER").OnClick(popup.DebugHighrollerPack).As(out popup.debugHighrollerButton))
            .Anchored(Anchor.Bottom));

    /// <summary>
    /// The paytable's controller is created here and kept in the popup, and the table is the same
    /// one that PaytableTemplates.Full builds elsewhere. The title starts empty and is found by its
    /// path. The window's body is made inside Cabinet, so it has to be looked up by the name
    /// "Content" once the popup sits on its node.
    /// </summary>
    public static Node SeePays(PaytablePopup popup) => Cabinet.Window(popup, "SeePaysPopup", "", new(1660, 660),
        PaytableTemplates.Full(popup.uiPaytable = new()).At(0, 50),
        Row("Bet", 24,
            Button.Round("Down", "ph:minus-bold", Hue.Gold, 92).As(out popup.betDownButton).OnClick(popup.BetDownButtonPressed),
            Cabinet.Meter("Number", 240, out popup.betNumberText, 80),
            Button.Round("Up", "ph:plus-bold", Hue.Gold, 92).As(out popup.betUpButton).OnClick(popup.BetUpButtonPressed)).At(0, -238))
        .As(out popup.paytableTypeText, "Content/Title/Text").With<PaytablePopup>(self => self.bg = self.Node.Require("Content"));

    /// <summary>
    /// One column of two choosers for each card of the hand, and every change reports the card's
    /// place with the chosen index. The value lists start empty, so their choosers are kept for the
    /// popup to fill. The suits are fixed, and their index is the position in suitList.
    /// </summary>
    public static Node DebugDeal(UIDebugPopup popup) => Cabinet.Window(popup, "DebugDeal", "DEBUG DEAL", new(1400, 520),
        Row("Cards", 20, Times(HandDetector.HandSize, place => Column($"Card{place + 1}", 20,
            Choice("Value", [], index => popup.ValueChanged(place, index)).As(out popup.valueChoosers[place]),
            Choice("Suit", [.. UIDebugPopup.suitList.Select(suit => suit.ToString())], index => popup.SuitChanged(place, index)))))
            .At(0, 60),
        Button.Green("Deal", "DEAL", 380, KeyHeight).At(0, -150).OnClick(popup.DealPressed));

    /// <summary>
    /// The question and the refusal are two pages over the same area, each in its own holder. The
    /// policy button belongs to neither, so it stays put when the page changes, in the space
    /// between text and answers. The close button is added by hand, because Question has none and
    /// the popup needs to reach it.
    /// </summary>
    public static Node Consent(ConsentPopup popup) => Cabinet.Question(popup, "Consent", "YOUR PRIVACY", new(1200, 700),
        ConsentPage("Question",
            "May we and our partners use data about your device and your play to personalise adverts and to improve the game?",
            Button.Red("No", "NO", 380, KeyHeight).OnClick(popup.NoButtonPressed),
            Button.Green("Yes", "YES", 380, KeyHeight).OnClick(popup.YesButtonPressed)).As(out popup.contentHolder1),
        ConsentPage("Refusal",
            "You may still see adverts, but they will not be chosen for you. You can change your answer in the options at any time.",
            Button.Blue("Back", "BACK", 380, KeyHeight).OnClick(popup.BackButtonPressed),
            Button.Green("Agree", "I AGREE", 380, KeyHeight).OnClick(popup.AgreeButtonPressed)).As(out popup.contentHolder2),
        Button.Blue("Policy", "PRIVACY POLICY", 380, 70).At(0, -70).OnClick(popup.PrivacyPolicyURLButtonPressed),
        Cabinet.CloseButton(popup).As(out popup.closeButton));

    /// <summary>
    /// The two wells are 540 wide with their middles 580 apart, which leaves 40 between them. No
    /// close button is added, as the choice decides which save is kept. Both sides carry a "most
    /// recent" label, stored separately so that one can be shown and the other not.
    /// </summary>
    public static Node Conflict(SyncConflictPopup popup) => Cabinet.Question(popup, "Conflict", "TWO SAVED GAMES", new(1240, 780),
        Label.Body("Text", "Choose the one to keep. The other will be replaced.", 38).At(0, 275),
        SavedGame("Local", "THIS DEVICE", out popup.localCashText, out popup.localDateText, out popup.localMostRecentText)
            .Holding(Keep(popup.UseLocalButtonPressed)).At(-290, -60),
        SavedGame("Cloud", "CLOUD", out popup.cloudCashText, out popup.cloudDateText, out popup.cloudMostRecentText)
            .Holding(Keep(popup.UseCloudButtonPressed)).At(290, -60));

    static Node MoreCoins(Action press) => Button.Green("MoreCoins", "GET MORE COINS", 480, KeyHeight).OnClick(press);

    /// <summary>
    /// The fixed position is what makes the three rating questions overlap exactly.
    /// </summary>
    static Node Ask(string name, string text) => Label.Paragraph(name, text, 880, 110, 44).At(0, -20);

    static Node Errand(string name, string text, Action press) => Button.Blue(name, text, 480, KeyHeight).OnClick(press);

    /// <summary>
    /// Makes new nodes at each call, so the two holders in the options do not share any.
    /// </summary>
    static Node Contacts(string name, UIOptionPopup popup) => Column(name, 16,
        Errand("Feedback", "SEND FEEDBACK", popup.SendFeedbackButtonPressed),
        Errand("Twitter", "VISIT US ON TWITTER", popup.TwitterButtonPressed),
        Errand("Facebook", "VISIT US ON FACEBOOK", popup.FacebookButtonPressed));

    /// <summary>
    /// The caption sits at the left and the control at the right of a well 740 wide, whatever kind
    /// of control it is.
    /// </summary>
    static Node Setting(string name, string text, Node control) => Cabinet.Well(name, 740, KeyHeight).Holding(
        Text("Caption", text, Cabinet.Lettering(38)).Docked(Anchor.Left, 30).Aligned(Anchor.Left),
        control.Docked(Anchor.Right, 18));

    /// <summary>
    /// Hands the toggle to the caller, so that the popup can set it, and passes changes to the
    /// given handler. Both faces have one size, and the group takes it from the first.
    /// </summary>
    static Node Switch(out Toggle toggle, Action<bool> changed)
    {
        var on = Buttons.Face(Hue.Green, "On", "ON", 200, 70);
        var off = Buttons.Face(Hue.Slate, "Off", "OFF", 200, 70);
        toggle = new() { OnLook = on, OffLook = off };
        toggle.Changed += changed;
        return Group("Switch", on, off).Sized(on.Size).With(toggle);
    }

    /// <summary>
    /// One row of arrows per speed step, all on the same spot: the first step has one arrow, the
    /// second two. Each row is stored under its step, so speedToggleGfx needs Prefs.SpeedSteps
    /// slots.
    /// </summary>
    static Node SpeedButton(UIOptionPopup popup) => Button.Gold("Switch", "", 200, 70).OnClick(popup.SpeedToggleChanged).Holding(
        Times(Prefs.SpeedSteps, step =>
            Row($"Speed{step + 1}", 0, Times(step + 1, _ => Icon("Arrow", "ph:play-fill", 38))).At(0, 3)
                .As(out popup.speedToggleGfx[step])));

    static Node Choice(string name, string[] options, Action<int> changed)
    {
        // The item is a hidden pattern inside the list, and the list itself is hidden until the
        // chooser opens.
        var item = Button.Blue("Item", "", 240, 44).Lettered(26).Hidden();
        var list = Column("List", 0, item).Pivoted(Anchor.Top).Anchored(Anchor.Top, 0, 60).Hidden();
        var face = Buttons.Face(Hue.Gold, name, "", 240, 76).Holding(list);
        // Built after the nodes because it looks up the face's "Text" label and the item's button
        // in them.
        var dropdown = new Dropdown
        {
            Caption = face.Require<Label>("Text"),
            List = list,
            Item = item.Require<Button>(),
            Options = options,
        };
        dropdown.Changed += changed;
        return face.With(dropdown);
    }

    /// <summary>
    /// Both consent pages use this layout, so text and answers keep their places when one replaces
    /// the other.
    /// </summary>
    static Node ConsentPage(string name, string text, Node left, Node right) => Group(name,
        Label.Paragraph("Text", text, 1040, 240, 42).At(0, 130),
        Row("Buttons", 40, left, right).At(0, -235));

    /// <summary>
    /// Cash and date start empty and are handed out for the popup to fill. The cash gets a box of
    /// 500 to stay within the well of 540.
    /// </summary>
    static Node SavedGame(string name, string title, out Label cash, out Label date, out Label mostRecent) =>
        Cabinet.Well(name, 540, 540).Holding(
            Label.Heading("Title", title, 50).At(0, 205),
            Label.Title("Cash", "", 80).Sized(500, 100).At(0, 95).As(out cash),
            Label.Body("Date", "", 36).At(0, 5).As(out date),
            Label.Amount("MostRecent", "MOST RECENT", 36).At(0, -60).As(out mostRecent));

    /// <summary>
    /// Placed low in the saved game's well, with its lower edge 37 above the well's bottom.
    /// </summary>
    static Node Keep(Action press) => Button.Green("Keep", "KEEP THIS ONE", 440, KeyHeight).At(0, -185).OnClick(press);
}
