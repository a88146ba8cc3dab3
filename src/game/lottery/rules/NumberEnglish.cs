/*
 * Turns a number into English words from two tables, one for 0 to 19 and one for the tens. The
 * sign is dropped, so -5 reads "five".
 */
namespace Lottery;

/// <summary>Spells the numbers from 0 to 109.</summary>
public static class NumberEnglish
{
    static readonly string[] nEnglish0_19 =
    [
        "zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine",
        "ten", "eleven", "twelve", "thirteen", "fourteen", "fifteen", "sixteen", "seventeen", "eighteen", "nineteen",
    ];

    static readonly string[] nEnglishTenTimes =
        ["twenty", "thirty", "forty", "fifty", "sixty", "seventy", "eighty", "ninety", "one hundred"];

    public static string Get(int number)
    {
        number = Math.Abs(number);
        if (number < nEnglish0_19.Length)
            return nEnglish0_19[number];
        // The tens table starts at twenty, hence the minus 2: 42 gives index 2, "forty", then
        // "-two". From 110 on the index would pass the end and throw.
        var tens = nEnglishTenTimes[number / 10 - 2];
        return number % 10 == 0 ? tens : $"{tens}-{nEnglish0_19[number % 10]}";
    }
}
