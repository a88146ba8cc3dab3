/*
 * Plays seed after seed until the game time of all finished sittings reaches the wanted hours,
 * then prints the totals. Each seed adds its sittings to one shared bag, from which both the
 * stopping condition and the summary are computed.
 */
using System.Collections.Concurrent;

namespace Quoxvale.Soaking;

/// <summary>Lets the random player loose for so many hours of game time.</summary>
static class LongPlay
{
    public static int Run(Seeds seeds, double hours)
    {
        // A concurrent collection, because seeds running side by side add to it.
        var reports = new ConcurrentBag<SittingReport>();
        var exitCode = seeds.Try(_ => Hours() < hours, PlayOne);
        var tiles = reports.SelectMany(report => report.Tiles).Distinct().Count();
        var controls = reports.SelectMany(report => report.Controls).Distinct().Count();
        Console.WriteLine($"Passed: {Hours():F2} h of game time, {reports.Count} starts, {reports.Sum(report => report.Moves)} moves, "
            + $"{tiles} tiles entered, {controls} kinds of control used");
        return exitCode;

        void PlayOne(int seed)
        {
            var sittings = Soak.Play(seed);
            sittings.ForEach(reports.Add);
            Console.WriteLine($"{Hours(),6:F2} h  seed {seed}: {string.Join(", ", sittings.SelectMany(sitting => sitting.Tiles).Distinct())}");
        }

        // Summed anew at each call, so it includes what other seeds have just added; 5400 seconds
        // give 1.5.
        double Hours() => TimeSpan.FromSeconds(reports.Sum(report => report.Seconds)).TotalHours;
    }
}
