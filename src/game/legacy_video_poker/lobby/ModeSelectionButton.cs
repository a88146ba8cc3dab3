/*
 * Handles a press on a lobby tile and, for multi-hand machines, the menu of hand counts. A press
 * opens a special page, starts a one-hand game or shows the menu, whose buttons start the game
 * with 3, 5 or 10 hands. Opening a menu goes through the lobby, which first closes the menus of
 * all multi-hand tiles. Every call to the lobby relies on ModeSelection.instance, so a live lobby
 * must have run its Start.
 */
namespace LegacyVideoPoker;

/// <summary>A lobby tile. A multi-hand one opens a menu of hand counts over itself.</summary>
public sealed class ModeSelectionButton : Component
{
    public const string FreeCoins = "FreeCoins";
    public const string Promotion = "VELLORY";
    public const string MoreGames = "MoreGames";

    internal const float MenuSeconds = 0.25f;

    const float MenuStartScale = 0.77f;

    /// <summary>A paytable's class name, or one of the three special ids.</summary>
    public string modeID = "";

    public bool singleMode = true;
    public Button button = null!;
    public Node modeLogo = null!, multiSelectionHolder = null!, multiBackground = null!, multiBackgroundShadow = null!;
    public MultiSelectButton tripleButton = null!, fiveButton = null!, tenButton = null!;

    static ModeSelection modeSelection => ModeSelection.instance!;

    MultiSelectButton[] CountButtons => [tripleButton, fiveButton, tenButton];

    public void ModeSelectedPressed()
    {
        OldSoundManager.PlayButton();
        switch (modeID)
        {
            case FreeCoins:
                modeSelection.OpenShop();
                break;
            case Promotion:
                modeSelection.OpenVelloryURL();
                break;
            case MoreGames:
                modeSelection.OpenMoreGames();
                break;
            // Tested after the special ids, so those act alike whatever singleMode says.
            case var _ when singleMode:
                StartGame(multiHands: 0);
                break;
            default:
                HapticFeedbackController.Tick();
                ShowMultiMenu();
                break;
        }
    }

    public void ShowMultiMenu()
    {
        // This closes the tile's own menu too, enabling its button and hiding the shared button
        // area, so it has to come before the steps below that set the opposite.
        modeSelection.HideButtonMultiMenuPressed();
        button.Interactable = false;
        Node.BringToFront();
        multiSelectionHolder.Active = true;
        GrowIn(multiBackground, fadeSeconds: 0.1f, alpha: 1);
        GrowIn(multiBackgroundShadow, MenuSeconds, alpha: 0.5f);
        Array.ForEach(CountButtons, count => count.Show());
        modeSelection.ShowMultiButtonArea();
    }

    public void HideMultiMenu()
    {
        // One-hand tiles have no menu to put away.
        if (singleMode)
            return;
        button.Interactable = modeLogo.Active = true;
        ColorTool.SetAlpha(modeLogo, 1);
        // Ends a fade or growth still under way, so that it does not carry on into the next
        // opening.
        UiTween.Stop(multiSelectionHolder, stopTweenOnChildren: true);
        multiSelectionHolder.Active = false;
        Array.ForEach(CountButtons, count => count.Hide());
        modeSelection.HideMultiButtonArea();
    }

    public void TripleButtonPressed() => ChooseHands(3);

    public void FiveButtonPressed() => ChooseHands(5);

    public void TenButtonPressed() => ChooseHands(10);

    /// <summary>Leaves its wrapper, so that it can be drawn above the other tiles of its page.</summary>
    protected override void Start() => Node.SetParent(Node.Parent!.Parent, keepWorld: true);

    static void GrowIn(Node background, float fadeSeconds, float alpha)
    {
        background.Scale = new(MenuStartScale);
        // FadeIn starts from the present opacity, so it must be zero here for the background to
        // appear gradually. The scale likewise grows from 0.77 to 1.
        ColorTool.SetAlpha(background, 0);
        UiTween.FadeIn(background, fadeSeconds, 0, UiTween.EaseType_linear, alpha);
        UiTween.ScaleIn(background, MenuSeconds, 0, UiTween.EaseType_easeOutQuad);
    }

    void ChooseHands(int hands)
    {
        OldSoundManager.PlayButton();
        StartGame(hands);
    }

    void StartGame(int multiHands)
    {
        HapticFeedbackController.Tick();
        // Must be set before the lobby's StartGame, which reads it to choose the paytable's owner
        // and the scene.
        GameCore.multiHands = multiHands;
        modeSelection.StartGame(modeID);
    }
}

/// <summary>A button of a tile's hand-count menu.</summary>
public sealed class MultiSelectButton : Component
{
    public void Show()
    {
        Node.Active = true;
        // Stops an earlier fade before the opacity is reset, or the two would both write to it.
        UiTween.Stop(Node, stopTweenOnChildren: true);
        ColorTool.SetAlpha(Node, 0);
        UiTween.FadeIn(Node, ModeSelectionButton.MenuSeconds, 0, UiTween.EaseType_linear, 1);
    }

    public void Hide()
    {
        UiTween.Stop(Node, stopTweenOnChildren: true);
        Node.Active = false;
    }
}
