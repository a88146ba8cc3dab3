using static VideoPoker.Card.Value;

namespace VideoPoker;

/// <summary>Four natural Aces.</summary>
public sealed class CC4Aces() : CardCombination(FOUR_ACES)
{
    public override bool isCombination() => Count(Ace) == 4;
}

/// <summary>Four natural Twos, Threes or Fours.</summary>
public sealed class CC42s3s4s() : CardCombination(FOUR_2s_3s_4s)
{
    public override bool isCombination() => Has(4, Two, Four);
}

/// <summary>Four natural cards of a value from Five to King.</summary>
public sealed class CC45sThruKings() : CardCombination(FOUR_FIVES_THRU_KINGS)
{
    public override bool isCombination() => Has(4, Five, King);
}

/// <summary>Four natural Jacks, Queens or Kings.</summary>
public sealed class CC4JsQsKs() : CardCombination(FOUR_Js_Qs_Ks)
{
    public override bool isCombination() => Has(4, Jack, King);
}

/// <summary><see cref="CC4JsQsKs"/> under another name.</summary>
public sealed class CC4KQJ() : CardCombination(FOUR_K_Q_J)
{
    public override bool isCombination() => Has(4, Jack, King);
}

/// <summary>Four Aces or four Eights, wild cards helping.</summary>
public sealed class CC4AcesOr8s() : CardCombination(FOUR_ACES_OR_8s)
{
    public override bool isCombination() => Math.Max(Count(Ace), Count(Eight)) + Wilds >= 4;
}

/// <summary>Four Aces or four Jacks, wild cards helping.</summary>
public sealed class CC4AcesOrJacks() : CardCombination(FOUR_ACES_OR_JACKS)
{
    public override bool isCombination() => Math.Max(Count(Ace), Count(Jack)) + Wilds >= 4;
}

/// <summary>Four Sevens, wild cards helping.</summary>
public sealed class CC4Sevens() : CardCombination(FOUR_SEVENS)
{
    public override bool isCombination() => Count(Seven) + Wilds >= 4;
}

/// <summary>Four of a value from Two to Ten, wild cards helping.</summary>
public sealed class CC42sThru10s() : CardCombination(FOUR_2s_THRU_10s)
{
    public override bool isCombination() => HasWithWilds(4, Two, Ten);
}

/// <summary><see cref="CC42sThru10s"/> under another name.</summary>
public sealed class CCFour2sThru10s() : CardCombination(FOUR4_2s_THRU_10s)
{
    public override bool isCombination() => HasWithWilds(4, Two, Ten);
}

/// <summary>Four of a value from Five to Ten, wild cards helping.</summary>
public sealed class CC45sThru10s() : CardCombination(FOUR4_5s_THRU_10s)
{
    public override bool isCombination() => HasWithWilds(4, Five, Ten);
}
