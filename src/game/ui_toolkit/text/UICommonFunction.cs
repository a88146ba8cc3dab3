using System.Globalization;

namespace CFramework;

/// <summary>Rolling amounts.</summary>
public static class UICommonFunction
{
    /// <summary>Counts a label from one amount to another. A hidden label shows the end at once and does not call back.</summary>
    public static void LerpNumberText(
        Label? text, long start, long end, float time, Func<long, string>? format = null, Action? callback = null)
    {
        if (text.IsMissing())
            return;
        format ??= amount => amount.ToString(CultureInfo.InvariantCulture);
        SampleTweenVaule.Float0To1Tween(text, time, progress => text.Text = format(AmountAt(progress)), callback);

        // Rounding in doubles must not show an amount outside the range, nor miss a very large end.
        long AmountAt(float progress) =>
            progress >= 1 ? end : Math.Clamp((long)MathHelper.LerpDouble(start, end, progress), Math.Min(start, end), Math.Max(start, end));
    }
}
