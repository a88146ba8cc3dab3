/*
 * Turns numbers into display text in two forms, grouped digits and a short form with K, M or B.
 * The integer overloads of ToMoneyStr end in Group, which places the separators, and the double
 * one adds its decimals after that. The long form of ToKMBStr chooses between the two forms.
 */
using System.Globalization;

/// <summary>Numbers as the screens show them: 1,234,567 and 1.23M, the same in every locale.</summary>
public static class NumberExtention
{
    /// <summary>The smallest amount that gets a suffix.</summary>
    const long ShortenFrom = 10_000;

    const double SmallestShownFraction = 0.01;

    public static string ToMoneyStr(this long number, char splitChar = ',', int splitCharCount = 3) =>
        Group(number.ToString(CultureInfo.InvariantCulture), splitChar, splitCharCount);

    public static string ToMoneyStr(this int number, char splitChar = ',', int splitCharCount = 3) =>
        ((long)number).ToMoneyStr(splitChar, splitCharCount);

    public static string ToMoneyStr(this ulong number, char splitChar = ',', int splitCharCount = 3) =>
        ((long)number).ToMoneyStr(splitChar, splitCharCount);

    /// <summary>Grouped digits and the rounded fraction without its trailing zeros.</summary>
    public static string ToMoneyStr(this double number, string format = "f2", char splitChar = ',', int splitCharCount = 3)
    {
        var whole = (long)number;
        var fraction = Math.Abs(number - whole);
        var rounded = fraction < SmallestShownFraction ? "0" : fraction.ToString(format, CultureInfo.InvariantCulture);
        // The fraction can round up to a whole: 1.999 gives "1.00", so 1 is carried and the result
        // is "2". Math.Sign carries away from zero for negatives.
        if (rounded.StartsWith('1'))
            whole += Math.Sign(number);

        var decimals = rounded[1..].TrimEnd('0').TrimEnd('.');
        // A whole part of 0 has no sign of its own, so -0.5 needs one added here.
        var sign = number < 0 && whole == 0 && decimals != "" ? "-" : "";
        return sign + whole.ToMoneyStr(splitChar, splitCharCount) + decimals;
    }

    public static string ToKMBStr(this double number, string format = "f2")
    {
        var size = Math.Abs(number);
        var (unit, suffix) = size switch
        {
            < ShortenFrom => (1, ""),
            < 1e6 => (1e3, "K"),
            < 1e9 => (1e6, "M"),
            _ => (1e9, "B"),
        };
        var text = (size / unit).ToString(format, CultureInfo.InvariantCulture);
        // Drops the decimals when they are all zeros: 12,000 gives "12K", but 12,500 stays
        // "12.50K".
        if (text.TrimEnd('0') is [.. var wholePart, '.'])
            text = wholePart;
        return (number < 0 ? "-" : "") + text + suffix;
    }

    /// <param name="isToMoneyStr">Shows amounts below 10,000 in grouped digits.</param>
    public static string ToKMBStr(this long number, bool isToMoneyStr = true, string format = "f2") =>
        isToMoneyStr && number < ShortenFrom ? number.ToMoneyStr() : ((double)number).ToKMBStr(format);

    public static string ToKMBStr(this int number, bool isToMoneyStr = true, string format = "f2") =>
        ((long)number).ToKMBStr(isToMoneyStr, format);

    static string Group(string digits, char separator, int size)
    {
        // A size of 0 would never move the loop below towards its end.
        if (size < 1)
            return digits;
        var firstDigit = digits.StartsWith('-') ? 1 : 0;
        // Works from the right, so an insertion leaves the positions still to come unchanged:
        // 1234567 is split at 4, then at 1. Stopping at firstDigit keeps -123456 from becoming
        // "-,123,456".
        for (var at = digits.Length - size; at > firstDigit; at -= size)
            digits = digits.Insert(at, separator.ToString());
        return digits;
    }
}
