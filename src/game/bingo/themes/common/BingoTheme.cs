namespace Bingo.Vantor;

/// <summary>
/// Everything that a theme looks like. A class derived from this is found by itself; it registers the theme's card and scene
/// under the names that the theme's table row gives.
/// </summary>
public abstract class BingoTheme : IContentPack
{
    const string TilePath = "BingoVantor/Sprite/Tile/";

    /// <summary>The row's Level.</summary>
    protected abstract int Level { get; }

    /// <summary>The row's PanelPath.</summary>
    protected abstract string PanelPath { get; }

    /// <summary>The row's Name, as the lobby tile shows it.</summary>
    protected abstract string Title { get; }

    /// <summary>The colour of the lobby tile.</summary>
    protected abstract Hue TileHue { get; }

    /// <summary>The lobby tile of the theme with this level.</summary>
    public static Sprite? Tile(int level) => Assets.TryLoad<Sprite>($"{TilePath}{level}");

    public void Register()
    {
        Assets.Add(BVPCD.PanelObjPath + PanelPath, Card);
        if (Scene is { } paint)
            Assets.Add($"{BVPCD.BackgroundPath}{Level}", () => new Sprite(Stage.DefaultCanvasSize.X, Stage.DefaultCanvasSize.Y, paint));
        Assets.Add($"{TilePath}{Level}", () => Tiles.Picture(Title, "BINGO", TileHue, PaintTile));
    }

    /// <summary>Paints the backdrop, which is also the puzzle picture. Null when it is a picture file named after the level.</summary>
    protected virtual Action<Sketch>? Scene => null;

    /// <summary>The card template: see <see cref="BingoCard"/>.</summary>
    protected abstract Node Card();

    /// <summary>Paints the tile's subject, about <see cref="Tiles.Focus"/>.</summary>
    protected abstract void PaintTile(Sketch sketch);
}
