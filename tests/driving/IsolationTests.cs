/*
 * Checks what crosses the border between a test and the game that Play or SaveFolder runs for its
 * script. Captured values go in and results come back, while files and the clock outlast a restart
 * and static fields start over. Environment.Exit in a script leaves the test running, and such
 * failures arrive as a DriverException.
 */
namespace Quoxvale.Tests.DrivingTests;

public class IsolationTests
{
    static int runs;

    sealed record Order(string Name, DayOfWeek Day, decimal? Price, int[,] Grid, Dictionary<(string, int), List<long>> Lines);

    [Fact]
    public void CapturedDataGoesInAndTheResultComesBack()
    {
        var order = new Order("tea", DayOfWeek.Friday, 1.5m, new[,] { { 1, 2 }, { 3, 4 } }, new() { [("a", 1)] = [7] });
        HashSet<string> names = new(StringComparer.OrdinalIgnoreCase) { "Tea" };
        var factor = 6;
        Func<long, long> multiply = value => value * factor;

        var (copy, product, known) = Play.Empty(_ => (order, multiply(order.Lines[("a", 1)][0]), names.Contains(order.Name)));

        // Record equality compares arrays and dictionaries by reference, so both are borrowed from
        // the original here and compared by content below.
        Assert.Equal(order, copy with { Grid = order.Grid, Lines = order.Lines });
        Assert.Equal(order.Grid, copy.Grid);
        Assert.Equal([7], copy.Lines[("a", 1)]);
        // 7 * 6 is 42, and "tea" is found beside "Tea" only if the set's comparer made the trip.
        Assert.Equal((42, true), (product, known));
    }

    [Fact]
    public void ARestartKeepsTheFolderAndTheClockButNoStaticState()
    {
        using var save = new SaveFolder();
        save.PlayEmpty(game =>
        {
            File.WriteAllText(App.DataFolder + "note", $"run {++runs}");
            game.JumpClock(TimeSpan.FromHours(2));
        });

        var second = save.PlayEmpty(_ => (File.ReadAllText(App.DataFolder + "note"), runs, Clock.Now));

        // The first run raised its counter from 0 to 1, yet the second reads 0.
        Assert.Equal(("run 1", 0, PlayOptions.DefaultNow.AddHours(2)), second);
    }

    [Fact]
    public void FailuresComeBackReadably()
    {
        static string FailureOf(Action<GameDriver> script, PlayOptions? options = null) =>
            Assert.Throws<DriverException>(() => Play.Empty(script, options)).Message;

        // With (?s) the pattern spans lines, from the assertion's message to the stack trace.
        Assert.Matches(@"(?s)Expected: 1.*IsolationTests\.cs:line", FailureOf(_ => Assert.Equal(1, runs)));
        Assert.Contains("swallowed", FailureOf(_ => Log.Guard(() => throw new InvalidOperationException("swallowed"))));
        Assert.Contains("No problem", FailureOf(game => game.ExpectProblem("absent")));
        Assert.Contains("ended early", FailureOf(_ => Environment.Exit(0)));
        Assert.Contains("hung", FailureOf(_ => Thread.Sleep(Timeout.Infinite), new() { Timeout = TimeSpan.FromSeconds(0.5) }));
    }
}
