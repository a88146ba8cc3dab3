using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The icons of the items that lie on cells, and how they get there.</summary>
public static class ItemIcons
{
    const float DropHeight = 100;
    const float DropSeconds = 0.5f;

    /// <summary>A copy of an icon template, showing an item kind.</summary>
    public static Node Create(Node template, Node container, ItemType type, Vector2 position = default)
    {
        var icon = PCF.CreateObj(template, container, position, true);
        icon.GetInChildren<Image>()!.ShowAtNativeSize(BVPCD.LoadItemTypeSprite(type));
        return icon;
    }

    /// <summary>Lets a round's free items hover over their cells and then drop onto them.</summary>
    public static Sequence? DropOntoCells(Node owner, List<BingoNode> nodes, Func<ItemType, Node> createIcon) =>
        nodes.Count == 0
            ? null
            : Tweens.Sequence(owner).Wait(0.1f).Call(() => nodes.ForEach(node => Drop(createIcon(node.ItemType.Type), node.ToGridNode())));

    /// <summary>Puts an icon on its cell, dimmed and under the number.</summary>
    public static void Lay(Node icon, BingoGridNode cell)
    {
        icon.SetParent(cell.NodeObj);
        icon.SiblingIndex = cell.numberText.SiblingIndex;
        icon.LocalPosition = Vector2.Zero;
        icon.GetInChildren<Image>(includeInactive: true)!.Color = BingoPCD.ToolsOnGirdColor;
    }

    static void Drop(Node icon, BingoGridNode cell)
    {
        var image = icon.Require<Image>("Icon");
        cell.typeIcon = icon;
        icon.Position = cell.NodeObj.Position;
        image.Node.LocalPosition = new(0, DropHeight);
        Tweens.Sequence(icon)
            .Wait(DropSeconds)
            .Then(image.Node.MoveLocalTo(Vector2.Zero, DropSeconds))
            .With(image.TintTo(BingoPCD.ToolsOnGirdColor, DropSeconds))
            .Call(() => Lay(icon, cell));
    }
}
