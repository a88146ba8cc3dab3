using static VideoPoker.Card.Value;

namespace VideoPoker;

/// <summary>What a losing hand is called. Never a row.</summary>
public sealed class CCNone() : CardCombination(NONE)
{
    public override bool isCombination() => true;
}

/// <summary>Five in a row of one suit.</summary>
public sealed class CCStraightFlush() : CardCombination(STRAIGHT_FLUSH)
{
    public override bool isCombination() => IsFlush() && IsStraight();
}

/// <summary>Four of one value.</summary>
public sealed class CC4OfAKind() : CardCombination(FOUR_OF_A_KIND)
{
    public override bool isCombination() => Wilds < NearlyAllWild && HasEqualNaturals(4 - Wilds);
}

/// <summary>Three and two. With two to four wild cards a better hand always wins.</summary>
public sealed class CCFullHouse() : CardCombination(FULL_HOUSE)
{
    public override bool isCombination() => Wilds switch
    {
        0 => Values[0] == Values[1] && Values[3] == Values[4] && (Values[2] == Values[1] || Values[2] == Values[3]),
        1 => Values[0] == Values[1] && Values[2] == Values[3],
        _ => Wilds == HandDetector.HandSize,
    };
}

/// <summary>Five of one suit.</summary>
public sealed class CCFlush() : CardCombination(FLUSH)
{
    public override bool isCombination() => IsFlush();
}

/// <summary>Five in a row.</summary>
public sealed class CCStraight() : CardCombination(STRAIGHT)
{
    public override bool isCombination() => IsStraight();
}

/// <summary>Three of one value.</summary>
public sealed class CC3OfAKind() : CardCombination(THREE_OF_A_KIND)
{
    public override bool isCombination() => Wilds < 3 && HasEqualNaturals(3 - Wilds);
}

/// <summary>Two pairs. Two wild cards count as one; a single wild card does not help.</summary>
public sealed class CCTwoPair() : CardCombination(TWO_PAIR)
{
    public override bool isCombination() =>
        (Values[0] == Values[1] && (Values[2] == Values[3] || Values[3] == Values[4]))
        || (Values[1] == Values[2] && Values[3] == Values[4]);
}

/// <summary>At least a pair of Aces.</summary>
public sealed class CCPairOfAces() : CardCombination(PAIR_OF_ACES)
{
    public override bool isCombination() => HasPairFrom(Ace);
}

/// <summary>At least a pair of Kings.</summary>
public sealed class CCKingsOrBetter() : CardCombination(KINGS_OR_BETTER)
{
    public override bool isCombination() => HasPairFrom(King);
}

/// <summary>At least a pair of Jacks.</summary>
public sealed class CCJacksOrBetter() : CardCombination(JACKS_OR_BETTER)
{
    public override bool isCombination() => HasPairFrom(Jack);
}

/// <summary>At least a pair of Tens.</summary>
public sealed class CCTensOrBetter() : CardCombination(TENS_OR_BETTER)
{
    public override bool isCombination() => HasPairFrom(Ten);
}
