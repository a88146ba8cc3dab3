/*
 * Builds the command line of the benchmarks and prints their tables. The commands frames, openings
 * and rules find their rows by attribute through Marked.Methods, keep those that match the filter
 * and run them one after the other. The commands trips, memory and window each call one benchmark
 * class directly. Options that affect a run are stored in PlayOptions.Defaults before the run
 * starts.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.Json;
using Quoxvale.Benchmarks;

// Comes before the parsing, so that a process started as a child can take its own path before its
// arguments are read as a command.
Isolated.ServeIfChild(args);

var filter = new Argument<string>("filter") { Description = "Only the rows whose name contains this", DefaultValueFactory = _ => "" };
var json = new Option<FileInfo>("--json") { Description = "Also write the figures to this file", HelpName = "file" };

// The type is nullable so that a missing option gives null, and the actions can then fall back to
// the default window.
var size = new Option<(int, int)?>("--window") { Description = "The window's size in pixels, 1134x750 if left out", HelpName = "WxH", CustomParser = ParseSize };
var frames = new Command("frames", "Time the frames of each screen during play, on the CPU raster") { filter, json, size };
frames.SetAction(line =>
{
    // The defaults are static, so they have to be set before the first row starts its game.
    PlayOptions.Defaults = PlayOptions.Defaults with { Window = line.GetValue(size) ?? PlayOptions.Defaults.Window };
    TimeFrames(line.GetRequiredValue(filter), line.GetValue(json));
});
var trips = new Command("trips", "Time the frames of three trips through the cloud, from the lobby into keno and back") { size };
trips.SetAction(line =>
{
    PlayOptions.Defaults = PlayOptions.Defaults with { Window = line.GetValue(size) ?? PlayOptions.Defaults.Window };
    TimeTrips();
});
var rules = new Command("rules", "Time the game logic that has to be fast") { filter };
rules.SetAction(line => TimeRules(line.GetRequiredValue(filter)));
var openings = new Command("openings", "Find the worst frame when each screen opens and each dialog appears") { filter };
openings.SetAction(line => TimeOpenings(line.GetRequiredValue(filter)));
// MemoryBenchmark counts two changes for each visit and prints at multiples of 20, so 200 gives
// 100 visits and 10 rows. An odd count loses its last change.
var changes = new Argument<int>("changes") { Description = "How many changes of screen", DefaultValueFactory = _ => 200 };
var memory = new Command("memory", "Follow the resident memory over many changes of screen") { changes };
memory.SetAction(line => MemoryBenchmark.Run(line.GetRequiredValue(changes)));
var executable = new Argument<FileInfo>("executable") { Description = "The published game" }.AcceptExistingOnly();
var window = new Command("window", "Time the start of the published game and weigh its still lobby; needs a display") { executable };
window.SetAction(line => WindowBenchmark.Run(line.GetRequiredValue(executable).FullName));
var command = new RootCommand("Measures the game. Use a Release build on a quiet machine.") { frames, trips, rules, openings, memory, window };
return command.Parse(args).Invoke();

// One row at a time, so that they do not compete for the processor.
static void TimeFrames(string filter, FileInfo? json)
{
    const string Columns = "{0,-24}{1,8}{2,11:F3}{3,10:F2}{4,9:F2}{5,10:F2}{6,13:F0}";
    Console.WriteLine(Columns, "screen", "frames", "update ms", "frame ms", "p99 ms", "worst ms", "bytes/frame");
    var rows = new List<object>();
    // The match is case-sensitive and an empty filter matches every row. "bingo" picks bingo,
    // bingo-firefly and bingo-reef. Only the mark is looked at here, so rows left out are never
    // run.
    foreach (var (mark, _, measure) in Marked.Methods<FramesAttribute, Func<FrameCost>>().Where(row => row.Mark.Screen.Contains(filter)))
    {
        var cost = measure();
        Console.WriteLine(Columns, mark.Screen, cost.Frames, cost.UpdateMs, cost.FrameMs,
            cost.FrameP99Ms, cost.WorstMs, cost.AllocatedBytesPerFrame);
        // These property names become the keys of the JSON file, in camel case: screen, updateMs,
        // frameP99Ms and allocatedBytesPerFrame. Renaming one changes the file for whoever reads
        // it.
        rows.Add(new { mark.Screen, cost.UpdateMs, cost.FrameP99Ms, cost.AllocatedBytesPerFrame });
    }
    var format = new JsonSerializerOptions(JsonSerializerDefaults.Web) { WriteIndented = true };
    // Written once all rows are done, so a run that fails midway leaves no new figures.
    if (json is not null)
        File.WriteAllText(json.FullName, JsonSerializer.Serialize(rows, format));
}

static void TimeTrips()
{
    const string Columns = "{0,-24}{1,15:F1}{2,12:F1}{3,15:F1}{4,13:F1}{5,14:F1}{6,10:F1}{7,8}";
    Console.WriteLine(Columns, "crossing", "first closing", "worst shut", "first opening", "mean moving", "worst moving", "worst", "frames");
    var trips = TripBenchmark.Run();
    foreach (var trip in trips.Crossings)
        Console.WriteLine(Columns, trip.Name, trip.FirstClosingMs, trip.ShutMs, trip.FirstOpeningMs, trip.MovingMs, trip.WorstMovingMs,
            trip.WorstMs, trip.Frames);
    // A whole-number division, so a part of a MiB is dropped.
    Console.WriteLine($"Peak resident: {trips.PeakResidentBytes / (1 << 20)} MiB");
}

static void TimeOpenings(string filter)
{
    const string Columns = "{0,-16}{1,-40}{2,10:F1}{3,16:F1}";
    Console.WriteLine(Columns, "visit", "screen", "worst ms", "of which update");
    // A visit plays to its end before its first line is printed, and gives one line for each
    // screen that it charged.
    foreach (var (mark, _, visit) in Marked.Methods<OpeningsAttribute, Func<List<Opening>>>().Where(row => row.Mark.Visit.Contains(filter)))
    {
        foreach (var opening in visit())
            Console.WriteLine(Columns, mark.Visit, opening.Screen, opening.WorstMs, opening.UpdateMs);
    }
}

static void TimeRules(string filter)
{
    foreach (var (mark, _, measure) in Marked.Methods<RulesAttribute, Func<string>>().Where(row => row.Mark.Name.Contains(filter)))
        Console.WriteLine($"{mark.Name,-24}{measure()}");
}

// Turns text such as 1920x1080 into a width and a height. For text that cannot be read it returns
// null and adds an error, which keeps the command's action from running.
static (int, int)? ParseSize(ArgumentResult argument)
{
    var size = PlayOptions.ParseWindow(argument.Tokens[0].Value);
    if (size is null)
        argument.AddError("A window size is written like 1920x1080.");
    return size;
}
