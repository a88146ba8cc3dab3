namespace PokerEngine.Core;

/// <summary>Expected strengths for one look-ahead.</summary>
/// <param name="ownRanking">Of the player's own cards.</param>
/// <param name="otherRanking">Of two unknown hole cards on the same board.</param>
/// <param name="otherHigh">The part of <paramref name="otherRanking"/> that lies above the player's made hand.</param>
public sealed record InfoRO(double ownRanking, double otherRanking, double otherHigh)
{
    public override string ToString() => $"otherHigh:{otherHigh}, otherRanking:{otherRanking}, ownRanking:{ownRanking}";
}

/// <summary>Something a candidate hand still lacks.</summary>
/// <param name="neededOuts_array">The outs: one pool when <paramref name="same"/>, else one entry per missing card.</param>
/// <param name="needed">How many cards are missing.</param>
/// <param name="same">Whether any cards of the pool will do.</param>
/// <param name="neededValue">The value asked for, when it is a single one.</param>
public readonly record struct InfoObj(int[] neededOuts_array, int needed, bool same, int neededValue = 0);
