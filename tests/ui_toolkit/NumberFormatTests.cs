/*
 * Checks that money and K/M/B texts do not depend on the current culture, by building all of them
 * under each locale and comparing them with fixed strings.
 */
using System.Globalization;

namespace Quoxvale.Tests.ToolkitTests;

public class NumberFormatTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    public void AmountsReadTheSameInEveryLocale(string locale)
    {
        // The texts are built while the locale is active, and the culture is put back before
        // anything is asserted. The locales differ in grouping, decimal and sometimes minus signs.
        // Rounding comes before grouping, so -999.999 carries to -1,000, but after the suffix is
        // chosen, so 999,999 becomes 1000K and not 1M. long.MinValue matters because its positive
        // counterpart does not fit in a long.
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        (string Expected, string Actual)[] cases =
        [
            ("1,234,567", 1_234_567.ToMoneyStr()),
            ("-123,456", (-123_456).ToMoneyStr()),
            ("-9,223,372,036,854,775,808", long.MinValue.ToMoneyStr()),
            ("123.4567", 1_234_567.ToMoneyStr('.', 4)),
            ("1234", 1234.ToMoneyStr(',', 0)),
            ("1,234.5", 1234.5.ToMoneyStr()),
            ("1,234", 1234.004.ToMoneyStr()),
            ("1,235", 1234.999.ToMoneyStr()),
            ("-1,000", (-999.999).ToMoneyStr()),
            ("-0.5", (-0.5).ToMoneyStr()),
            ("12", 12.25.ToMoneyStr("f0")),
            ("9,999", 9_999.ToKMBStr()),
            ("9999", 9_999.0.ToKMBStr()),
            ("10K", 10_000.ToKMBStr()),
            ("100K", 100_000.ToKMBStr(format: "f0")),
            ("1000K", 999_999.ToKMBStr()),
            ("1.50M", 1_500_000.ToKMBStr()),
            ("2B", 2_000_000_000L.ToKMBStr()),
            ("-50,000", (-50_000).ToKMBStr()),
            ("-50K", (-50_000).ToKMBStr(isToMoneyStr: false)),
        ];
        CultureInfo.CurrentCulture = usual;

        Assert.All(cases, pair => Assert.Equal(pair.Expected, pair.Actual));
    }
}
