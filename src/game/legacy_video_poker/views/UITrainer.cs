using VideoPoker;

namespace LegacyVideoPoker;

/// <summary>The strip with the trainer's verdict. Pointing at a bad verdict shows the best hold on the table.</summary>
public sealed class UITrainer : Component, IHoverHandler
{
    const int TooltipShows = 5;
    const int TooltipUsed = 999;

    public readonly UICardTrainer[] cards = new UICardTrainer[HandDetector.HandSize];
    public readonly OptimalLook optimalHolder1 = new(), optimalHolder2 = new();
    public Node notOptimalHolder = null!, toolTip = null!;

    int optimalCounter;

    /// <summary>Cards that the best hold does not keep come with the value Nothing.</summary>
    public void ShowNotOptimal(Card[] optimalHand)
    {
        Log.Info(nameof(ShowNotOptimal));
        optimalCounter = 0;
        if (Prefs.Increment(PlayerPrefKeys.TrainerTooltipShowCounter) > TooltipShows)
            toolTip.Active = false;
        foreach (var (view, card) in cards.Zip(optimalHand))
            view.Flip(card.suit, card.value);
        ShowOnly(notOptimalHolder);
    }

    /// <summary>Returns whether a streak is shown.</summary>
    public bool ShowOptimal(bool top)
    {
        optimalCounter++;
        var look = top ? optimalHolder1 : optimalHolder2;
        var isStreak = optimalCounter > 1;
        (look.streak.Active, look.plain.Active) = (isStreak, !isStreak);
        look.inARowText.Text = $"{optimalCounter} IN A ROW";
        ShowOnly(look.holder);
        return isStreak;
    }

    public void Hide() => Node.Active = false;

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (!notOptimalHolder.Active)
            return;
        Preferences.SetInt(PlayerPrefKeys.TrainerTooltipShowCounter, TooltipUsed);
        toolTip.Active = false;
        GameScene.Current?.ShowTrainerCards();
        ClearTheView(true);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        GameScene.Current?.HideTrainerCards();
        ClearTheView(false);
    }

    /// <summary>The multi-hand scene is crowded, so there the strip steps back while the table shows the hold.</summary>
    void ClearTheView(bool clear)
    {
        if (GameScene.Current is GameCoreMulti)
            ColorTool.SetAlpha(Node, clear ? 0 : 1);
    }

    void ShowOnly(Node part)
    {
        notOptimalHolder.Active = optimalHolder1.holder.Active = optimalHolder2.holder.Active = false;
        Node.Active = part.Active = true;
    }

    /// <summary>One look of the good verdict, with its plain form and its streak form.</summary>
    public sealed class OptimalLook
    {
        public Node holder = null!, plain = null!, streak = null!;
        public Label inARowText = null!;
    }
}
