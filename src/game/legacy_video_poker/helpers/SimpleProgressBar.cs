/*
 * Shows progress as the node's horizontal scale, set at once or through a UiTween; the fraction is
 * not clamped, so 0.25 is a quarter of the width.
 */
namespace LegacyVideoPoker;

/// <summary>A bar scaled to a fraction of its width.</summary>
public sealed class SimpleProgressBar : Component
{
    public float maxBarWidth;

    public void SetMaxBarWidth(float width) => maxBarWidth = width;

    public void SetProgress(float perc, bool animate, float animationTime)
    {
        if (animate)
            UiTween.ScaleTo(Node, new(perc, 1, 1, animationTime, 0, UiTween.EaseType_easeOutQuad));
        else
            Node.Scale = new(perc, 1);
    }

    public void AnimToProgress(float fromPerc, float toPerc, float time, float delay)
    {
        Log.Info($"fromPerc: {fromPerc}");
        Log.Info($"toPerc: {toPerc}");
        // ScaleTo is given only an end value, so the bar must be put at its start fraction first.
        Node.Scale = new(fromPerc, 1);
        UiTween.ScaleTo(Node, new(toPerc, 1, 1, time, delay, UiTween.EaseType_easeInOutQuad));
    }

    protected override void Start() => maxBarWidth = Node.Size.X;
}
