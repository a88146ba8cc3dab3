/*
 * Checks the random helpers by how often results occur and by rules that must hold for any draw,
 * such as sums, bounds and kept items. The frequency tests compare large counts with a band around
 * the expected share. Fewer rounds or a narrower band would make them fail by chance more often.
 */
namespace Quoxvale.Tests.UtilityTests;

public class RandomTests
{
    const int Balls = 80;
    const int Drawn = 20;

    [Fact]
    public void EveryKenoNumberIsDrawnAQuarterOfTheTime()
    {
        const int rounds = 1_000_000;
        int[] fresh = [.. Enumerable.Range(0, Balls)];
        var hits = new int[Balls];
        for (var round = 0; round < rounds; round++)
        {
            // A fresh ordered copy each round makes a bias towards certain positions add up
            // instead of being mixed away by earlier shuffles.
            foreach (var ball in RandomHelper.Confuse(fresh.ToArray()).AsSpan(0, Drawn))
                hits[ball]++;
        }
        // 20 of 80 is 25 percent. One standard deviation is about 0.043 points over a million
        // rounds, so the band is more than four of them wide on either side.
        Assert.All(hits, count => Assert.InRange(100.0 * count / rounds, 24.8, 25.2));
    }

    [Theory]
    [InlineData("shuffle")]
    [InlineData("pick")]
    [InlineData("indexes")]
    [InlineData("deck")]
    public void ThreeItemsGiveSixOrdersEquallyOften(string method)
    {
        const int each = 20_000;
        // The order is turned into text because arrays would be counted by reference, not by
        // content.
        var orders = Enumerable.Range(0, 6 * each).CountBy(_ => Draw().ListToString()).ToList();

        Assert.Equal(6, orders.Count);
        Assert.All(orders, order => Assert.InRange(order.Value, each * 0.96, each * 1.04));

        int[] Draw()
        {
            int[] items = [0, 1, 2];
            // Shuffle works in place, so the default arm below returns the shuffled array. Picking
            // 2 of 3 items also has 3 * 2 = 6 orders.
            if (method == "deck")
                items.Shuffle();
            return method switch
            {
                "shuffle" => RandomHelper.Confuse(items),
                "pick" => RandomHelper.RandomGet(items, 2),
                "indexes" => RandomHelper.CreateIndexs(3, 0, 3)!,
                _ => items,
            };
        }
    }

    [Fact]
    public void ShufflesKeepEveryItemAndLeaveTheHeadAlone()
    {
        List<int> items = [.. Enumerable.Range(0, 1000)];
        Assert.Equal(Enumerable.Range(0, 10), RandomHelper.Confuse(items, 10).Take(10));

        items.Shuffle();
        Assert.Equal(Enumerable.Range(0, 1000), items.Order());
        // Checks that items travel far: an even shuffle misses this less than once in 10,000 runs.
        Assert.Contains(items.Take(100), item => item > 900);
    }

    /// <summary>
    /// A max of -1 means no upper bound. The second row has a single solution, 3 + 3 + 3, and the
    /// third gives the whole sum to one share.
    /// </summary>
    [Theory]
    [InlineData(10, 3, -1, 1)]
    [InlineData(9, 3, 3, 1)]
    [InlineData(7, 1, -1, 1)]
    [InlineData(50, 6, 10, 4)]
    [InlineData(1_000_000_000, 8, -1, 1)]
    public void SharesAddUpWithinTheirBounds(int sum, int count, int max, int min)
    {
        for (var attempt = 0; attempt < 200; attempt++)
        {
            var shares = RandomHelper.Alloc(sum, count, max, min)!;
            Assert.Equal((count, sum), (shares.Length, shares.Sum()));
            Assert.All(shares, share => Assert.InRange(share, min, max < 0 ? sum : max));
        }
    }

    [Fact]
    public void ImpossibleDrawsAreRefused()
    {
        // Three shares of at most 3 reach only 9.
        Assert.Null(RandomHelper.Alloc(10, 3, 3));
        Assert.Null(RandomHelper.Alloc(2, 3));
        // The upper end is excluded, so 5 to 8 offers three indexes for four places.
        Assert.Null(RandomHelper.CreateIndexs(4, 5, 8));
        Assert.Equal([1, 2], RandomHelper.RandomGet([1, 2], 3));
    }

    [Fact]
    public void PicksFollowTheirWeights()
    {
        var picks = FunHelper.Do(_ => RandomHelper.GetIndexByWeight([2f, 0f, 3f], weight => weight), 50_000);

        Assert.DoesNotContain(1, picks);
        // Weight 2 of 5 in total gives 20,000 of 50,000 picks.
        Assert.InRange(picks.Count(index => index == 0), 19_300, 20_700);
    }
}
