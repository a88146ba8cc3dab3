namespace ClientServerCodes;

/// <summary>The period of a leaderboard. The server knows it by its number.</summary>
public enum RankType { None, Daily, Weekly, Monthly }
