/*
 * Paints the canyon behind the card in layers, from the sky and far mesas to the river, the rock
 * walls and the animals. Each layer hides the raw edge of the one before, so the calls must keep
 * their order. The walls share one helper that adds a shadow, the rock and a lit rim.
 */
namespace Bingo.Vantor;

sealed partial class BigGorgeTheme
{
    protected override Action<Sketch> Scene => sketch =>
    {
        sketch.Fill(Shape.Box(0, 0, sketch.Width, 460), Brush.Vertical(0x2F8AE8, 0x9AD8FA, 0xFFEAC0));
        sketch.Orb(600, 250, 46, 0xFFFDE8);
        sketch.Cloud(400, 110, 230, Color.White.WithAlpha(0.9f));
        sketch.Cloud(730, 150, 160, Color.White.WithAlpha(0.8f));
        var mesas = Shape.Parse("M300 460V330H430L446 380L490 392L500 340H540L552 400L640 404L660 316H760L780 360H860V460Z");
        sketch.Crag(mesas, new(0xE8B8A8, 0xD89A90), layer: 18);
        // The ground starts at y 440 and so covers the flat feet of the mesas, which end at 460.
        sketch.Fill(Shape.Box(0, 440, sketch.Width, 310), Brush.Vertical(0xF0C08A, 0xD8884A));
        var river = Shape.Parse("M560 440Q640 470 520 520Q380 580 330 650L120 750H1040L800 650Q640 590 680 530Q700 470 600 440Z");
        sketch.Inked(river, River.Face, 0xFFE6B8, 12);
        using (sketch.Clipped(river))
            sketch.Ripples(new(120, 450, 900, 300), 130, 39, Color.White.WithAlpha(0.55f));

        // The paler far walls come before the darker near ones, which have thicker layers and
        // overlap them.
        PaintWall(sketch, "M0 230H350L372 300L420 316L436 400L500 470L380 540H0Z", new(0xF0A878, 0xC86A4E), 24);
        PaintWall(sketch, "M1134 220H820L800 290L756 306L740 400L690 466L790 560H1134Z", new(0xF8B880, 0xD0724A), 24);
        PaintWall(sketch, "M0 110H170L196 200L244 220L256 370L310 400L326 540L372 590L200 680L0 700Z", new(0xE0763A, 0x8A2E1E), 36);
        PaintWall(sketch, "M1134 140H990L962 230L916 250L904 400L850 430L836 560L800 610L980 690L1134 710Z", RedRock, 36);
        sketch.Crag(Shape.Parse("M1134 470H1030L1016 500L1040 540L1134 570Z"), new(0xF8B880, 0xA8401E), layer: 16);

        sketch.Icon("noto:eagle", 890, 150, 104, shadow: true);
        sketch.Icon("noto:goat", 1074, 438, 76, shadow: true);
        sketch.Icon("noto:cactus", 300, 200, 68);
        sketch.Icon("noto:canoe", 590, 570, 96, shadow: true);
        sketch.Icon(Splash, 740, 712, 84);
        sketch.Icon(Fish, 752, 682, 72, turn: -130, shadow: true);
        sketch.Icon(Fish, 290, 716, 54, turn: 110, shadow: true);
        sketch.Icon("noto:cactus", 56, 676, 130, shadow: true);
        sketch.Icon("noto:rock", 126, 724, 54, 0xFFB080, shadow: true);
    };

    static void PaintWall(Sketch sketch, string outline, Hue rock, float layer)
    {
        var wall = Shape.Parse(outline);
        sketch.Shadow(wall, blur: 12, drop: 6, alpha: 0.3f);
        // The length of the outline serves as the seed, so a wall looks the same at each painting,
        // but editing its path text can change the rock pattern.
        sketch.Crag(wall, rock, layer, seed: outline.Length);
        using var inside = sketch.Clipped(wall);
        // Clipping cuts off the outer half of the stroke, which leaves a pale rim 6 wide inside
        // the wall.
        sketch.Stroke(wall, Color.Hex(0xFFE0A8, 0.4f), 12);
    }
}
