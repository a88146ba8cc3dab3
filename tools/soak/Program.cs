using System.CommandLine;
using Quoxvale.Soaking;

Isolated.ServeIfChild(args);

var seed = new Option<ushort>("--seed") { Description = "The first seed", DefaultValueFactory = _ => 1, Recursive = true };
var jobs = new Option<byte>("--jobs") { Description = "How many seeds run side by side", DefaultValueFactory = _ => 2, Recursive = true };
var hours = new Option<double>("--hours") { Description = "Game time to play; left out, one seed is played" };

var play = new Command("play", "A random player goes through the lobby, the tiles and the older front end.") { hours };
play.SetAction(line => LongPlay.Run(SeedsOf(line), line.GetValue(hours)));

return new RootCommand("Tries to break the game and its save.") { seed, jobs, play }.Parse(args).Invoke();

Seeds SeedsOf(ParseResult line) => new(line.GetValue(seed), Math.Max(1, (int)line.GetValue(jobs)));
