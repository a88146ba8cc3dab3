using Quoxvale;

namespace ExcelReadCode;

/// <summary>One lobby tile.</summary>
[Sheet(nameof(QXVGameLevelConfig), nameof(Id), nameof(Level))]
public sealed class QXVGameLevelConfig
{
    public int Id;
    public int Level;
    public QXVGameType GameType;

    /// <summary>The level within that game.</summary>
    public int TypeLevel;
}
