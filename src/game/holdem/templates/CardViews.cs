/*
 * Builds the node trees of cards and portraits at the size a screen asks for; Pair and Line repeat
 * Card, which takes its width from SizeOf.
 */
using Quoxvale;
using static Quoxvale.Engine.Nodes;

namespace Tessmoor;

/// <summary>The templates of cards and portraits that all hold'em screens share.</summary>
static class CardViews
{
    /// <summary>
    /// One factor scales both axes, so the width follows the height and the card keeps its
    /// proportions.
    /// </summary>
    public static Vector2 SizeOf(float height) => PlayingCards.Size * (height / PlayingCards.Size.Y);

    /// <summary>A card view, face up.</summary>
    public static Node Card(string name, float height) => Group(name,
            Layer("Poker",
                Picture("Back", PlayingCards.Back()).Stretched().Hidden(),
                Picture("Face", PlayingCards.Back()).Stretched()),
            Picture("Light", Art.Highlight).Stretched(-1).Hidden())
        .Sized(SizeOf(height))
        .With<TexasPukerCtrl>();

    /// <summary>Two cards, fanned.</summary>
    public static Node Pair(string name, float height, float apart, float tilt) => Group(name,
        Card("Left", height).At(-apart / 2, 0).Rotated(tilt),
        Card("Right", height).At(apart / 2, 0).Rotated(-tilt));

    public static Node Line(string name, int count, float height) => Row(name, gap: 4, Times(count, i => Card($"Card{i}", height)));

    public static Node Portrait(string name, float size)
    {
        // The controller is bound to the picture inside the round frame; SeatViews.Player later
        // gives the same controller its name label.
        var portrait = ShellParts.Portrait(name, "Head", size);
        return portrait.With(new PlayerHeadPicCtrl { HeadImage = portrait.Require<Image>("Round/Head") });
    }
}
