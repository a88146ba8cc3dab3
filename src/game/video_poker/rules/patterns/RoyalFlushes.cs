using static VideoPoker.Card.Value;

namespace VideoPoker;

/// <summary>Ten to Ace of one suit.</summary>
public sealed class CCRoyalFlush() : CardCombination(ROYAL_FLUSH)
{
    public override bool isCombination() => IsRoyalFlush();
}

/// <summary>The royal flush of the machine that also has a low one.</summary>
public sealed class CCHiRoyalFlush() : CardCombination(HI_ROYAL_FLUSH)
{
    public override bool isCombination() => IsRoyalFlush();
}

/// <summary>Two to Six of one suit.</summary>
public sealed class CCLoRoyalFlush() : CardCombination(LO_ROYAL_FLUSH)
{
    public override bool isCombination() => IsStraight() && IsFlush() && !Has(1, Seven, Ace);
}

/// <summary>A royal flush without a wild card.</summary>
public sealed class CCNaturalRoyalFlush() : CardCombination(NATURAL_ROYAL_FLUSH)
{
    public override bool isCombination() => Wilds == 0 && IsRoyalFlush();
}

/// <summary>A royal flush with a wild card.</summary>
public sealed class CCWildRoyalFlush() : CardCombination(WILD_ROYAL_FLUSH)
{
    public override bool isCombination() => Wilds > 0 && IsRoyalFlush();
}

/// <summary>The joker machines' name for a wild royal flush.</summary>
public sealed class CCRoyalFlushWithJoker() : CardCombination(ROYAL_FLUSH_WITH_JOKER)
{
    public override bool isCombination() => Wilds > 0 && IsRoyalFlush();
}

/// <summary>A natural royal flush that lies Ten to Ace from left to right.</summary>
public sealed class CCSequentialRoyalFlush() : CardCombination(SEQUENTIAL_ROYAL_FLUSH)
{
    public override bool isCombination() =>
        Wilds == 0 && IsRoyalFlush() && HandDetector.instance.handRaw.SequenceEqual(HandDetector.instance.orderedHand);
}
