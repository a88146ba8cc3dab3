namespace SlotsGame.Commom;

/// <summary>The view of one reel. It never chooses a symbol: it asks for each cell's through a callback.</summary>
public interface ISlotReelSpinner
{
    int Index { get; }

    /// <summary>In units a second; positive moves the symbols down.</summary>
    void StartSpin(float startSpeed);

    /// <summary>Comes to rest on the result, or half a row lower.</summary>
    void StopSpin(float acceleratTime, bool isStopHalf);

    /// <param name="updateDataIndex">Fills a cell, given its data index and its row; a row outside the window means a filler.</param>
    void Init(int index, int rowCount, Action<Node, int, int> updateDataIndex, Node itemPrefab, Node? contaner);

    void CreateItems(int startIndex);

    Node? GetItem(int posIndex);
}
