namespace SlotsGame.Core;

public interface ISlotsPayLine<T> where T : ReelItem
{
    int Id { get; }

    /// <summary>The line's row on each reel, from the left.</summary>
    int[] Line { get; }

    List<MatchItem<T>> Items { get; }

    /// <summary>Binds the line to the engine's cells; the engine calls it once, when the line is added.</summary>
    void SetItems(SlotsEngine<T>? engine);
}

public class SlotsPayLine<T>(int id, int[] line) : ISlotsPayLine<T> where T : ReelItem
{
    protected SlotsEngine<T>? engine;

    public int Id { get; } = id;
    public int[] Line { get; } = line;
    public List<MatchItem<T>> Items { get; } = [];

    public virtual void SetItems(SlotsEngine<T>? engine)
    {
        if (engine is null)
            return;
        this.engine = engine;
        Items.AddRange(Line.Select((row, reel) => engine.GetItem(reel, row)!));
    }
}
