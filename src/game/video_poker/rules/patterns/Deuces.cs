using static VideoPoker.Card.Value;

namespace VideoPoker;

/// <summary>Four or five wild cards. In all these patterns a joker counts as a deuce.</summary>
public sealed class CC4Deuces() : CardCombination(FOUR4_DEUCES)
{
    public override bool isCombination() => Wilds >= 4;
}

/// <summary>Exactly four wild cards.</summary>
public sealed class CCFourDeuces() : CardCombination(FOUR_DEUCES)
{
    public override bool isCombination() => Wilds == 4;
}

/// <summary>Four wild cards and an Ace.</summary>
public class CC4DeucesWithAce() : CardCombination(FOUR4_DEUCES_WITH_ACE)
{
    public override bool isCombination() => Wilds == 4 && Count(Ace) == 1;
}

/// <summary><see cref="CC4DeucesWithAce"/> under another name.</summary>
public sealed class CC4DeucesPlusAce : CC4DeucesWithAce
{
    public CC4DeucesPlusAce() => combinationName = FOUR4_DEUCES_PLUS_ACE;
}

/// <summary>All five wild cards.</summary>
public sealed class CC4DeucesWithJoker() : CardCombination(FOUR_DEUCES_WITH_JOKER)
{
    public override bool isCombination() => Wilds == 5;
}
