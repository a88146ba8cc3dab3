namespace Tessmoor;

/// <summary>The rank of a hand. Both evaluators, the statistics and the history share this numbering.</summary>
public enum HandValue
{
    HIGH_CARD,
    PAIR,
    TWO_PAIR,
    THREE_OF_A_KIND,
    STRAIGHT,
    FLUSH,
    FULL_HOUSE,
    FOUR_OF_A_KIND,
    STRAIGHT_FLUSH,
    ROYAL_FLUSH,
}

public static class HandValueExtention
{
    /// <summary>The rank as the table shows it, such as "TWO PAIR".</summary>
    public static string GetString(this HandValue value) => value.ToString().Replace('_', ' ');
}
