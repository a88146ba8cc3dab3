/*
 * Picks a ticket's look from a fixed table by the level number alone, so that the paper, the foil
 * and the tile printed for a level match whenever they are drawn.
 */
namespace Lottery;

/// <summary>The inks, the foil and the illustrations of one ticket.</summary>
sealed record TicketDesign(Hue Paper, Hue Accent, Color Foil, string Emblem, string Left, string Right, string Motif)
{
    static readonly Color Silver = 0xB9C0CF;
    static readonly Color Gold = 0xE3B94E;
    static readonly Color Rose = 0xE0A9B8;
    static readonly Hue Brown = new(0xB0692B, 0x6E3510);

    /// <summary>
    /// Must stay below the colours above: static initializers run in textual order, so the table
    /// would otherwise read them before they are set. Reordering the rows changes the look of the
    /// levels that use them. With eight rows, level 1 takes index 0, level 8 takes index 7 and
    /// level 9 takes index 0 again; level 0 and below are raised to index 0.
    /// </summary>
    static readonly TicketDesign[] All =
    [
        new(new(0x6FD648, 0x13802F), Hue.Orange, Gold, "noto:four-leaf-clover", "noto:rainbow", "noto:money-bag", "ph:clover-fill"),
        new(new(0x2FA9D8, 0x113E7A), Hue.Red, Gold, "noto:pirate-flag", "noto:parrot", "noto:money-bag", "ph:anchor-bold"),
        new(new(0xFFD04A, 0xE07C0C), Brown, Silver, "noto:honey-pot", "noto:sunflower", "noto:honeybee", "ph:hexagon-fill"),
        new(new(0x5B4BE0, 0x1A1260), Hue.Pink, Silver, "noto:rocket", "noto:ringed-planet", "noto:flying-saucer", "ph:star-four-fill"),
        new(new(0xFF6B6B, 0xB3122F), Hue.Green, Silver, "noto:cherries", "noto:lemon", "noto:watermelon", "ph:heart-fill"),
        new(new(0xA765F0, 0x48148F), Hue.Red, Gold, "noto:crown", "noto:gem-stone", "noto:ring", "ph:crown-fill"),
        new(new(0x45E0CF, 0x087F92), Hue.Pink, Gold, "noto:desert-island", "noto:hibiscus", "noto:tropical-drink", "ph:sun-fill"),
        new(new(0xFF9BD0, 0xD6287E), Hue.Blue, Rose, "noto:lollipop", "noto:doughnut", "noto:cupcake", "ph:sparkle-fill"),
    ];

    /// <summary>Levels beyond the last design start again from the first.</summary>
    public static TicketDesign Of(int level) => All[Math.Max(0, level - 1) % All.Length];
}
