/*
 * Pins down the collection helpers where callers could guess wrongly: the order left after
 * removals, null against empty results, range limits, ties and lists that grow during a walk. Each
 * test feeds small literal collections and compares the exact result.
 */
namespace Quoxvale.Tests.UtilityTests;

public class CollectionsTests
{
    [Fact]
    public void RemovalsFillTheGapFromTheTailUnlessAskedToKeepOrder()
    {
        List<char> letters = [.. "abcde"];
        // Removing a moves e into its place, giving e b c d; removing c then moves d there, giving
        // e b d.
        letters.RemoveBy((_, letter) => letter is 'a' or 'c');
        Assert.Equal("ebd", string.Concat(letters));

        int[] numbers = [1, 2, 3, 4, 5];
        Assert.Equal([5, 2, 4], numbers.ExceptArray_NSO([1, 3]));
        Assert.Equal([2, 4, 5], numbers.ExceptArray_SO([1, 3]));

        List<int> repeats = [1, 1, 2, 3];
        repeats.DistinctList();
        Assert.Equal([1, 3, 2], repeats);
    }

    [Fact]
    public void NothingToWorkOnGivesNullOrEmptyAsCallersExpect()
    {
        List<int> empty = [];
        List<int>? missing = null;

        Assert.Null(empty.MyConvert((_, n) => n));
        Assert.Null(empty.GetByCondition((_, _) => true));
        Assert.Null(empty.Gather((_, n) => n));
        Assert.Null(empty.GetByCount(2));
        Assert.Null(missing.MyClone());
        Assert.Null(CollectionsHelper.ToArray(missing));
        Assert.Empty(empty.MyClone(n => n));
        // The cast selects the set overload, which turns null into an empty array, where the list
        // overload above returns null.
        Assert.Empty(CollectionsHelper.ToArray((HashSet<int>?)null));
        Assert.Empty(CollectionsHelper.Combine<int>(null, null)!);
        Assert.Equal((0, -1, ""), (missing.PopHead(), missing.MaxIndex((_, _, _) => true), missing.ListToString()));
    }

    /// <summary>
    /// The end is exclusive and is cut to the length. An empty range inside the list gives an empty
    /// result, while a reversed range or a start past the last item gives null.
    /// </summary>
    [Theory]
    [InlineData(0, 9, "0,1,2,3,4,5,6")]
    [InlineData(2, 5, "2,3,4")]
    [InlineData(3, 3, "")]
    [InlineData(5, 3, null)]
    [InlineData(7, 9, null)]
    public void RangesAreClampedAtTheEndOnly(int start, int end, string? expected) =>
        Assert.Equal(expected, CollectionsHelper.GetRange([0, 1, 2, 3, 4, 5, 6], start, end)?.ListToString());

    [Fact]
    public void TheCallersTestDecidesTiesAndOrder()
    {
        int[] scores = [3, 7, 7];
        Assert.Equal(1, scores.MaxIndex((best, _, score) => score > best));
        Assert.Equal(2, scores.MaxIndex((best, _, score) => score >= best));
        // Order and repeats come from the second list; the first only decides what may stay.
        Assert.Equal([3, 3, 2], CollectionsHelper.GetIntersectAB([2, 3], [3, 3, 4, 2]));

        List<string> words = ["b1", "a1", "b2", "c1", "a2"];
        // The test returns true when the word belongs before the pivot. Only first letters are
        // compared, and equal ones may change order: a2 ends up ahead of a1.
        words.MySort((pivot, word) => word[0] < pivot[0]);
        Assert.Equal(["a2", "a1", "b1", "b2", "c1"], words);
    }

    [Fact]
    public void GroupsKeepTheOrderOfTheirItems()
    {
        int[] numbers = [5, 2, 3, 8, 1];
        var groups = numbers.Gather((_, number) => number % 2)!;
        Assert.Equal([[2, 8], [5, 3, 1]], new[] { groups[0], groups[1] });
        Assert.Null(Array.Empty<int>().Gather((_, number) => number));
    }

    [Fact]
    public void AWalkSeesAppendedItemsAndStopsWhenTold()
    {
        List<int> items = [1];
        // Appending during a foreach would throw, so the walk must allow growth. Item 3 adds 4 and
        // then returns false, leaving 1 to 4.
        items.Operation((_, item) =>
        {
            items.Add(item + 1);
            return item < 3;
        });
        // Taking with deletion removes the first two from the list itself, which the next
        // assertion relies on.
        Assert.Equal([1, 2], items.GetByCount(2, delet: true)!);
        Assert.Equal([3, 4], items);
    }
}
