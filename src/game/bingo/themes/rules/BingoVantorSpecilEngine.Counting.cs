/*
 * Decides the bingo of the collecting themes: each check passes its goal to CountTowards, which
 * keeps the tally in the panel's Collected.
 */
using Bingo.Core;

namespace Bingo.Vantor;

// The rules of the themes that are won by finding everything that the card hides.
public partial class BingoVantorSpecilEngine
{
    void YSPark_CheckBingo(NodeSelectResult result) => CountTowards(ThemeGoals.Animals, result);

    void BigWaterFalls_CheckBingo(NodeSelectResult result) => CountTowards(ThemeGoals.Shells, result);

    void AmazonRiver_CheckBingo(NodeSelectResult result) => CountTowards(ThemeGoals.BridgePieces, result);

    /// <summary>
    /// This goal includes the creature on the free centre, which the layout places apart from the
    /// others.
    /// </summary>
    void GreatBarrierReef_CheckBingo(NodeSelectResult result) => CountTowards(ThemeGoals.SeaCreatures, result);

    void PuraTanahLot_CheckBingo(NodeSelectResult result) => CountTowards(ThemeGoals.DragonParts, result);

    void TheImperialPalace_CheckBingo(NodeSelectResult result) => CountTowards(ThemeGoals.Coins, result);

    void VictoriaFalls_CheckBingo(NodeSelectResult result) => CountTowards(ThemeGoals.Fish, result);

    static void CountTowards(int goal, NodeSelectResult result)
    {
        if (result.Node.IsSpecial)
            result.Panel.Collected++;
        // Tested after the tally is raised, so with a goal of 3 the third find itself wins.
        if (result.Panel.Collected >= goal)
            AddSpecilBingo(result);
    }
}
