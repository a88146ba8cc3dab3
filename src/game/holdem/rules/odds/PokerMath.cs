namespace PokerEngine.Core;

/// <summary>The computer players' dice and rounding.</summary>
public static class PokerMath
{
    static readonly Random Source = Chance.NewSource();

    /// <summary>A whole number in [min, max).</summary>
    public static int RandomInt(int min, int max) => Source.Next(min, max);

    public static int RandomInt(int max) => RandomInt(0, max);

    public static double RandomDouble(double min, double max) => min + (max - min) * Source.NextDouble();

    public static double RandomDouble(double max) => RandomDouble(0, max);

    /// <summary>Halves go away from zero.</summary>
    public static double Round(double value) => Math.Round(value, MidpointRounding.AwayFromZero);

    public static long RoundToLong(double value) => (long)Round(value);

    public static double CeilToDouble(double value) => Math.Ceiling(value);

    public static int CeilToInt(double value) => (int)Math.Ceiling(value);
}
