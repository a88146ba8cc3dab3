/*
 * Shows one row's deal and draw, card by card, and then its win. SetHandResult must be called
 * before ShowDeal or ShowDraw, because Cascade uses the stored result to decide whether to
 * schedule the paytable module. The sound switch is static, so its alternation carries on from row
 * to row.
 */
using VideoPoker;

namespace LegacyVideoPoker;

/// <summary>One row of the multi-hand scene: it turns its cards in a cascade and then shows its win.</summary>
public sealed class UIHand : Component
{
    /// <summary>At this step the sounds would blur, so every second card turns silently.</summary>
    public const float FastestSpeed = 0.03f;

    /// <summary>Whether the next card of any row turns silently.</summary>
    public static bool noCardSound;

    public readonly UICard[] cards = new UICard[HandDetector.HandSize];
    public UIPaytableModule paytableModule = null!;
    public Node faderHolder = null!;

    string currentHandName = "";
    long currentCoins;
    int paytableColorID;

    /// <summary>
    /// An empty name means that the row has won nothing.
    /// </summary>
    public bool hasCombination => currentHandName.Length > 0;

    public void SetHandResult(string handName, long coins, int paytableColorID) =>
        (currentHandName, currentCoins, this.paytableColorID) = (handName, coins, paytableColorID);

    public void HidePaytableModule()
    {
        // Stops a module that is still waiting for its delay from appearing over the next hand.
        StopAllRoutines();
        paytableModule.Hide();
    }

    /// <summary>Shows five backs.</summary>
    public void ShowDeal()
    {
        HidePaytableModule();
        foreach (var view in cards)
        {
            view.Reset();
            view.FlipInstantBack();
        }
    }

    public void ShowDeal(Card[] hand, float speed)
    {
        foreach (var view in cards)
        {
            // Clearing the holds lets all the cards turn; ShowDraw leaves them, so that held cards
            // stay.
            view.Reset();
            view.isHoldable = true;
        }
        Cascade(hand, speed, 0, isDraw: false);
    }

    public void ShowDraw(Card[] hand, float speed, float startDelay) => Cascade(hand, speed, startDelay, isDraw: true);

    public void ShowPaytableModule(float delay, bool isDraw) => this.After(delay, () =>
    {
        paytableModule.Show(currentHandName, currentCoins, paytableColorID);
        if (!isDraw)
            return;
        OldSoundManager.Play("winmultihand");
        HapticFeedbackController.Tick();
    });

    public void Activate() => faderHolder.Active = false;

    public void Deactivate() => faderHolder.Active = true;

    protected override void Awake() => HidePaytableModule();

    void Cascade(Card[] hand, float speed, float startDelay, bool isDraw)
    {
        HidePaytableModule();
        var turned = 0;
        // Held cards take no slot in the cascade. With a speed of 0.1, no start delay and two
        // cards held, the others turn at 0.1, 0.2 and 0.3, and the win shows at 0.4.
        foreach (var (view, card) in cards.Zip(hand).Where(place => !place.First.isHolded))
        {
            turned++;
            view.Flip(card.suit, card.value, startDelay + turned * speed, noCardSound);
            // The comparison is exact, so callers must pass the constant itself to get the
            // alternation.
            if (speed == FastestSpeed)
                noCardSound = !noCardSound;
        }
        if (hasCombination)
            ShowPaytableModule(startDelay + (turned + 1) * speed, isDraw);
    }
}
