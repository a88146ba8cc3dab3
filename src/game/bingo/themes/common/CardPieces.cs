using Bingo.Common;
using Bingo.Core;
using Quoxvale;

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

    /// <summary>Puts a copy of a template in the middle of a cell, for the rest of the round.</summary>
    public static Node PutOn(this Node template, BingoNode cell) => PCF.CreateLocalObj(template, cell.ToGridNode().NodeObj, Vector2.Zero);
}
