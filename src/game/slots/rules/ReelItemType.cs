namespace SlotsGame.Core;

/// <summary>Names for a machine's symbols. Only <see cref="ReelItem.IsWild"/> makes a symbol wild.</summary>
public enum ReelItemType
{
    None, A, B, C, D, E, F, G, H, I, J, K, L, M, N,
    Wild = 100, Wild1, Wild2, Wild3, Wild4,
    Scatter = 110, Scatter1, Scatter2, Scatter3, Scatter4,
    Jackpot = 120, Jackpot1, Jackpot2, Jackpot3, Jackpot4,
    MiniGame = 130, MiniGame1, MiniGame2, MiniGame3, MiniGame4,
    Other = 200,
}

/// <summary>Groups for a machine's own use; no matcher reads them.</summary>
[Flags]
public enum GroupMask { None = 0, Group1 = 1, Group2 = 2, Group3 = 4, Group4 = 8, Group5 = 16, Group6 = 32, Group7 = 64, Group8 = 128 }

/// <summary>On a wild, the families it belongs to; on a plain symbol, the families that may stand in for it.</summary>
[Flags]
public enum WildMask
{
    None = 0, Wild1 = 1, Wild2 = 2, Wild3 = 4, Wild4 = 8, Wild5 = 16, Wild6 = 32, Wild7 = 64, Wild8 = 128,
    AllWilds = -1,
}
