/*
 * Places the trainer's verdict after a hand: beside the winning row of the paytable, or at a fixed
 * height when no row was won. ShowVerdict fills the strip first and then moves it, using
 * OffsetFrom for the distance to the row.
 */
using VideoPoker;

namespace LegacyVideoPoker;

// The trainer's strip is placed on the faded paytable, next to the row that was won.
public sealed partial class GameCore
{
    /// <summary>
    /// These three heights are local to the strip's parent and apply only when there is no winning
    /// row.
    /// </summary>
    const float LostNotOptimalY = 338;
    const float LostStreakY = 317;
    const float LostOptimalY = 295;

    /// <summary>Rows above this have the strip below them.</summary>
    const float MiddleRowY = -190;

    protected override void ShowVerdict(Card[]? betterHold)
    {
        var row = uiPaytable.FadeRowForTrainerFeedback(currentCombination?.ToString() ?? "");
        // A row at exactly -190 already gets the strip above it.
        var liesBelow = row is null || row.AnchoredPosition.Y > MiddleRowY;
        var lostY = LostNotOptimalY;
        if (betterHold is null)
            lostY = uiTrainer.ShowOptimal(top: liesBelow) ? LostStreakY : LostOptimalY;
        else
            uiTrainer.ShowNotOptimal(betterHold);

        var strip = uiTrainer.Node;
        if (row is null)
            strip.LocalPosition = strip.LocalPosition with { Y = lostY };
        else
            strip.Position = strip.Position with { Y = row.ToWorld(new(0, OffsetFrom(row, liesBelow))).Y };
    }

    protected override void LogLoss(int trainerCredits, int playerCredits, float loss)
    {
        Log.Info($"trainerCredits: {trainerCredits}");
        Log.Info($"playerCredits: {playerCredits}");
        Log.Info($"-> {trainerCredits - playerCredits}");
        Log.Info($"CREDIT DIFFERENCE: {loss}");
    }

    float OffsetFrom(Node row, bool below)
    {
        // Half of both heights together is the distance between centres at which the two just
        // touch. With heights 40 and 60 the reach is 50; in a table of 9 rows the margin is 3,
        // which gives -47 below or 53 above.
        var reach = (row.Require("marker").Size.Y + uiTrainer.notOptimalHolder.Size.Y) / 2;
        var margin = Machine.rows.Count switch { 9 or 10 or 11 => 3, 12 or 13 => 7, _ => 8 };
        return below ? margin - reach : margin + reach;
    }
}
