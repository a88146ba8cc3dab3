namespace Tessmoor;

/// <summary>What a player can do. The seats show these names as they stand.</summary>
public enum PokerAction { NONE, SMALLBLIND, BIGBLIND, BET, CALL, CHECK, RAISE, ALLIN, FOLD }

public static class PokerActionExtention
{
    static readonly PokerAction[] betActions =
        [PokerAction.SMALLBLIND, PokerAction.BIGBLIND, PokerAction.CALL, PokerAction.BET, PokerAction.RAISE, PokerAction.ALLIN];

    /// <summary>Whether the action moves chips.</summary>
    public static bool IsCostAction(this PokerAction action) => betActions.Contains(action);

    public static bool IsBlind(this PokerAction action) => action is PokerAction.SMALLBLIND or PokerAction.BIGBLIND;
}

/// <summary>One action with the chips it adds: a computer player's decision, and the payload of the action messages.</summary>
public sealed record PlayerDecideVO(PokerAction action, long addChips, string playerId)
{
    public PlayerDecideVO(PokerAction action, string playerId) : this(action, 0, playerId)
    {
    }
}
