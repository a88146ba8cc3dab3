using Bingo.Core;

namespace Bingo.Vantor;

/// <summary>Small things that the themes do with the pieces on their cards.</summary>
public static class CardPieces
{
    const float BlinkSeconds = 0.1f;

    extension(Node piece)
    {
        /// <summary>Moves to where another part of the card lies, also while the card itself scrolls.</summary>
        public ValueTween MoveOnto(Node place, float seconds) => piece.MoveLocalTo(piece.Parent!.ToLocal(place.Position), seconds);

        /// <summary>Shows this many units of a bar.</summary>
        public void ShowFirstChildren(int count)
        {
            foreach (var (index, unit) in piece.Children.Index())
                unit.Active = index < count;
        }
    }

    /// <summary>Dims a light by half and brightens it again, some times over.</summary>
    public static ValueTween Blink(this Image light, int times) =>
        light.FadeTo(0.5f, BlinkSeconds).OnStart(() => light.Alpha = 1).Yoyo(2 * times);

    extension(NodeSelectResult result)
    {
        /// <summary>The daubed cell held an instant bingo, which needs no scene of the theme's.</summary>
        public bool IsToolBingo => result.Node.ItemType.IsEqueal(ItemType.BingoTool);
    }
}
