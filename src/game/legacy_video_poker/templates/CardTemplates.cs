/*
 * Builds the node trees for cards and ties them to the view objects that drive them. A caller
 * passes in its view, and the method stores the nodes that view needs in its fields while the tree
 * is made. Hand puts the cards from Cards under a dimming plate and a win module, while
 * TrainerStrip makes smaller cards of its own. Both end in Sides, which pairs a back with a face
 * at a size from SizeOf.
 */
using VideoPoker;
using static Quoxvale.Engine.Nodes;

namespace LegacyVideoPoker;

/// <summary>Cards, rows of cards and the trainer's strip.</summary>
static class CardTemplates
{
    const int Five = HandDetector.HandSize;

    static readonly Vector2 StripSize = new(700, 104);

    /// <summary>Five cards side by side. Only main cards take the pointer.</summary>
    public static Node Cards(UICard[] views, float height, float gap, bool main)
    {
        var size = SizeOf(height);
        return Group("Cards", Times(Five, place =>
        {
            // The new view goes into the caller's array as well as onto the node, so the array
            // needs five slots before the call.
            var view = views[place] = new() { index = place, isMainCard = main };
            var mark = Layer("Held",
                Picture("Glow", Art.Highlight).Stretched(),
                Panels.Tag("Tag", "HELD", Hue.Gold, size.X * 0.66f, 46).Anchored(Anchor.Top, 0, 9));
            // Places 0 to 4 become offsets of -2 to 2 pitches, so the third card sits in the
            // middle. An empty "Held" group stands in on other rows, so holdLabel is set either
            // way.
            return Sides(view, $"Card{place + 1}", size).Holding((main ? mark : Group("Held")).As(out view.holdLabel))
                .At((place - 2) * (size.X + gap), 0);
        }));
    }

    /// <summary>A row of the multi-hand scene. Its win lies over the lower part of the cards, clear of their corners.</summary>
    public static Node Hand(UIHand hand, string name, float height, bool main = false)
    {
        // The fader below spans five cards and six gaps, one gap of margin all round: at height
        // 180 the gap is 10. The module's scale reaches its cap of 0.8 at height 225, and is 0.65
        // at 150.
        var gap = height / 18;
        var row = Group(name,
            Cards(hand.cards, height, gap, main),
            Panels.Plate("Fader", Five * (SizeOf(height).X + gap) + gap, height + 2 * gap, Cabinet.Deep.WithAlpha(0.72f))
                .As(out hand.faderHolder),
            PaytableTemplates.Module().Pivoted(Anchor.Top).Scaled(Math.Min(0.8f, 0.35f + height / 500)).At(0, -height * 0.08f)
                .As(out hand.paytableModule));
        return (main ? row : row.ClickThrough()).With(hand);
    }

    public static Node TrainerStrip(UITrainer trainer) => Group("Trainer",
        Cabinet.Panel("NotOptimal", StripSize.X, StripSize.Y).As(out trainer.notOptimalHolder).Holding(
            Label.Heading("Text", "THE BEST\nHOLD WAS", 36).At(-215, 0),
            Row("Cards", 10, Times(Five, place => Sides(trainer.cards[place] = new(), "Card", SizeOf(86)))).At(135, 0),
            Panels.Tag("Tooltip", "POINT HERE TO SEE IT", Hue.Red, 390, 58).Anchored(Anchor.Right, 204).As(out trainer.toolTip)),
        Praise("OptimalBelow", trainer.optimalHolder1),
        Praise("OptimalAbove", trainer.optimalHolder2).At(0, -12))
        .Sized(StripSize).With(trainer).Hidden();

    /// <summary>
    /// Scales both sides by the same factor, so a card keeps its proportions at any height.
    /// </summary>
    static Vector2 SizeOf(float height) => PlayingCards.Size * height / PlayingCards.Size.Y;

    static Node Sides(CardView view, string name, Vector2 size) => Group(name,
        Picture("Back", PlayingCards.Back()).Stretched().As(out view.backImage),
        Picture("Face").Stretched().As(out view.faceImage))
        .Sized(size).With(view);

    /// <summary>
    /// The plain and the streak face share one spot and are stored separately in the look, so
    /// either can be shown without the other.
    /// </summary>
    static Node Praise(string name, UITrainer.OptimalLook look) => Group(name,
        Buttons.Face(Hue.Green, "Plain", "OPTIMAL PLAY!", 440, 72, "ph:check-circle-fill").As(out look.plain),
        Buttons.Face(Hue.Green, "Streak", "", StripSize.X, 72, "ph:check-circle-fill").As(out look.streak).Holding(
            Label.Heading("Verdict", "OPTIMAL PLAY!", 36).At(-120, 3),
            Label.Title("InARow", "", 38).At(180, 3).As(out look.inARowText)))
        .As(out look.holder);
}
