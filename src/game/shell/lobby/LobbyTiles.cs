using ExcelReadCode;
using ExcelReader;

namespace Quoxvale;

/// <summary>The pictures of the lobby's tiles. Each game paints its own by level, so the table's rows can stand in any order.</summary>
public static class LobbyTiles
{
    static readonly Dictionary<QXVGameType, Func<int, Sprite?>> Painters = [];

    /// <summary>Called by a game's content pack. The painter gives null for a level the game does not have.</summary>
    public static void Add(QXVGameType game, Func<int, Sprite?> paintLevel) => Painters[game] = paintLevel;

    /// <summary>The picture of the row whose number, counted from 1, is the name.</summary>
    internal static Sprite? Named(string name) =>
        int.TryParse(name, out var number)
        && TableDataMannager.I.GetTableRowDatas<QXVGameLevelConfig>()?.ElementAtOrDefault(number - 1) is { } row
            ? Painters.GetValueOrDefault(row.GameType)?.Invoke(row.TypeLevel)
            : null;
}
