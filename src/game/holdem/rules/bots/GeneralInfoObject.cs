namespace Tessmoor;

/// <summary>A computer player's reading of the table for one decision. Rankings run from 0 (bad) to 10 (good).</summary>
public sealed class GeneralInfoObject
{
    public long bigBlindBet;
    public long toCall;

    /// <summary>The stack; less the call, once the player has decided on one.</summary>
    public long toSpend;

    /// <summary>The call in big blinds.</summary>
    public long blindAmountToCall;

    public int playersRaisedInTurn;
    public int playersTotal;
    public int playersStillPlaying;
    public int playersAmount_aHead;
    public int playersAmountBeforeMe;

    /// <summary>The opponents' raises on this street.</summary>
    public int raisedThisTurn;

    public long ownTurnBet;
    public long ownTotalRoundBet;
    public long inAfterCall;
    public long ownTotalValueOnTable;
    public long totalTableBet;
    public long profitOnTable;

    /// <summary>The pot after a call, in per cent of the own stake after it.</summary>
    public float investPerc;

    /// <summary>The call in per cent of the own stake so far.</summary>
    public float percToCall;
    public float steamyInflPerc;

    public double ranking_baToCall;
    public double ranking_position;
    public double ranking_stillPlaying;
    public double ranking_alreadyEnoughIn;
    public double ranking_state;
    public double ranking_history_raise;

    /// <summary>A penalty: the higher, the worse.</summary>
    public double ranking_alreadyRaised;

    public double raiseRankingBase;
    public double decideToRaiseRanking;
    public double decideToRaiseAim;

    /// <summary>The figure that a weight table means by this name.</summary>
    public double GetValue(string varName) => varName switch
    {
        nameof(ranking_baToCall) => ranking_baToCall,
        nameof(ranking_position) => ranking_position,
        nameof(ranking_stillPlaying) => ranking_stillPlaying,
        nameof(ranking_alreadyEnoughIn) => ranking_alreadyEnoughIn,
        nameof(ranking_state) => ranking_state,
        nameof(ranking_history_raise) => ranking_history_raise,
        nameof(decideToRaiseAim) => decideToRaiseAim,
        _ => 0,
    };
}
