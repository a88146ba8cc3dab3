using Bingo.Core;
using Quoxvale;

namespace Bingo.Common;

/// <summary>How far the player is with a theme's puzzle. Saved by field name.</summary>
public class PuzzleDeatil
{
    public const int LastLevel = 3;

    public bool IsReward;
    public bool IsFinish;

    /// <summary>Pieces held at the current level.</summary>
    [SavedRange(0)] public int GetCount;

    /// <summary>One entry per piece of the current level: 1 when it is held.</summary>
    public List<byte> Detail = [];

    [SavedRange(1, LastLevel)] public int NowLevel = 1;

    public PuzzleDeatil()
    {
    }

    public PuzzleDeatil(int count) => ResetGet(count);

    /// <summary>Random empty positions; all of them, in order, when there are no more than asked for.</summary>
    public List<int> RandomGetUnUsePos(int count)
    {
        List<int> empty = [.. Enumerable.Range(0, Detail.Count).Where(position => Detail[position] == 0)];
        return count >= empty.Count ? empty : [.. empty.Shuffled().Take(count)];
    }

    public void SetIsUsed(List<int> posIndexs)
    {
        foreach (int position in posIndexs.Where(position => position >= 0 && position < Detail.Count))
            Detail[position] = 1;
    }

    public PuzzleDeatil Copy()
    {
        var copy = (PuzzleDeatil)MemberwiseClone();
        copy.Detail = [.. Detail];
        return copy;
    }

    public void ResetGet(int puzzleCount) => (Detail, GetCount) = ([.. new byte[Math.Max(0, puzzleCount)]], 0);
}
