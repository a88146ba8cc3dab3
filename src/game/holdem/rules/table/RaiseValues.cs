namespace Tessmoor;

/// <summary>
/// The ladder of raise amounts behind the human's slider and the computer players' rounding: small steps first, larger ones higher up.
/// All instances share one ladder, so it holds only until anyone's next <see cref="CreateSteps"/>.
/// </summary>
public sealed class RaiseValues
{
    /// <summary>1, 2, 5, 10, 20, 50 and so on up to five billion.</summary>
    static readonly List<long> stepMultipliers =
        [.. Enumerable.Range(0, 10).Select(power => (long)Math.Pow(10, power)).SelectMany(unit => new[] { unit, 2 * unit, 5 * unit })];

    static List<long> steps = [];
    static List<long> sliderValues = [];

    public IReadOnlyList<long> Ladder => sliderValues;

    int LastIndex => sliderValues.Count - 1;

    public void CreateSteps(long BB, long startValue, long endValue)
    {
        steps = stepMultipliers.ConvertAll(multiplier => long.CreateSaturating((Int128)BB * multiplier));
        var range = endValue - startValue;
        var maxStep = GetMaxStep(range, BB);
        var factor = (long)GetStepFactor(range, maxStep);

        sliderValues = [startValue];
        foreach (var (index, step) in StepsUpTo(maxStep))
            Climb(step, (long)Math.Ceiling((double)factor / (index + 1)) + 1, endValue);
    }

    public long GetRaiseValue(float sliderPerc) => sliderValues[(int)MathF.Floor(LastIndex * sliderPerc)];

    /// <summary>Rounds up to the ladder; an amount above its top stays as it is.</summary>
    public long GetRoundedRaiseValue(long raiseAmount) => sliderValues.FirstOrDefault(value => value >= raiseAmount, raiseAmount);

    /// <summary>The largest step for a range: the one nearest to a thirtieth of it, growing slowly with its depth in big blinds.</summary>
    public long GetMaxStep(float bankroll, float BB)
    {
        if (bankroll < 0)
            return steps[0];

        var scale = 100 / BB;
        var depth = scale * bankroll;
        var target = depth / (30 / MathF.Pow(depth, 0.125f)) / scale;
        var above = steps.FindIndex(1, step => target < step);
        if (above < 0)
            return steps[^1];
        return steps[above] - target < target - steps[above - 1] ? steps[above] : steps[above - 1];
    }

    /// <summary>How often the smallest step repeats; the n-th step repeats an n-th as often.</summary>
    public float GetStepFactor(long BR, long maxStep) =>
        BR / StepsUpTo(maxStep).Aggregate(0f, (sum, step) => sum + (float)step.Item / (step.Index + 1));

    /// <summary>The slider position of an amount: halfway between two rungs when it is on none, 0 when it is above them all.</summary>
    public float GetPerc(long chipsAmount)
    {
        var index = sliderValues.FindIndex(value => value >= chipsAmount);
        return index < 0 ? 0 : GetPercByIndex(sliderValues[index] == chipsAmount ? index : index - 0.5f);
    }

    public float GetPercByIndex(float index) => index / LastIndex;

    /// <summary>The rung nearest to a slider position.</summary>
    public long SetRaiseBarStep(float multiplier) => sliderValues[(int)MathF.Round(LastIndex * multiplier)];

    static IEnumerable<(int Index, long Item)> StepsUpTo(long maxStep) => steps.TakeWhile(step => step <= maxStep).Index();

    static void Climb(long step, long times, long endValue)
    {
        for (var i = 0; i < times; i++)
        {
            sliderValues.Add(Math.Min(sliderValues[^1] + step, endValue));
            if (sliderValues[^1] == endValue)
                return;
        }
    }
}
