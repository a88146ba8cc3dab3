using Quoxvale;

namespace Bingo.Core;

/// <summary>One cell of a card. Themes keep their own values in its property bag.</summary>
public class BingoNode(BingoPanel panel, int horiIndex, int vertIndex) : DataContanerBase
{
    public const int NoNumber = -1;

    public int Id { get; set; }
    public BingoPanel Panel { get; } = panel;

    /// <summary>The column, from the left.</summary>
    public int HoriIndex { get; } = horiIndex;

    /// <summary>The row, from the top.</summary>
    public int VertIndex { get; } = vertIndex;

    public int Number { get; set; } = NoNumber;
    public NodeSelectState SelectState { get; set; }

    /// <summary>The item lying on the cell. It stays there after it has been collected.</summary>
    public ToolsItem ItemType { get; private set; } = new();

    public bool IsDaubed => SelectState == NodeSelectState.SelectedRight;
    public bool HasItem => ItemType.Type != Core.ItemType.None;

    /// <summary>Only a card of odd width and height has a centre.</summary>
    public bool IsCenter => HoriIndex * 2 == Panel.HoriCount - 1 && VertIndex * 2 == Panel.VertCount - 1;

    public bool PosIsEqueal(BingoNode? node) => node != null && node.HoriIndex == HoriIndex && node.VertIndex == VertIndex;

    public BingoShapeNode ToShapeNode() => Panel.ShapeManager.Shape[VertIndex, HoriIndex];

    public void ChangeItemType(ToolsItem? item) => ItemType = item ?? ItemType;

    public static bool NoCenter(BingoNode? node) => node is { Panel: not null, IsCenter: false };

    public static bool NoSelect(BingoNode? node) => node is { Panel: not null, IsDaubed: false };

    public static bool NoSelectAndUse(BingoNode? node) =>
        node is { Panel: not null, HasItem: false, SelectState: NodeSelectState.UnSelected };
}
