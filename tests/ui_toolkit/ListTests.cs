/*
 * Drives the scrolling lists, the snapping control, the drag hand-over and the object pools
 * through a simulated game. Cells are 100 units long and carry their data index as their name: the
 * fill callback writes it and the tests parse it back, so a recycled cell that was not refilled
 * shows up as a wrong number. Assertions then compare index with position, which catches gaps,
 * overlaps and needless refills.
 */
using static Quoxvale.Engine.Nodes;

namespace Quoxvale.Tests.ToolkitTests;

public class ListTests
{
    static Node Item => Group("Item").Sized(100);

    /// <summary>
    /// The second value is the sign that makes positions grow along the strip, because a vertical
    /// reel runs towards smaller y.
    /// </summary>
    [Theory]
    [InlineData(Direction.DirY, -1)]
    [InlineData(Direction.DirX, 1)]
    public void AReelStaysAnUnbrokenStripHoweverItIsMoved(Direction axis, int forward) => Play.Empty(game =>
    {
        var reel = game.Show(Group("Reel").Sized(300).With<LoopScrollReel>()).Require<LoopScrollReel>();
        reel.ScrollDirection = axis;
        reel.Init(0, (cell, dataIndex, _) => Fill(cell, dataIndex), Item);
        reel.CreateItems(10);

        // The running sum gives every expected position. Index 11 starts at 0, so after 0 + 60 +
        // 90 + 250 = 400 units it is index 7 that sits there: (7 - 11) * 100 + 400 = 0.
        var travelled = 0f;
        foreach (var distance in new[] { 0f, 60, 90, 250, -30, -220, -75, -180, 35 })
        {
            reel.DoMove(distance * forward);
            travelled += distance;
            var cells = FunHelper.Do(i => reel.GetItem(i)!, 4);
            Assert.Equal(Enumerable.Range(Shown(cells[0]), 4), cells.Select(Shown));
            Assert.All(cells, cell => Assert.Equal((Shown(cell) - 11) * 100 + travelled, cell.LocalPosition[(int)axis] * forward));
            Assert.InRange(cells[0].LocalPosition[(int)axis] * forward, -300, 0);
        }
        // Four nodes serve the whole journey: three fill the 300 units and one covers the partly
        // shown ends.
        Assert.Equal(4, reel.Node.Children.Count);
    });

    [Fact]
    public void AScrollListShowsTheRightRowsWithFourObjects() => Play.Empty(game =>
    {
        var content = Group("Content").Sized(100, 0).Docked(Anchor.Top);
        var list = game.Show(Group("List", content).Sized(100, 300)
            .With<ScrollView>(view => view.Content = content)
            .With<DynamicScrollRect>(rows => rows.Direction = Direction.DirY)).Require<DynamicScrollRect>();
        var fills = 0;
        // Counting fills beside the naming lets the test see how many rows were rewritten, not
        // just whether they are right.
        list.Init(50, (row, index) => (row.Name, fills) = ($"{index}", fills + 1), Item);
        game.Step();

        // Each entry is the scroll offset, the first row expected and the refills allowed. Moving
        // from rows 0-3 to 1-4 rewrites one object, a jump to 20 rewrites all four, and -250
        // rewrites none as row 0 stays first. At 4700 plain division gives 47, but the first row
        // is held at 46 so that four rows still end at 49.
        foreach (var (scroll, first, expectedFills) in new[] { (150, 1, 1), (50, 0, 1), (-250, 0, 0), (2020, 20, 4), (4700, 46, 4) })
        {
            fills = 0;
            content.AnchoredPosition = new(0, scroll);
            game.Step();
            Assert.Equal(Enumerable.Range(first, 4), content.Children.Select(Shown).Order());
            // Row centres lie half a row below the content's top, so row 20 is at -2050 whatever
            // the scroll offset.
            Assert.All(content.Children, row => Assert.Equal(-50 - 100 * Shown(row), row.LocalPosition.Y));
            Assert.Equal(expectedFills, fills);
        }

        // The rebuild happens while the content is still scrolled to row 46, so rows 0 to 2 appear
        // only if the old objects and the old offset no longer count.
        list.ClearnItems();
        list.ReBuildScrollRect(3);
        game.Step(2);
        Assert.Equal([0, 1, 2], content.Children.Select(Shown));
        Assert.Equal(300, content.Size.Y);
    });

    /// <summary>
    /// Indexes have no lower end here: -20 is as valid a target as 50. The front slot's centre is
    /// 250 - 50 = 200 units from the middle, on the left or at the top.
    /// </summary>
    [Theory]
    [InlineData(LoopDynamicScrollRect.Direction.Hori, 3, -200, 0)]
    [InlineData(LoopDynamicScrollRect.Direction.Hori, 50, -200, 0)]
    [InlineData(LoopDynamicScrollRect.Direction.Vert, -20, 0, 200)]
    public void AJumpBringsAnyIndexToTheFront(LoopDynamicScrollRect.Direction axis, int index, float x, float y) => Play.Empty(game =>
    {
        var list = ShowEndless(game, axis);

        list.JumpToDataIndex(index, 0.5f);
        game.Wait(1);

        var front = list.Node.Children.Single(item => Vector2.Distance(item.LocalPosition, new(x, y)) < 0.01f);
        Assert.Equal(index, Shown(front));
        // A spread of 5 between lowest and highest index means six neighbouring items, one more
        // than the five that fill 500 units.
        Assert.Equal(5, list.Node.Children.Max(Shown) - list.Node.Children.Min(Shown));
    });

