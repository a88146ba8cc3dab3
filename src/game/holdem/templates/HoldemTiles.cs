using ExcelReadCode;
using ExcelReader;

namespace Tessmoor;

/// <summary>The lobby pictures of the tables. The lobby writes each one's buy-in on it.</summary>
static class HoldemTiles
{
    /// <summary>The higher the stakes, the better the two cards and the richer the keepsake.</summary>
    static readonly (Hue Hue, int Left, int Right, string Keepsake)[] Looks =
    [
        (Hue.Green, 102, 111, "noto:hot-beverage"),
        (Hue.Orange, 123, 114, "noto:cactus"),
        (Hue.Teal, 131, 122, "noto:anchor"),
        (Hue.Pink, 144, 133, "noto:cocktail-glass"),
        (Hue.Slate, 131, 132, "noto:money-bag"),
        (Hue.Red, 141, 142, "noto:crown"),
    ];

    public static Sprite Picture(int level)
    {
        var table = TableDataMannager.I.GetTableRowDatas<TexasGameLevelConfig>()?.Find(row => row.Level == level);
        var look = Looks[Math.Abs(level - 1) % Looks.Length];
        return Tiles.Picture(table?.Name ?? "Hold'em", "HOLD'EM", look.Hue, sketch =>
        {
            var felt = Shape.Oval(155, 150, 176, 72);
            sketch.Stroke(felt, 0x5E2C12, 16);
            sketch.Fill(felt, Brush.Vertical(0x27B273, 0x085233));
            sketch.Stroke(felt, Palette.Gold, 2);
            TableArt.DrawStack(sketch, Hue.Blue, new(186, 90, 38, 29), 3);
            TableArt.DrawStack(sketch, Hue.Red, new(148, 88, 38, 29), 6);
            sketch.Fan(76, 66, 96, HoldemContent.Face(look.Left), HoldemContent.Face(look.Right));
            sketch.Icon(look.Keepsake, 262, 84, 66, shadow: true);
        });
    }
}
