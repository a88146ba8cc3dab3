namespace Bingo.Vantor;

/// <summary>What a quest counts.</summary>
public enum QuestType
{
    PlayAnyRound,
    DaubTiles,
    PowerUpUse,
    PlayJackpotRound,
    SingleBingo,
    DoubleBingo,
    TripleBingo,
    MegaBingo,
    InviteFriends,
    CompleteAll,
}

/// <summary>How often a quest starts again.</summary>
public enum QuestGroupType { Daily, Weekly }

public enum QuestState
{
    None,
    InProgress,

    /// <summary>The target is reached and the reward waits to be collected.</summary>
    Finish,
    Fail,

    /// <summary>The reward is collected; the quest starts again in the next period.</summary>
    WaitReSet,
}
