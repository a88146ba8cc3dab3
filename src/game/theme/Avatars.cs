/*
 * Makes 100 numbered portraits by pairing two lists that repeat at different lengths. Named parses
 * and checks a number, Portrait turns it into a zero-based index, and Portraits picks the face and
 * ground for that index and has Of draw them. Rim is a separate sprite of the same size, to be
 * laid on top.
 */
namespace Quoxvale.Theme;

/// <summary>The built-in portraits, numbered from 1: round, on a coloured ground, without a rim.</summary>
public static class Avatars
{
    /// <summary>
    /// More than there are faces, so numbers from 63 reuse a face on another ground.
    /// </summary>
    public const int Count = 100;

    const float Size = 96;

    /// <summary>
    /// Seven grounds against 62 faces share no factor, so a pair first recurs after 434 numbers,
    /// well past Count. Keep that in mind when changing either length.
    /// </summary>
    static readonly Hue[] Grounds = [Hue.Blue, Hue.Violet, Hue.Teal, Hue.Pink, Hue.Orange, Hue.Green, Hue.Red];

    /// <summary>
    /// Order matters: moving an entry changes the picture behind existing numbers, and even
    /// appending one changes those from 63 up.
    /// </summary>
    static readonly string[] Faces =
    [
        "noto:cowboy-hat-face", "noto:woman-light-skin-tone-red-hair", "noto:man-medium-skin-tone-red-hair",
        "noto:woman-medium-dark-skin-tone-red-hair", "noto:man-medium-light-skin-tone-red-hair",
        "noto:woman-light-skin-tone-curly-hair", "noto:man-medium-skin-tone-curly-hair", "noto:woman-medium-dark-skin-tone-curly-hair",
        "noto:man-medium-light-skin-tone-curly-hair", "noto:woman-light-skin-tone-white-hair", "noto:man-medium-skin-tone-white-hair",
        "noto:woman-medium-dark-skin-tone-white-hair", "noto:man-medium-light-skin-tone-white-hair",
        "noto:woman-light-skin-tone-blond-hair", "noto:man-medium-skin-tone-blond-hair", "noto:woman-medium-dark-skin-tone-blond-hair",
        "noto:man-medium-light-skin-tone-blond-hair", "noto:man-medium-skin-tone-beard", "noto:man-medium-light-skin-tone-beard",
        "noto:woman", "noto:man-curly-hair", "noto:woman-in-tuxedo", "noto:man-in-tuxedo-light-skin-tone",
        "noto:woman-pilot-medium-skin-tone", "noto:man-pilot-medium-dark-skin-tone", "noto:woman-singer-medium-light-skin-tone",
        "noto:man-singer", "noto:woman-artist-light-skin-tone", "noto:man-artist-medium-skin-tone",
        "noto:woman-cook-medium-dark-skin-tone", "noto:man-cook-medium-light-skin-tone", "noto:woman-farmer",
        "noto:man-farmer-light-skin-tone", "noto:woman-astronaut-medium-skin-tone", "noto:man-astronaut-medium-dark-skin-tone",
        "noto:woman-detective-medium-light-skin-tone", "noto:man-detective", "noto:woman-mage-light-skin-tone",
        "noto:man-mage-medium-skin-tone", "noto:woman-scientist-medium-dark-skin-tone", "noto:man-scientist-medium-light-skin-tone",
        "noto:woman-student", "noto:man-student-light-skin-tone", "noto:woman-office-worker-medium-skin-tone",
        "noto:man-office-worker-medium-dark-skin-tone", "noto:old-woman", "noto:old-man-medium-skin-tone",
        "noto:woman-with-headscarf-medium-skin-tone", "noto:man-wearing-turban-medium-skin-tone", "noto:fox", "noto:lion", "noto:panda",
        "noto:koala", "noto:tiger-face", "noto:cat-face", "noto:dog-face", "noto:monkey-face", "noto:frog", "noto:raccoon", "noto:bear",
        "noto:robot", "noto:smiling-face-with-sunglasses",
    ];

    /// <summary>
    /// Number 1 has index 0, the first face on blue; number 63 has index 62, again the first face,
    /// but 62 % 7 = 6 puts it on red.
    /// </summary>
    static readonly SpriteSet<int> Portraits = new(index => Of(Faces[index % Faces.Length], Grounds[index % Grounds.Length]));

    /// <summary>The gold rim that lies over a portrait of the same size.</summary>
    public static Sprite Rim { get; } = new(Size, Size, sketch => sketch.Stroke(Shape.Oval(sketch.Bounds), Palette.Trim, 5)) { Bleed = 3 };

    /// <summary>The portrait with that number for a name; null for any other name.</summary>
    public static Sprite? Named(string name) => int.TryParse(name, out var number) && number is >= 1 and <= Count ? Portrait(number) : null;

    /// <summary>
    /// Numbers start at 1. Named checks this first, but a direct caller must do so itself: 0 would
    /// give index -1, whose remainder stays -1 and falls outside the lists.
    /// </summary>
    public static Sprite Portrait(int number) => Portraits[number - 1];

    /// <summary>A portrait of any illustrated face.</summary>
    public static Sprite Of(string face, Hue ground) => new(Size, Size, sketch =>
    {
        var disc = Shape.Oval(sketch.Bounds);
        sketch.Fill(disc, ground.Face);
        // The clip holds until the lambda ends, so the icon below is cut to the disc.
        using var inside = sketch.Clipped(disc);
        // This matches "woman" too, so it picks out the people in Faces, not the animals, the
        // robot or the bare faces. People are drawn larger and lower, about 84 wide against 73, so
        // their shoulders run into the disc's edge.
        var hasShoulders = face.Contains("man", StringComparison.Ordinal);
        sketch.Icon(face, Size / 2, Size * (hasShoulders ? 0.57f : 0.5f), Size * (hasShoulders ? 0.88f : 0.76f));
    });
}
