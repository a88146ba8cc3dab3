using static Quoxvale.Engine.Nodes;

namespace Quoxvale.Tests.EngineTests;

/// <summary>Whether what an opaque picture hides is left undrawn, and only that.</summary>
public class HidingTests
{
    // Two halves placed as the scene-change cloud's, each opaque short of a translucent puff at its inner edge.
    static Sprite Bank(bool declared)
    {
        var bank = new Sprite(820, 750, sketch =>
        {
            sketch.Fill(Shape.Box(0, 0, 700, 750), Brush.Vertical(0xF3EDFF, 0x8F6BEE));
            sketch.Fill(Shape.Circle(new(740, 375), 90), Color.White.WithAlpha(0.5f));
        });
        return declared ? new(820, 750, sketch => sketch.Draw(bank, sketch.Bounds)) { Opaque = new(0, 0, 700, 750) } : bank;
    }

    const int Edge = 4;

    static Node Scene(Sprite bank, float meet, Func<Node, Node> cover) =>
        Layer("Stage",
            [
                Backdrops.Behind(Backdrops.Night),
                .. Times(12, i => Picture($"Card{i}", PlayingCards.Face(i + 1, Pip.Heart)).At(-500 + 90 * i, 40 * (i % 5) - 100)),
                Label.Title("Title", "Quoxvale").At(0, 200),
                cover(Layer("Cover",
                    Picture("Right", bank).Pivoted(new(1, 0.5f)).Scaled(-1).At(-meet, 0),
                    Picture("Left", bank).Pivoted(new(1, 0.5f)).At(meet, 0))),
            ]);

    // In a tall window the halves grow about their pivots, and only their translucent puffs meet. At 2000 × 750 the canvas keeps its
    // scale, so that meeting the opaque parts end on whole pixels of their raster and meet on a whole pixel of the window: only the
    // inset of what they hide leaves what lies under the seam to show through its blended pixels.
    public static TheoryData<string, int, int, bool> Cases => new()
    {
        { "shut", 1134, 750, true },
        { "shut", 2560, 1080, true },
        { "shut", 1000, 1000, true },
        { "shut", 1080, 1920, false },
        { "apart", 1134, 750, false },
        { "apart", 2560, 1080, false },
        { "meeting", 2560, 1080, false },
        { "meeting", 2000, 750, false },
        { "faded", 2560, 1080, false },
        { "turned", 1134, 750, false },
        { "rounded", 1920, 1080, false },
        { "masked", 1134, 750, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void APictureDeclaredOpaqueChangesNoPixelAndHidesTheWindowOnlyWhereItIsOpaque(string how, int width, int height, bool hidden) => Play.Empty(_ =>
    {
        Node cover(Node node) => how switch
        {
            "faded" => node.CoveringWindow().Faded(0.9f),
            "turned" => node.Rotated(2),
            "rounded" => node.CoveringWindow().Clipped(40),
            _ => node.CoveringWindow(),
        };
        // Meeting, the opaque parts abut: the pixels along the seam take from both puffs as they are resampled.
        var meet = how switch { "apart" => 60, "meeting" => 120, _ => 220 };
        var stages = new[] { Scene(Bank(declared: true), meet, cover).Instantiate(), Scene(Bank(declared: false), meet, cover).Instantiate() };
        if (how == "masked")
        {
            foreach (var stage in stages)
            {
                var mask = new PixelMask(82, 75);
                mask.Fill(255);
                // Over a card, where only the left half covers the window.
                for (var y = 20; y < 50; y++)
                    mask[20, y] = 0;
                stage.Require<Image>("Cover/Left").Stencil = mask;
            }
        }
        var pixels = new List<byte[]>();
        var shut = false;
        foreach (var (index, stage) in stages.Index())
        {
            stages[1 - index].Hidden();
            stage.Hidden(false);
            using var screen = new CpuScreen();
            screen.Draw(width, height);
            pixels.Add(screen.Bitmap.GetPixelSpan().ToArray());
            if (index > 0)
                continue;
            using var renderer = new Renderer();
            renderer.Record(width, height);
            var hides = renderer.Commands.Select(command => command.Hides).Where(hides => !hides.IsEmpty).ToList();
            // But for the few rows along the window's edge where the stretched halves' own edges are resampled.
            shut = true;
            for (var y = Edge; y < height - Edge && shut; y += 7)
            {
                for (var x = Edge; x < width - Edge && shut; x += 7)
                    shut = hides.Exists(rect => rect.Contains(new(x + 0.5f, y + 0.5f)));
            }
        }
        Assert.Equal(hidden, shut);
        Assert.True(pixels[0].AsSpan().SequenceEqual(pixels[1]), $"The pictures differ where a picture hid what lay under it ({how}).");
    });
}
