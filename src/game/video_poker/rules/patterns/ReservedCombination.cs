namespace VideoPoker;

/// <summary>A pattern name that no machine may use: it warns and never matches.</summary>
public abstract class ReservedCombination(string name) : CardCombination(name)
{
    public override bool isCombination()
    {
        Log.Warning("Not yet implemented");
        return false;
    }
}

public sealed class CCRoyalFlushWithDeuce() : ReservedCombination(ROYAL_FLUSH_WITH_DEUCES);

public sealed class CCWildRoyalWith2s() : ReservedCombination(WILD_ROYAL_WITH_2S);

public sealed class CCFourDeucesWithAce() : ReservedCombination(FOUR_DEUCES_WITH_ACE);
