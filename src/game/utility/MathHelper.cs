namespace ClientServerLib;

/// <summary>A handful of numeric helpers.</summary>
public static class MathHelper
{
    /// <summary>The two values as (smaller, larger).</summary>
    public static CTuple<T, T> GetRange<T>(T a, T b) where T : IComparable<T> => GetRange(a, b, (x, y) => x.CompareTo(y));

    public static CTuple<T, T> GetRange<T>(T a, T b, Func<T, T, int>? comparaer = null) =>
        comparaer?.Invoke(a, b) > 0 ? CTuple.Create(b, a) : CTuple.Create(a, b);

    public static double LerpDouble(double a, double b, double n) => n switch
    {
        <= 0 => a,
        >= 1 => b,
        _ => b * n + (1 - n) * a,
    };

    public static double ClampDouble(double v, double min, double max) => v < min ? min : Math.Min(v, max);

    public static bool IsBetween(int s, int mi, int ma) => mi <= s && s <= ma;

    /// <summary>The greatest common divisor; 1 when either number is 0, so that the result is always safe to divide by.</summary>
    public static int GetGCD(int a, int b)
    {
        if (a == 0 || b == 0)
            return 1;
        while (a % b != 0)
            (a, b) = (b, a % b);
        return b;
    }

    /// <summary>The common divisor of the first value and all positive ones.</summary>
    public static int GetGCD<T>(IReadOnlyList<T>? src, Func<T, int> gv) =>
        src.IsEmpty() ? 1 : src.Select(gv).Where(value => value > 0).Aggregate(gv(src[0]), GetGCD);

    /// <summary>The quadratic curve from <paramref name="a"/> to <paramref name="c"/>, pulled towards <paramref name="b"/>.</summary>
    public static double BezierCurve(double a, double b, double c, float n)
    {
        var rest = 1 - n;
        return (double)rest * rest * a + 2 * n * rest * b + (double)n * n * c;
    }
}
