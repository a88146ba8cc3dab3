/*
 * Builds tweens that animate one property of a node, graphic or image. Each method pairs a getter
 * and a setter with a target and a TweenedProperty key, and the tween adds itself to the running
 * list when constructed. The getter is first called when the tween begins, after any delay, so the
 * start value is the one found then. At that moment the key decides which earlier tween on the
 * same node stops writing: one with the same key, and for Position or Scale also those on its
 * single axes. Zero or negative seconds make the first write land on the target.
 */
using static Quoxvale.Engine.TweenedProperty;

namespace Quoxvale.Engine;

/// <summary>The tweens of nodes and graphics: <c>card.MoveTo(pile, 0.3f).Eased(Ease.OutBack).OnComplete(Flip)</c>.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>To a point on the canvas.</summary>
        public ValueTween MoveTo(Vector2 to, float seconds) =>
            Pair(node, Position, () => node.Position, v => node.Position = v, to, seconds);

        // Has its own key, so it can run beside a MoveYTo on the same node.
        public ValueTween MoveXTo(float to, float seconds) => Axis(node, X, () => node.Position, v => node.Position = v, to, seconds);

        public ValueTween MoveYTo(float to, float seconds) => Axis(node, Y, () => node.Position, v => node.Position = v, to, seconds);

        // Shares the Position key with MoveTo and MoveAnchoredTo, so whichever begins last takes
        // over, even though they write through different coordinates.
        public ValueTween MoveLocalTo(Vector2 to, float seconds) =>
            Pair(node, Position, () => node.LocalPosition, v => node.LocalPosition = v, to, seconds);

        public ValueTween MoveLocalXTo(float to, float seconds) =>
            Axis(node, X, () => node.LocalPosition, v => node.LocalPosition = v, to, seconds);

        public ValueTween MoveLocalYTo(float to, float seconds) =>
            Axis(node, Y, () => node.LocalPosition, v => node.LocalPosition = v, to, seconds);

        public ValueTween MoveAnchoredTo(Vector2 to, float seconds) =>
            Pair(node, Position, () => node.AnchoredPosition, v => node.AnchoredPosition = v, to, seconds);

        public ValueTween MoveAnchoredXTo(float to, float seconds) =>
            Axis(node, X, () => node.AnchoredPosition, v => node.AnchoredPosition = v, to, seconds);

        public ValueTween MoveAnchoredYTo(float to, float seconds) =>
            Axis(node, Y, () => node.AnchoredPosition, v => node.AnchoredPosition = v, to, seconds);

        /// <summary>By an offset in the parent's space, from wherever the node is when the tween begins.</summary>
        public ValueTween MoveBy(Vector2 offset, float seconds) => new BlendTween<Vector2>(
            node, Position, seconds, () => node.LocalPosition, v => node.LocalPosition = v, from => from + offset, Vector2.Lerp);

        // On beginning it also silences running ScaleXTo and ScaleYTo tweens, which would
        // otherwise go on writing their axis.
        public ValueTween ScaleTo(Vector2 to, float seconds) => Pair(node, Scale, () => node.Scale, v => node.Scale = v, to, seconds);

        public ValueTween ScaleTo(float to, float seconds) => node.ScaleTo(new Vector2(to), seconds);

        public ValueTween ScaleXTo(float to, float seconds) => Axis(node, ScaleX, () => node.Scale, v => node.Scale = v, to, seconds);

        public ValueTween ScaleYTo(float to, float seconds) => Axis(node, ScaleY, () => node.Scale, v => node.Scale = v, to, seconds);

        /// <summary>Turns the whole way, not the shortest: from 0 to 720 is two turns.</summary>
        public ValueTween RotateTo(float degrees, float seconds) =>
            Number(node, Rotation, () => node.Rotation, v => node.Rotation = v, degrees, seconds);

        // The target is fixed once, when the tween begins, so repeats do not add up: from 0,
        // RotateBy(90, 1).Repeat(3) turns from 0 to 90 three times and ends at 90.
        public ValueTween RotateBy(float degrees, float seconds) =>
            new BlendTween<float>(node, Rotation, seconds, () => node.Rotation, v => node.Rotation = v, from => from + degrees, float.Lerp);

        public ValueTween ResizeTo(Vector2 to, float seconds) => Pair(node, Size, () => node.Size, v => node.Size = v, to, seconds);

        /// <summary>Fades the node with all its children.</summary>
        public ValueTween FadeTo(float alpha, float seconds) =>
            Number(node, GroupAlpha, () => node.Alpha, v => node.Alpha = v, alpha, seconds);

        // Linear replaces the default OutQuad, which would crowd the swings into the start. A
        // shake that interrupts another takes over its resting value, so shakes sharing a key must
        // read and write the same node property.
        public ValueTween ShakePosition(Vector2 strength, float seconds, int swings = 10) =>
            new ShakeTween(node, Position, seconds, () => node.AnchoredPosition, v => node.AnchoredPosition = v, strength, swings)
                .Eased(Ease.Linear);

        // Strength applies to both axes and fades linearly: 0.2 about a scale of 1 first peaks
        // near 1.19 with ten swings.
        public ValueTween ShakeScale(float strength, float seconds, int swings = 10) =>
            new ShakeTween(node, Scale, seconds, () => node.Scale, v => node.Scale = v, new(strength), swings).Eased(Ease.Linear);
    }

    /// <summary>
    /// These tweens are owned by the graphic's node and end with it. Alpha and GroupAlpha are
    /// separate keys, so fading a graphic does not stop a fade of its node.
    /// </summary>
    extension(Graphic graphic)
    {
        public ValueTween TintTo(Color to, float seconds) =>
            new BlendTween<Color>(graphic.Node, Tint, seconds, () => graphic.Color, v => graphic.Color = v, _ => to, Color.Lerp);

        /// <summary>Fades this graphic alone.</summary>
        public ValueTween FadeTo(float alpha, float seconds) =>
            Number(graphic.Node, Alpha, () => graphic.Alpha, v => graphic.Alpha = v, alpha, seconds);
    }

    public static ValueTween FillTo(this Image image, float to, float seconds) =>
        Number(image.Node, Fill, () => image.Fill, v => image.Fill = v, to, seconds);

    static ValueTween Number(Node node, TweenedProperty property, Func<float> get, Action<float> set, float to, float seconds) =>
        new BlendTween<float>(node, property, seconds, get, set, _ => to, float.Lerp);

    static ValueTween Pair(Node node, TweenedProperty property, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new BlendTween<Vector2>(node, property, seconds, get, set, _ => to, Vector2.Lerp);

    /// <summary>
    /// Tweens one element of a vector as a plain number.
    /// </summary>
    static ValueTween Axis(Node node, TweenedProperty property, Func<Vector2> get, Action<Vector2> set, float to, float seconds)
    {
        // Every key but X and ScaleX selects element 1, so callers must pass only single-axis
        // keys.
        var axis = property is X or ScaleX ? 0 : 1;
        // The setter reads the vector afresh on each write and replaces one element; a vector
        // captured once would undo what a tween on the other axis has written since.
        return Number(node, property, () => get()[axis], v => set(get().WithElement(axis, v)), to, seconds);
    }
}
