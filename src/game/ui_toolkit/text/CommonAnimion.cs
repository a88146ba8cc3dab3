using System.Globalization;

namespace CFramework;

/// <summary>
/// Sets a label to a number, on request counting to it and playing the label's clip. The count starts from the number on show;
/// when the label shows something else, it jumps to the end.
/// </summary>
public static class CommonAnimion
{
    const int ReadFromText = -1;

    public static void UpdateIntText(
        Label? text, int value, bool isAnimation = false, float time = 0.5f, Func<int, string>? format = null, int startValue = ReadFromText)
    {
        if (text.IsMissing())
            return;
        var show = Writer(text, format);
        if (!isAnimation)
        {
            show(value);
            return;
        }
        SampleTweenVaule.IntTween(text, startValue == ReadFromText ? Shown(text, value) : startValue, value, time, show);
        text.Node.Get<ClipPlayer>().OrderPlay();
    }

    public static void UpdateFloatText(
        Label? text, float value, bool isAnimation = false, float time = 0.5f, Func<float, string>? format = null)
    {
        if (text.IsMissing())
            return;
        var show = Writer(text, format);
        if (!isAnimation)
        {
            show(value);
            return;
        }
        SampleTweenVaule.FloatTween(text, Shown(text, value), value, time, show);
        text.Node.Get<ClipPlayer>().OrderPlay();
    }

    static Action<T> Writer<T>(Label text, Func<T, string>? format) where T : INumber<T> =>
        number => text.Text = format?.Invoke(number) ?? number.ToString(null, CultureInfo.InvariantCulture);

    static T Shown<T>(Label text, T fallback) where T : INumber<T> =>
        T.TryParse(text.Text, NumberStyles.Number, CultureInfo.InvariantCulture, out var number) ? number : fallback;
}
