using System.Diagnostics.CodeAnalysis;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Common;

// From a card or a cell to the view that shows it.
public static partial class BingoPCF
{
    public static void SetItemObj<T>(this DataContanerBase? dataContaner, T obj) => dataContaner?.AddData(BingoPCD.ItemObjKey, obj);

    public static T? GetItemObj<T>(this DataContanerBase? dataContaner, T? dv = default) =>
        dataContaner == null ? dv : dataContaner.GetData(BingoPCD.ItemObjKey, dv);

    /// <summary>Every card on a screen has a view; a card played without a screen has none.</summary>
    [return: NotNullIfNotNull(nameof(panel))]
    public static BingoPanelBaseCtrl? GetPanelCtrl(this BingoPanel? panel) => panel.GetItemObj<BingoPanelBaseCtrl>();

    [return: NotNullIfNotNull(nameof(node))]
    public static BingoPanelBaseCtrl? GetPanelCtrl(this BingoNode? node) => node?.Panel.GetPanelCtrl();

    [return: NotNullIfNotNull(nameof(node))]
    public static BingoGridNode? ToGridNode(this BingoNode? node) => node.GetPanelCtrl()?.BingoNodeToGridNode(node!);

    public static BingoGridNode? ToGridNode(this BingoShapeNode? node, BingoPanel? panel) =>
        node == null ? null : panel.GetPanelCtrl()?.ShapeNodesToGridNode(node);

    public static CTuple<BingoPanelBaseCtrl, BingoGridNode, int> CreateNodeSelectMsg(
        BingoPanelBaseCtrl panel, BingoGridNode node, int selectType) => CTuple.Create(panel, node, selectType);
}
