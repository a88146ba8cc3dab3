/*
 * Defines the command line and hands each subcommand to the class that runs it. The options for
 * seed and jobs belong to the root and reach every run through SeedsOf. The number a run returns
 * becomes the exit code of the process.
 */
using System.CommandLine;
using Quoxvale.Soaking;

// Comes first so that it sees the raw arguments before the parser could reject them.
Isolated.ServeIfChild(args);

// Recursive lets the option follow a subcommand. The unsigned type rules out negative seeds, which
// would break picking a case by remainder.
var seed = new Option<ushort>("--seed") { Description = "The first seed", DefaultValueFactory = _ => 1, Recursive = true };
var jobs = new Option<byte>("--jobs") { Description = "How many seeds run side by side", DefaultValueFactory = _ => 2, Recursive = true };
// Without a default factory this is 0 when left out, a target already met before anything has been
// played.
var hours = new Option<double>("--hours") { Description = "Game time to play; left out, one seed is played" };
var count = new Option<int>("--count") { Description = "How many to try", DefaultValueFactory = _ => 200 };
var executable = new Argument<FileInfo>("executable") { Description = "The built or published game" }.AcceptExistingOnly();

var play = new Command("play", "A random player goes through the lobby, the tiles and the older front end.") { hours };
play.SetAction(line => LongPlay.Run(SeedsOf(line), line.GetValue(hours)));

var kill = new Command("kill", "Kills the real game at random moments and checks each restart.") { executable, count };
kill.SetAction(line => new Kills(line.GetRequiredValue(executable).FullName).Run(SeedsOf(line), line.GetValue(count)));

var disk = new Command("disk", "Plays on a full and on a read-only file system.") { executable };
disk.SetAction(line => BadDisks.Run(SeedsOf(line), line.GetRequiredValue(executable).FullName));

var damage = new Command("damage", "Starts and plays on damaged saves, preferences and settings.") { count };
damage.SetAction(line => new DamagedSaves().Run(SeedsOf(line), line.GetValue(count)));

return new RootCommand("Tries to break the game and its save.") { seed, jobs, play, kill, disk, damage }.Parse(args).Invoke();

// Raises 0 jobs to 1.
Seeds SeedsOf(ParseResult line) => new(line.GetValue(seed), Math.Max(1, (int)line.GetValue(jobs)));
