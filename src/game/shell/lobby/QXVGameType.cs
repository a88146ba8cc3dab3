namespace Quoxvale;

/// <summary>The game that a lobby tile opens.</summary>
public enum QXVGameType { Bingo, VideoPoker, Keno, Lottery, TexasPoker }
