/*
 * Builds small widget trees in code, puts them into an empty game and works them with simulated
 * clicks, drags, wheel turns and keys. Play.Empty hands each test a driver whose Step and Wait
 * pass the time that movements need; the test then compares positions, texts, reported events or
 * whole pictures. Where a test needs the component itself, it takes it from the result of
 * Instantiate, since that is the node the input reaches.
 */
using static Quoxvale.Engine.Nodes;

namespace Quoxvale.Tests.EngineTests;

/// <summary>Each widget is tried as a copy of its template, which is how the game meets it.</summary>
public class WidgetTests
{
    static readonly TextStyle Style = new(Font.Body, 20, Color.White);

    static Node Pad(string name) => new Node(name, Text("Label", "", Style)).Sized(200, 50).With<Button>();

    [Fact]
    public void AGroupKeepsOneToggleOn() => Play.Empty(game =>
    {
        static Node Switch(string name) =>
            new Node(name, Group("On")).Sized(60).With<Toggle>(toggle => toggle.OnLook = toggle.Node.Find("On"));
        Row("Row", 10, Switch("Free"), Row("Choice", 10, Switch("A"), Switch("B")).With<ToggleGroup>()).Instantiate();

        // Free stands outside the group, so its two clicks turn it on and off again. A gives way
        // to B, and the second click on B must leave it on. Each switch has an "On" child, so a
        // single hit means that just one of them is showing.
        foreach (var name in new[] { "Free", "A", "B", "B", "Free" })
            game.Click(name);
        Assert.Equal("B", Assert.Single(game.FindAll("On")).Parent!.Name);
    });

    [Fact]
    public void ASliderFollowsPressDragAndWheelWithinItsEnds() => Play.Empty(game =>
    {
        var slider = new Node("Slider", Group("Handle")).Sized(40, 400)
            .With<Slider>(s => (s.Vertical, s.Handle) = (true, s.Node.Find("Handle"))).Instantiate().Require<Slider>();
        var reported = 0f;
        slider.Changed += value => reported = value;

        // The slider is 400 high around the origin, so it runs from -200 to 200 and a press at
        // -100 gives (-100 + 200) / 400 = 0.25.
        game.ClickAt(new Vector2(0, -100));
        Assert.Equal((0.25f, -100f), (reported, slider.Handle!.Position.Y));
        // The drag ends past the top and beside the 40 wide slider, which must still follow it and
        // stop at 1. Two wheel notches of 0.05 then bring it to 0.9.
        game.Drag(Vector2.Zero, new(90, 300));
        game.Wheel("Slider", -2);
        slider.Interactable = false;
        // This press would report 0.5 if the slider still took input.
        game.ClickAt(Vector2.Zero);
        Assert.Equal(0.9f, reported, 0.001f);
    });

    [Fact]
    public void AScrollViewCoastsSpringsBackAndComesToRest() => Play.Empty(game =>
    {
        // Forty rows of 50 make 2000, and the view shows 300 of it, so the scroll range ends at
        // 1700.
        var rows = Column("Rows", 0, Times(40, i => Pad($"Row{i}"))).Docked(Anchor.Top);
        var view = new Node("View", rows).Sized(200, 300).Clipped()
            .With<ScrollView>(v => v.Content = rows).Instantiate().Require<ScrollView>();
        float Scrolled() => view.Content!.AnchoredPosition.Y;

        game.Wheel("View", -2);
        game.Wait(1);
        Assert.Equal(180, Scrolled(), 0.01f);
        game.Drag(Vector2.Zero, new(30, 100), 0.15f);
        game.Wait(3);
        // The drag alone leads from 180 to 280; whatever lies beyond that is coasting.
        Assert.InRange(Scrolled(), 330, 800);

        // Position 0 is the bottom of the list, so the next drag pulls the content past its end.
        view.VerticalPosition = 0;
        game.Drag(Vector2.Zero, new(0, 140));
        Assert.True(Scrolled() > 1700);
        game.Wait(2);
        // The comparison has no tolerance: the spring must land on the end itself, not merely come
        // near it.
        Assert.Equal(new Vector2(0, 1700), view.Content!.AnchoredPosition);
        view.Scrolled += _ => Assert.Fail("A resting view reported a move.");
        game.Step(5);
    });

