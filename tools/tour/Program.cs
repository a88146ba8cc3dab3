/*
 * Runs the walks marked with WalkAttribute from the command line and reports how many finished.
 * The folder and window size are stored in PlayOptions.Defaults before TakeWalks picks the walks
 * by name and runs them in parallel. TakeWalk turns a DriverException into a printed failure, so
 * one failed walk doesn't stop the others. The exit code is 0 only if at least one walk matched
 * and none failed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;
using Quoxvale.Tour;

// This stays ahead of the parsing, so that a child process is served before its arguments are read
// as a tour command.
Isolated.ServeIfChild(args);

var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the pictures go" };
var filter = new Argument<string>("filter")
{
    Description = "Only the walks whose Class.Method name contains this",
    DefaultValueFactory = _ => "",
};
var window = new Option<(int, int)?>("--window") { Description = "The size of the pictures", HelpName = "WxH", CustomParser = ParseSize };

var command = new RootCommand("Plays through the game and takes a picture of every screen.") { folder, filter, window };
command.SetAction(line =>
{
    PlayOptions.Defaults = (line.GetValue(window) ?? PlayOptions.Defaults.Window, line.GetRequiredValue(folder).FullName);
    return TakeWalks(line.GetRequiredValue(filter));
});
return command.Parse(args).Invoke();

static int TakeWalks(string filter)
{
    var walks = Marked.Methods<WalkAttribute, Action>().Where(walk => walk.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
    if (walks.Count == 0)
    {
        Console.Error.WriteLine($"No walk's name contains \"{filter}\".");
        return 1;
    }

    var failed = 0;
    Parallel.ForEach(walks, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, walk =>
    {
        if (!TakeWalk(walk.Name, walk.Run))
            Interlocked.Increment(ref failed);
    });
    Console.WriteLine($"{walks.Count - failed} of {walks.Count} walks finished; the pictures are in {PlayOptions.Defaults.PictureFolder}");
    return failed == 0 ? 0 : 1;
}

static bool TakeWalk(string name, Action walk)
{
    var watch = Stopwatch.StartNew();
    try
    {
        walk();
        Console.WriteLine($"{name} ({watch.Elapsed.TotalSeconds:F1} s)");
        return true;
    }
    catch (DriverException exception)
    {
        Console.Error.WriteLine($"{name} FAILED: {exception.Message}");
        return false;
    }
}

static (int, int)? ParseSize(ArgumentResult argument)
{
    var size = PlayOptions.ParseWindow(argument.Tokens[0].Value);
    // The added error makes the parse fail, so the walks don't start with a wrong size.
    if (size is null)
        argument.AddError("A window size is written like 1920x1080.");
    return size;
}
