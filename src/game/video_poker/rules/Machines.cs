namespace VideoPoker;

/// <summary>The catalogue of video-poker machines.</summary>
public static class Machines
{
    /// <summary>A new set of all forty, in lobby order and not yet initialised.</summary>
    public static Paytable[] CreateAll() =>
    [
        new PTJacksOrBetter(),
        new PTDeucesWild(),
        new PTBonusPoker(),
        new PTDoubleBonusPoker(),
        new PTDoubleDoubleBonusPoker(),
        new PTBonusDeucesWild(),
        new PTAcesAndFaces(),
        new PTWhiteHotAces(),
        new PTAllAmerican(),
        new PTTensOrBetter(),
        new PTSuperBonusDeucesWild(),
        new PTBonusPokerDeluxe(),
        new PTDoubleDeucesWild(),
        new PTTripleDeucesWild(),
        new PTTripleDoubleBonusPoker(),
        new PTDoubleBonusDeucesWild(),
        new PTJokerPoker(),
        new PTDoubleJokerPoker(),
        new PTDoubleJackpotPoker(),
        new PTLooseDeuces(),
        new PTBonusDrawPoker(),
        new PTDoubleBonusDrawPoker(),
        new PTDoubleDoubleDrawPoker(),
        new PTTripleDoubleDrawPoker(),
        new PTTripleBonusPoker(),
        new PTUltraBonusPoker(),
        new PT2WaysRoyal(),
        new PTDeucesWildBonusPoker(),
        new PTTripleBonusPokerPlus(),
        new PTDoubleDoubleBonusPokerPlus(),
        new PTSuperAcesBonusPoker(),
        new PTSuperDoubleBonus(),
        new PTSuperDoubleDoubleBonusPoker(),
        new PTDoubleAcesAndFaces(),
        new PTDoubleDoubleAcesAndFaces(),
        new PTAcesAndEights(),
        new PTRoyalAcesBonusPoker(),
        new PTDeucesAndJokerPoker(),
        new PTJokerPokerAcesOrBetter(),
        new PTBlackJackBonusPoker(),
    ];
}
