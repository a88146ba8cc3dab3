/*
 * Reports failed and successful writes by hand and reads back what SaveTroubles makes of them.
 * CannotSave opens a trouble under a file's key and its store's name, Saved closes it by key, and
 * Take hands over what has not been told yet. Each assertion builds on the troubles still open
 * from the steps before it, so the order of calls matters.
 */
namespace Quoxvale.Tests.EngineTests;

/// <summary>How save troubles are gathered into notices, what the game counts as kept, and when a failed write is tried again.</summary>
public class SaveTroublesTests
{
    [Fact]
    public void EachStoreIsToldWhenItStartsToFailAndATroubleThatComesLaterHasANoticeOfItsOwn() => Play.Empty(_ =>
    {
        SaveTroubles.CannotSave("records/a", "Records", Part("records a"));
        SaveTroubles.CannotSave("records/b", "Records", Part("records b"));
        SaveTroubles.CannotSave("progress", "Progress", Part("progress"));
        // The second file of Records adds no part, as its store was already failing.
        Assert.Equal(["records a", "progress"], Texts(SaveTroubles.Take()));

        SaveTroubles.CannotSave("preferences", "Preferences", Part("preferences"));
        // Progress has failed without a break since the first notice, so only the preferences are
        // new.
        SaveTroubles.CannotSave("progress", "Progress", Part("progress again"));
        Assert.Equal(["preferences"], Texts(SaveTroubles.Take()));

        // A store is told again only once every file of it has been written since.
        SaveTroubles.Saved("records/a");
        // File b has not been written since it failed, so Records never recovered and there is
        // nothing new to tell.
        SaveTroubles.CannotSave("records/a", "Records", Part("records a again"));
        Assert.Null(SaveTroubles.Take());
        Assert.False(SaveTroubles.Keeps("Records"));
        SaveTroubles.Saved("records/a");
        SaveTroubles.Saved("records/b");
        Assert.True(SaveTroubles.Keeps("Records"));
        SaveTroubles.CannotSave("records/b", "Records", Part("records b again"));
        Assert.Equal(["records b again"], Texts(SaveTroubles.Take()));
        Assert.False(SaveTroubles.Keeps("Progress"));
        Assert.True(SaveTroubles.Keeps("Elsewhere"));
    });

    [Fact]
    public void AFailedWriteIsTriedAgainAfterAFewSecondsOrAtOnceWhenAnotherLands() => Play.Empty(game =>
    {
        var tries = new Dictionary<string, int> { ["a"] = 0, ["b"] = 0 };
        SaveTroubles.CannotSave("a", "A", Part("a"), () => tries["a"]++);
        game.Step();
        SaveTroubles.CannotSave("b", "B", Part("b"), () => tries["b"]++);
        // At 0.8 of the delay neither is due; the further 0.3 below brings it to 1.1, past the
        // delay for both.
        game.Wait((float)SaveTroubles.RetrySeconds * 0.8f);
        SaveTroubles.RetryWhenDue();
        Assert.Equal((0, 0), (tries["a"], tries["b"]));

        game.Wait((float)SaveTroubles.RetrySeconds * 0.3f);
        SaveTroubles.RetryWhenDue();
        // The second call in a row must do nothing, as the first has started the delay anew.
        SaveTroubles.RetryWhenDue();
        Assert.Equal((1, 1), (tries["a"], tries["b"]));

        // The retries only count and report no success, so both files are still open here. Closing
        // a makes b due at once and ends the tries for a.
        SaveTroubles.Saved("a");
        SaveTroubles.RetryWhenDue();
        Assert.Equal((1, 2), (tries["a"], tries["b"]));

        SaveTroubles.Saved("b");
        game.Wait(3 * (float)SaveTroubles.RetrySeconds);
        SaveTroubles.RetryWhenDue();
        Assert.Equal((1, 2), (tries["a"], tries["b"]));
    });

    static SaveTroublePart Part(string text) => new(text, "/a/folder");

    static List<string> Texts(SaveNotice? notice) => [.. notice!.Parts.Select(part => part.Text)];
}
