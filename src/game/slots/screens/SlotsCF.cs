using Quoxvale;
using SlotsGame.Core;

namespace SlotsGame.Commom;

public static class SlotsCF
{
    public const string SlotsLevelSpite = "Grendale/Sprite/";
    public const string LevelMapSpritePath = "Grendale/Sprite/LevelMap/";
    public const string GrendaleConfigPath = "GameData/Grendale/";

    /// <summary>Copies a line template and runs it through the cells, reaching <paramref name="offset"/> past the outer two.</summary>
    /// <param name="posGeter">The canvas position of a reel and row.</param>
    public static Line? DrawWinLine<T>(List<MatchItem<T>> items, Node? template, Node contaner,
        Func<int, int, Vector2> posGeter, float offset)
        where T : ReelItem
    {
        if (template.IsMissing() || PCF.CreateObj(template, contaner).Get<Line>() is not { } line)
            return null;
        var points = items.ConvertAll(cell => posGeter(cell.ReelIndex, cell.RowIndex));
        var reach = new Vector2(offset, 0);
        line.SetWorldPoints([points[0] - reach, .. points, points[^1] + reach]);
        return line;
    }
}
