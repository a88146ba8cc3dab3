using static PokerEngine.Core.PokerMath;

namespace PokerEngine.Core;

// Character and mood. The table does not report wins and losses to these hooks, so in play everyone stays calm.
public sealed partial class Robot
{
    public const int CONSIDERED_BIG_IRRITATION_INCREASE = 10;
    const float SteamyInfluence = 80;
    const float TiltInfluence = 100;

    bool _lucky;

    double BlindsStaked => Round((double)pokerPlayerInfo.TotalBet / BigBlind);

    /// <summary>A lost hand irritates, the more so the more was staked.</summary>
    public void addSteamy(bool badBeat, bool closedCards, bool defaultLose, string reason)
    {
        var steamy = conf.steamyObj;
        var steps = Round(BlindsStaked * 100 / (badBeat ? steamy.maxBaBadBeat : steamy.maxBa) / steamy.stepDevider);
        var stepSize = badBeat ? steamy.stepBadBeat : closedCards ? steamy.stepClosed : steamy.step;
        var rise = (steps == 0 ? 0.5 : steps) * stepSize;
        if (defaultLose)
            rise = Math.Min(Round(rise * 0.4), 13);
        else if (rise < CONSIDERED_BIG_IRRITATION_INCREASE)
            rise = Round(rise * 1.6);

        playerBehavior.irritation = Math.Min(playerBehavior.irritation + rise, 100);
        playerBehavior.altIrritation = rise;
    }

    public void reduceSteamy(bool goodCall, string reason)
    {
        if (playerBehavior.irritation == 0)
            return;

        var steamy = conf.steamyObj;
        var relief = goodCall ? steamy.reductionGoodCall * Math.Min(BlindsStaked, 3) : steamy.reduction;
        if (playerBehavior.irritation > steamy.steamyLevel)
            relief *= steamy.reductionRatioWhenSteamed;
        playerBehavior.irritation = Math.Max(playerBehavior.irritation - relief, 0);
    }

    public bool isSteamy() => playerBehavior.irritation >= conf.steamyObj.steamyLevel;

    public bool didBigIrritationIncrease() => playerBehavior.altIrritation >= CONSIDERED_BIG_IRRITATION_INCREASE;

    /// <summary>Nothing makes a player nervous, so there is nothing to check.</summary>
    public void checkNervousChanges()
    {
    }

    public void setLucky(bool lucky) => _lucky = lucky;

    public bool isLucky() => _lucky;

    public bool decideShowOrHideCard() => Roll(10) <= 3;

    float SteamyInfluencePercent()
    {
        if (!isSteamy())
            return 0;
        return playerBehavior.irritation >= conf.steamyObj.tiltLevel ? TiltInfluence : SteamyInfluence;
    }

    /// <summary>One player in five is of the nervous kind, and one in five short-tempered.</summary>
    void makeCharacterAlteration()
    {
        switch (RandomDouble(100))
        {
            case < 20:
                conf.nervousObj.maxUnsureRanking += 15;
                conf.nervousObj.maxBaRanking += 20;
                conf.nervousObj.maxBA -= 5;
                break;
            case < 40:
                conf.steamyObj.step += 6;
                conf.steamyObj.steamyLevel -= 10;
                break;
        }
    }
}
