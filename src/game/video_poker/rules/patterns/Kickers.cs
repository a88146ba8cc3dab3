using static VideoPoker.Card.Value;

namespace VideoPoker;

/// <summary>Four Aces and a Two, Three or Four.</summary>
public sealed class CC4AcesWithAny234() : CardCombination(FOUR_ACES_WITH_ANY_TWO_THREE_FOUR)
{
    public override bool isCombination() => Count(Ace) == 4 && Has(1, Two, Four);
}

/// <summary>Four Aces and a court card.</summary>
public class CC4AcesWithKQJ() : CardCombination(FOUR_ACES_WITH_KQJ)
{
    public override bool isCombination() => Count(Ace) == 4 && Has(1, Jack, King);
}

/// <summary><see cref="CC4AcesWithKQJ"/> under another name.</summary>
public sealed class CC4AcesWithAnyJQK : CC4AcesWithKQJ
{
    public CC4AcesWithAnyJQK() => combinationName = FOUR_ACES_WITH_ANY_JQK;
}

/// <summary><see cref="CC4AcesWithKQJ"/> under another name.</summary>
public sealed class CC4AcesWithJQK : CC4AcesWithKQJ
{
    public CC4AcesWithJQK() => combinationName = FOUR_ACES_WITH_JQK;
}

/// <summary>Four Twos, Threes or Fours and a fifth card from Ace to Four.</summary>
public sealed class CC42s3s4sWithAce234() : CardCombination(FOUR_2s_3s_4s_WITH_ACE_TWO_THREE_FOUR)
{
    public override bool isCombination() => (Has(4, Two, Four) && (Has(1, Two, Four) || Count(Ace) == 1)) || Has(5, Two, Four);
}

/// <summary>Four of a value from Five to King, and an Ace.</summary>
public sealed class CC45sThruKingsPlusAce() : CardCombination(FOUR_FIVES_THRU_KINGS_PLUS_ACE)
{
    public override bool isCombination() => Has(4, Five, King) && Count(Ace) > 0;
}

/// <summary>Three of a value from Five to King, and an Ace.</summary>
public sealed class CC35sThruKingsPlusAce() : CardCombination(THREE_FIVES_THRU_KINGS_PLUS_ACE)
{
    public override bool isCombination() => Has(3, Five, King) && Count(Ace) > 0;
}

/// <summary>Four equal court cards and a fifth card from Jack to Ace.</summary>
public class CC4KQJWithAceKQJ() : CardCombination(FOUR_K_Q_J_WITH_ACE_K_Q_J)
{
    public override bool isCombination() => Has(4, Jack, King) && Has(1, Jack, Ace);
}

/// <summary><see cref="CC4KQJWithAceKQJ"/> under another name.</summary>
public sealed class CC4JQKWithJQKA : CC4KQJWithAceKQJ
{
    public CC4JQKWithJQKA() => combinationName = FOUR_Js_Qs_Ks_WITH_J_Q_K_A;
}

/// <summary>Four Aces and the Jack of Spades or Clubs.</summary>
public sealed class CC4AcesWithBlackJack() : CardCombination(FOUR_ACES_WITH_BLACK_JACK)
{
    public override bool isCombination() => Count(Ace) == 4 && HasBlackJack();
}

/// <summary>Four Twos, Threes or Fours and the Jack of Spades or Clubs.</summary>
public sealed class CC42s3s4sWithBlackJack() : CardCombination(FOUR_2s_3s_4s_WITH_BLACK_JACK)
{
    public override bool isCombination() => Has(4, Two, Four) && HasBlackJack();
}

/// <summary>Four natural cards of any value but Jack, and the Jack of Spades or Clubs.</summary>
public sealed class CC4OfAKindWithBlackJack() : CardCombination(FOUR_OF_A_KIND_WITH_BLACK_JACK)
{
    public override bool isCombination() => Wilds == 0 && HasEqualNaturals(4) && Count(Jack) == 1 && HasBlackJack();
}
