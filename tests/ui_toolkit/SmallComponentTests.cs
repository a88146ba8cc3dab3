/*
 * Covers small helpers and components: shuffling, clock needles, animated numbers, text fitting,
 * scaling and frame events. Those that change over time run in a simulated game, where the test
 * steps or waits before reading the result; the shuffle and the clock need no game.
 */
using static Quoxvale.Engine.Nodes;

namespace Quoxvale.Tests.ToolkitTests;

public class SmallComponentTests
{
    [Fact]
    public void TheDeckShuffleIsFairAndCopesWithMoreItemsThanAByteCounts()
    {
        const int shuffles = 60_000;
        var orders = Enumerable.Range(0, shuffles).CountBy(_ => string.Concat(Shuffled(3))).ToList();
        // Three items have six orders, each expected 10,000 times. The standard deviation is about
        // 91, so the margin of 600 practically never fails a fair shuffle.
        Assert.Equal(6, orders.Count);
        Assert.All(orders, order => Assert.InRange(order.Value, shuffles / 6 - 600, shuffles / 6 + 600));

        var many = Shuffled(1000);
        Assert.Equal(Enumerable.Range(0, 1000), many.Order());
        // Looks in the last 100 places for items from 256 to 899. If swap positions came from a
        // single byte, nothing from that middle stretch could get there.
        Assert.Contains(many[^100..], item => item is > 255 and < 900);

        static List<int> Shuffled(int count)
        {
            List<int> items = [.. Enumerable.Range(0, count)];
            Extensions.Shuffle(items);
            return items;
        }
    }

    [Fact]
    public void ClockNeedlesMoveBetweenTheirMarks()
    {
        var clock = new UIClockCtrl { HourNeedle = new("Hour"), MinuteNeedle = new("Minute"), SecondNeedle = new("Second") };

        // 3725 seconds is 1:02:05. The hour needle stands at 30 + 2 * 0.5 = 31 degrees, the minute
        // needle at 2 * 6 + 5 * 0.1 = 12.5 and the second needle at 5 * 6 = 30.
        clock.ShowTime(3725);

        Assert.Equal((31, 12.5f, 30), (clock.HourNeedle.Rotation, clock.MinuteNeedle.Rotation, clock.SecondNeedle.Rotation));
    }

    [Fact]
    public void AnAnimatedNumberCountsFromWhatTheLabelShows() => Play.Empty(game =>
    {
        var label = game.Show(Group("Score").With<Label>()).Require<Label>();
        CommonAnimion.UpdateIntText(label, 100);
        CommonAnimion.UpdateIntText(label, 200, isAnimation: true, time: 1);
        game.Wait(0.5f);
        Assert.InRange(int.Parse(label.Text), 145, 155);
        game.Wait(1);
        Assert.Equal("200", label.Text);

        label.Text = "no number";
        // With no number to count from, the final value appears at once, even though animation was
        // requested.
        CommonAnimion.UpdateFloatText(label, 2.5f, isAnimation: true);
        Assert.Equal("2.5", label.Text);
    });

    [Fact]
    public void FittersFollowTheirText() => Play.Empty(game =>
    {
        var wide = game.Show(Group("Wide").Sized(10, 40).With(new Label { Text = "12" }).With<TextSizeFitter>());
        var tall = game.Show(Group("Tall").Sized(300).With(new Label { Text = "12", FontSize = 30 }).With<UITextBestFitWithoutCutting>());
        game.Step(3);
        var narrow = wide.Size.X;
        wide.Require<Label>().Text = "121212";
        game.Step(3);

        // Three times the digits need not be exactly three times the width, hence the loose range.
        Assert.InRange(wide.Size.X, 2 * narrow, 4 * narrow);
        Assert.Equal((40, 30), (wide.Size.Y, tall.Size.Y));
    });

    [Fact]
    public void ResizingStartsFromTheFirstSizesEachTime() => Play.Empty(game =>
    {
        var child = Group("Child").Sized(10, 20).Hidden();
        var scaler = game.Show(Group("Panel", child).Sized(100).With<UIObjScaleCtrl>()).Require<UIObjScaleCtrl>();
        game.Step();

        scaler.DoScale(2);
        // The second call again starts from 100 and 10 by 20; building on the first would give
        // 400.
        scaler.DoScale(2);

        Assert.Equal((new Vector2(200), new Vector2(20, 40)), (scaler.Node.Size, child.Size));
    });

    [Fact]
    public void AFrameEventFiresWhenItsFrameShowsAndTheFirstForAFrameCounts() => Play.Empty(game =>
    {
        var raised = "";
        var animation = new SpriteAnimaiton { sprites = [Sprite.Solid, Sprite.Solid, Sprite.Solid] };
        var events = new SpriteAnimtionEvents
        {
            frameEvents = [new(1, () => raised += "1"), new(3, () => raised += "3"), new(3, () => raised += "again")],
        };
        game.Show(Group("Spark").With<Image>().With(animation).With(events));

        // Frames count from 1. Event 3 fires as play reaches the last frame and 1 when the reverse
        // run returns to the first; showing frame 1 at the start raises nothing.
        animation.OlderPlay(() => animation.ReversePlay());
        game.Wait(2);

        Assert.Equal("31", raised);
    });
}