    [Fact]
    public void APagerTurnsBySwipeWheelAndArrowAndStopsAtItsEnds() => Play.Empty(game =>
    {
        var next = Pad("Next").At(0, -250).OutsideLayout();
        var pager = new Node("Pager", next).Sized(600, 300)
            .With<Pager>(p => p.NextButton = next.Get<Button>()).Instantiate().Require<Pager>();
        List<int> turns = [];
        pager.PageChanged += turns.Add;
        for (var page = 0; page < 4; page++)
            pager.AddPage(Layer($"Page{page}", Pad($"Tile{page}")));

        // The first swipe pulls backwards on page 0 and the second is too short, so only the third
        // turns a page. The wheel and the button then lead to pages 2 and 3.
        foreach (var swipe in new[] { 200, -20, -200 })
            game.Drag(Vector2.Zero, new(swipe, 0));
        game.Wait(0.5f);
        game.Wheel("Pager", -1);
        game.Click("Next");
        game.Wait(0.5f);
        Assert.Equal((0f, false), (game.Find("Tile3").Position.X, game.CanClick("Next")));

        // An index below the range goes to page 0, and at once, as no frame passes before the
        // check.
        pager.JumpTo(-5);
        Assert.Equal(0, game.Find("Tile0").Position.X);
        Assert.Equal([1, 2, 3, 0], turns);
    });

    [Fact]
    public void ADropdownOpensOverItsNeighboursAndClosesOnAChoiceOrAPressElsewhere() => Play.Empty(game =>
    {
        var (item, suit) = (Pad("Item").Hidden(), new Node("Suit", Text("Caption", "", Style)).Sized(200, 50));
        var list = Column("List", 0, item).Pivoted(Anchor.Top).At(0, -25);
        var dropdown = suit.Holding(list).Add(new Dropdown { List = list, Item = item.Get<Button>(), Options = ["Club", "Heart"] });
        dropdown.Caption = suit.Require<Label>("Caption");
        // The list hangs from the lower edge of the 50 high button, so its second row, Heart,
        // covers -75 to -125, exactly where Neighbour lies. The click on Heart works only if the
        // open list takes input before Neighbour.
        Group("Form", suit, Pad("Neighbour").At(0, -100)).Instantiate();

        game.Click("Suit");
        game.Click("Heart");
        Assert.Equal(("Heart", false), (game.TextOf("Caption"), game.IsShown("List")));
        game.Click("Suit");
        game.ClickAt(new Vector2(400, 0));
        Assert.False(game.IsShown("List"));
    });

    [Fact]
    public void AnInputFieldEditsWholeCharactersWithinItsLimit() => Play.Empty(game =>
    {
        var node = new Node("Name", Text("Label", "", Style).Stretched(), Group("Caret")).Sized(300, 50);
        node.With(new InputField { Label = node.Require<Label>("Label"), Caret = node.Find("Caret"), MaxLength = 6 }).Instantiate();

        game.Click("Name");
        // The e and its combining accent are two chars but one character. Left puts the caret
        // before b, and a single Backspace must remove both chars, leaving "ab".
        game.Type("ae\u0301b");
        game.Press(Key.Left);
        game.Press(Key.Backspace);
        // The line break is dropped, and with "ab" already there only four of the digits fit into
        // the limit of 6. Enter ends the editing, so the Backspace after it changes nothing.
        game.Clipboard = "1\n23456";
        game.Press(Key.Paste);
        game.Press(Key.Enter);
        game.Press(Key.Backspace);
        Assert.Equal(("a1234b", false), (game.TextOf("Name/Label"), game.IsShown("Caret")));
    });

    [Fact]
    public void ParticlesAndLinesAreDrawnAndParticlesDieOut() => Play.Empty(game =>
    {
        var line = Node.Create("Line").Add<Line>();
        // The line has no points yet, so it must leave no trace in this picture.
        var blank = game.Picture();
        var particles = new Node("Sparks").With(new Particles { Sprites = [Sprite.Solid], Burst = 5, Rate = 20, Duration = 0.52f })
            .Instantiate().Require<Particles>();

        particles.Play();
        game.Wait(0.7f);
        // The burst gives 5, and 20 a second for 0.52 seconds gives 10.4, of which 10 whole ones
        // appear.
        Assert.Equal(15, particles.Count);
        Assert.NotEqual(blank, game.Picture());
        game.WaitUntil(() => !particles.IsPlaying, within: 2);
        Assert.Equal(blank, game.Picture());

        line.SetWorldPoints([new(-100, 0), new(100, 0)]);
        Assert.NotEqual(blank, game.Picture());
    });
}
