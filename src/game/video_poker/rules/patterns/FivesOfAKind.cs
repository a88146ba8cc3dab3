using static VideoPoker.Card.Value;

namespace VideoPoker;

/// <summary>Five of one value, which takes a wild card.</summary>
public sealed class CC5OfAKind() : CardCombination(FIVE_OF_A_KIND)
{
    public override bool isCombination() => Wilds >= NearlyAllWild || (Wilds > 0 && HasEqualNaturals(5 - Wilds));
}

/// <summary>Four equal natural cards and one wild card.</summary>
public sealed class CC5OfAKindWith1Deuce() : CardCombination(FIVE_OF_A_KIND_WITH_ONE_DEUCE)
{
    public override bool isCombination() => Wilds == 1 && HasEqualNaturals(4);
}

/// <summary>Nothing but Aces and wild cards.</summary>
public sealed class CCFiveAces() : CardCombination(FIVE_ACES)
{
    public override bool isCombination() => Count(Ace) + Wilds == 5;
}

/// <summary><see cref="CCFiveAces"/> under another name.</summary>
public sealed class CC5Aces() : CardCombination(FIVE5_ACES)
{
    public override bool isCombination() => Count(Ace) + Wilds == 5;
}

/// <summary>Five Threes, Fours or Fives.</summary>
public sealed class CC53s4s5s() : CardCombination(FIVE_3s_4s_5s)
{
    public override bool isCombination() => HasWithWilds(5, Three, Five);
}

/// <summary><see cref="CC53s4s5s"/> under another name.</summary>
public sealed class CCFive345() : CardCombination(FIVE_TRHEE_FOUR_FIVE)
{
    public override bool isCombination() => HasWithWilds(5, Three, Five);
}

/// <summary>Five of a value from Six to King.</summary>
public sealed class CC56sThruKings() : CardCombination(FIVE_6s_THRU_KINGS)
{
    public override bool isCombination() => HasWithWilds(5, Six, King);
}

/// <summary><see cref="CC56sThruKings"/> under another name.</summary>
public sealed class CCFive6K() : CardCombination(FIVE_SIX_K)
{
    public override bool isCombination() => HasWithWilds(5, Six, King);
}
