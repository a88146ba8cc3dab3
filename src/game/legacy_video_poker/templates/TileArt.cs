/*
 * Draws the lobby tile for each machine and for the special entries. ModeIDs lists the valid keys:
 * the type names of the machines, then the keys of Specials. Pictures turns such a key into a
 * sprite: a special gets its icon, while a machine gets a fan of four cards from HandOf on a
 * colour from HueOf. Both go by words in the machine's name, and Tile paints the frame, the scene
 * and the caption around them.
 */
using VideoPoker;

namespace LegacyVideoPoker;

/// <summary>The lobby's tiles. A machine's colour tells its family, and its cards the hand that it is known for.</summary>
static class TileArt
{
    const float CaptionHeight = 62;

    /// <summary>
    /// The order matters: a machine's index picks the rank and suits on its tile. This field and
    /// Specials must stay above ModeIDs, as static initialisers run from top to bottom.
    /// </summary>
    static readonly Paytable[] AllMachines = Machines.CreateAll();

    static readonly Dictionary<string, (string Title, string Icon)> Specials = new()
    {
        [ModeSelectionButton.FreeCoins] = ("FREE COINS", "noto:wrapped-gift"),
        [ModeSelectionButton.Promotion] = ("PLAY VELLORY", "noto:castle"),
        [ModeSelectionButton.MoreGames] = ("MORE GAMES", "noto:game-die"),
    };

    public static Vector2 Size => new(318, 220);

    public static IReadOnlyList<string> ModeIDs { get; } = [.. AllMachines.Select(machine => machine.GetType().Name), .. Specials.Keys];

    public static SpriteSet<string> Pictures { get; } = new(modeID =>
    {
        if (Specials.TryGetValue(modeID, out var special))
            return Tile(special.Title, Hue.Gold, sketch => sketch.Icon(special.Icon, Size.X / 2, 84, 126, shadow: true));
        // The ID must come from ModeIDs; for an unknown one FindIndex gives -1 and the next line
        // throws.
        var number = Array.FindIndex(AllMachines, machine => machine.GetType().Name == modeID);
        var name = AllMachines[number].modeName;
        return Tile(name, HueOf(name), sketch => sketch.Fan(Size.X / 2, 86, 122, HandOf(name, number)));
    });

    public static bool IsSpecial(string modeID) => Specials.ContainsKey(modeID);

    /// <summary>
    /// The first match wins, so a name with both DEUCES and BONUS is green. The words are matched
    /// in capitals only.
    /// </summary>
    static Hue HueOf(string name) =>
        name.Contains("JOKER") ? Hue.Purple
        : name.Contains("DEUCES") ? Hue.Green
        : name.Contains("ACES") ? Hue.Red
        : name.Contains("DRAW") ? Hue.Teal
        : name.Contains("BONUS") ? Hue.Orange
        : Hue.Blue;

    static Sprite[] HandOf(string name, int number)
    {
        const int Ace = 14;
        // Gives 3 to 13, so neighbouring machines differ: index 0 gives 3, index 10 gives 13, and
        // index 11 starts again at 3.
        var rank = 3 + number % 11;
        (int Low, int High) ranks = name switch
        {
            _ when name.Contains("DEUCES") => (2, name.Contains("BONUS") || name.Contains("DOUBLE") ? rank : 2),
            _ when name.Contains("EIGHTS") => (Ace, 8),
            _ when name.Contains("FACES") => (Ace, 11 + number % 3),
            _ when name.Contains("ACES") => (Ace, Ace),
            _ when name.Contains("JACK") => (11, 11),
            _ when name.Contains("TENS") => (10, 10),
            _ when name.Contains("ROYAL") => (13, Ace),
            _ => (rank, rank),
        };
        return [.. Enumerable.Range(0, 4).Select(place =>
        {
            // The first two cards take the low rank and the last two the high one, so equal ranks
            // make four of a kind.
            var shown = place < 2 ? ranks.Low : ranks.High;
            var isJoker = place == 3 && name.Contains("JOKER");
            // Adding the index shifts the suits from machine to machine, while the four places
            // still get four different suits.
            return isJoker ? PlayingCards.Joker : PlayingCards.Face(shown, (Pip)((place + number) % 4), shown == 2);
        })];
    }

    static Sprite Tile(string title, Hue hue, Action<Sketch> scene) => new(Size.X, Size.Y, sketch =>
    {
        sketch.Shadow(Shape.Box(sketch.Bounds, 22), blur: 4, drop: 4);
        sketch.Framed(sketch.Bounds, Brush.Radial(new(0.5f, 0.4f), 0.8f, hue.Light, hue.Main, hue.Lip), 22, 5);
        // The clip lasts to the end of the lambda, so the rays, the scene and the caption band all
        // stay inside the frame. Its radius of 17 is the outer 22 less the 5 of the inset.
        using var inside = sketch.Clipped(Shape.Box(sketch.Bounds.Inset(5), 17));
        sketch.Rays(new(Size.X / 2, 86), 240, Color.White.WithAlpha(0.22f), 12);
        scene(sketch);
        sketch.Fill(Shape.Box(0, Size.Y - CaptionHeight, Size.X, CaptionHeight), Brush.Vertical(Cabinet.Navy, Cabinet.Deep));
        Caption(sketch, title);
    })
    { Bleed = 14 };

    /// <summary>A long name is broken at the space nearest its middle.</summary>
    static void Caption(Sketch sketch, string title)
    {
        const int LongestLine = 19;
        var middle = Size.Y - CaptionHeight / 2 - 3;
        if (title.Length <= LongestLine)
        {
            Line(title, 30, middle);
            return;
        }
        // A title of 20 or more characters must contain a space, or MinBy throws. DOUBLE DOUBLE
        // BONUS POKER has 25 characters and spaces at 6, 13 and 19; 13 is nearest to 12, so it
        // splits into DOUBLE DOUBLE and BONUS POKER.
        var cut = Enumerable.Range(0, title.Length).Where(i => title[i] == ' ').MinBy(i => Math.Abs(i - title.Length / 2));
        Line(title[..cut], 26, middle - 13);
        Line(title[(cut + 1)..], 26, middle + 13);

        void Line(string text, float size, float y) =>
            sketch.Text(text, new(Font.Display, size, Cabinet.Yellow), Size.X / 2, y, maxWidth: Size.X - 28);
    }
}
