using System.Globalization;

namespace CFramework;

/// <summary>Counts the label on its node from one number to another in coarse steps.</summary>
public class LerpText : Component
{
    /// <summary>Seconds for the whole count.</summary>
    public double timeLength;

    public double start;
    public double end;

    /// <summary>The least seconds between two changes of the text.</summary>
    public float updateRate = 1;

    public Func<double, string>? formater;
    public Action? onFinish;

    float flag;
    double passTime;

    Label? text => field ??= Node.Get<Label>();

    /// <summary>Counts the node's label down from so many seconds to 0.</summary>
    public static void ShowTimer(Node? obj, double timeLength, Func<double, string>? formater = null, Action? onFinish = null)
    {
        if (obj.IsMissing())
            return;
        var timer = obj.GetOrAdd<LerpText>();
        (timer.timeLength, timer.passTime) = (timeLength, 0);
        (timer.start, timer.end) = (timeLength, 0);
        (timer.formater, timer.onFinish) = (formater, onFinish);
        timer.SetTextValue(timeLength);
    }

    public void SetTextValue(double value) => text?.Text = formater?.Invoke(value) ?? value.ToString(CultureInfo.InvariantCulture);

    public double DoubleLerp(double a, double b, double n) => b * n + (1 - n) * a;

    protected override void Start() => SetTextValue(start);

    protected override void Update()
    {
        if (text is null || passTime >= timeLength)
            return;
        flag += Clock.Delta;
        if (flag < updateRate)
            return;
        (passTime, flag) = (Math.Min(passTime + flag, timeLength), 0);
        SetTextValue(DoubleLerp(start, end, passTime / timeLength));
        if (passTime >= timeLength)
            onFinish?.Invoke();
    }
}
