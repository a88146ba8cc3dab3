using System.Globalization;

namespace CFramework;

/// <summary>Rounding that hides the noise of floating-point sums.</summary>
public class Helper
{
    const int Decimals = 9;

    public static double Round(double number) => Math.Round(number, Decimals);

    /// <summary>Nine decimals without the trailing zeros, so a whole number ends in a point.</summary>
    public static string RoundToString(double number) => number.ToString("F9", CultureInfo.InvariantCulture).TrimEnd('0');
}