    [Fact]
    public void AFlungListSlidesOnAndSnapsToAnItem() => Play.Empty(game =>
    {
        var list = ShowEndless(game, LoopDynamicScrollRect.Direction.Hori);
        var snap = list.Node.Add(new FixPosScrollRectCtrl { scrollRect = list, itemHalfLength = 50 });
        snap.scrollItems.AddRange(list.Node.Children);
        List<Node> chosen = [];
        snap.OnFixFinish = chosen.Add;

        game.Drag(new Vector2(200, 0), new(-130, 0), seconds: 0.2f);
        game.Wait(3);

        Assert.Equal(0, Assert.Single(chosen).LocalPosition.X, 0.01f);
        // The drag covers 330 units, little more than three items, so an index above 6 at the
        // centre needs the slide after release.
        Assert.True(Shown(chosen[0]) > 6, "The list stopped where it was released.");
    });

    [Fact]
    public void AGlideAskedForTwiceStillEndsOnTheCentre() => Play.Empty(game =>
    {
        var list = ShowEndless(game, LoopDynamicScrollRect.Direction.Hori);
        var snap = list.Node.Add(new FixPosScrollRectCtrl { scrollRect = list });
        var target = list.Node.Children[3];
        snap.scrollItems.Add(target);
        List<Node> chosen = [];
        snap.OnFixFinish = chosen.Add;

        snap.JumpToItem(target, 1);
        game.Wait(0.2f);
        // The second request arrives while the first glide is still running. It has to replace
        // that glide; two running together would push the target past the centre or report the
        // finish twice.
        snap.JumpToItem(target, 1);
        game.Wait(2);

        Assert.Equal(0, target.LocalPosition.X, 0.01f);
        Assert.Single(chosen);
    });

    [Fact]
    public void AScrollViewThatHandsItsDragsOnMovesOnlyWhenTheyComeBack() => Play.Empty(game =>
    {
        var content = Group("Content").Sized(100, 1000).Docked(Anchor.Top);
        var view = new ExecuteParentScroll { Content = content };
        game.Show(Group("List", content).Sized(100, 300).With(view));
        game.Drag(Vector2.Zero, new(0, 100));
        Assert.Equal(0, content.AnchoredPosition.Y);

        // The handler needs the view in its constructor, so it can only be attached once the view
        // exists. Until then a drag leaves the content at 0.
        view.beginHandler = view.dragHandler = view.endDragHander = new PassesBack(view);
        game.Drag(Vector2.Zero, new(0, 100));
        Assert.True(content.AnchoredPosition.Y > 50);
    });

    [Fact]
    public void PoolsHandOutInactiveCopiesAndKeepUnweightedOnesBack() => Play.Empty(game =>
    {
        var single = game.Show(Group("Pool").With(new TemplatePool { pooledObject = Item, amount = 2 })).Require<TemplatePool>();
        // Visibility marks an object as taken: the pool hands out hidden copies, and hiding one
        // again returns it. With both shown, the next request gets null.
        var taken = FunHelper.Do(_ => single.GetPooledObject()!.Hidden(false), 2);
        Assert.Null(single.GetPooledObject());
        Assert.Same(taken[1].Hidden(), single.GetPooledObject());

        // Rare is given no ratio, so an open draw yields the other template, which makes the
        // random pick predictable. IDs count from 1 in array order.
        TemplatePoolPropability[] templates = [new() { template = Group("Rare") }, new() { template = Item, propabilityRatio = 3 }];
        var mixed = Group("Mixed").With(new TemplateMultiPool { objectsToPool = templates, willGrow = true })
            .Instantiate().Require<TemplateMultiPool>();
        var rare = mixed.GetPooledObject(1)!.Hidden();
        Assert.Equal((1, 2), (mixed.GetObjectID(rare), mixed.GetObjectID(mixed.GetPooledObject()!)));
        Assert.Same(rare, mixed.GetPooledObject(1));
        // Two objects in total, one per template, because the hidden rare one was reused instead
        // of copied again.
        Assert.Equal(2, mixed.amount);
    });

    static void Fill(Node item, int dataIndex) => item.Name = $"{dataIndex}";

    static int Shown(Node item) => int.Parse(item.Name);

    static LoopDynamicScrollRect ShowEndless(GameDriver game, LoopDynamicScrollRect.Direction axis)
    {
        var list = new LoopDynamicScrollRect { direction = axis };
        game.Show(Group("List").Sized(500).With(list));
        list.Init(100, Fill, Item);
        game.Step();
        return list;
    }

    /// <summary>
    /// Returns each drag stage to the view's own scrolling, closing the loop from view to handler
    /// and back.
    /// </summary>
    sealed class PassesBack(ExecuteParentScroll view) : IDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => view.RealDragBegin(pointer);

        public void OnDrag(PointerEvent pointer) => view.RealDrag(pointer);

        public void OnEndDrag(PointerEvent pointer) => view.RealDragEnd(pointer);
    }
}
