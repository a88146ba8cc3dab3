/*
 * Keeps a grid of the cells now standing in the window and shows each spin's wins on it.
 * InitReelSpinners sizes the grid from the engine's reels, and the spinners call back into
 * OnSpinerItemUpdate, which records and draws each cell. The win lines are drawn once from those
 * cells' positions, then only switched on and off. After setup the bus drives it: a spin start
 * clears the last wins, and a finish reads the new ones from its SpinResult.
 */
using SlotsGame.Core;

namespace SlotsGame.Commom;

// The reels and their wins. The spinners decide which cell is which row; the view only gives each its symbol.
public partial class SlotsGameMainUI<UI, GM, RI>
{
    const string WinClip = "Win";

    /// <summary>The cell template of each reel.</summary>
    public Node[] ReelItemTemplates = [];

    /// <summary>Draws a symbol into a cell.</summary>
    public Action<RI, Node>? ShowReelItem;

    /// <summary>
    /// A spinner's place in this list is its reel number, and also indexes the engine's reels and
    /// ReelItemTemplates, so both need an entry for each spinner.
    /// </summary>
    public List<ISlotReelSpinner> ReelSpinners { get; } = [];

    /// <summary>By reel and row, the cell that stands for that place of the window now.</summary>
    public Node?[][]? SpinerReelItems { get; protected set; }

    /// <summary>The drawn line of each pay line's id.</summary>
    public OrderedDictionary<int, Line> WinLineEffects { get; } = [];

    ISlotsEngine<RI> Engine => gameMain.Machine.Engine;

    public virtual void AddInitSpinner(Node? spinerContaner)
    {
        // Child order becomes reel order. A second call appends to the list instead of replacing
        // it.
        if (spinerContaner.IsAlive())
            ReelSpinners.AddRange(spinerContaner.Children.Select(child => child.Require<ISlotReelSpinner>()));
    }

    public virtual void InitReelSpinners()
    {
        if (ReelSpinners.Count == 0)
            return;
        // The grid must exist before any spinner is set up, because OnSpinerItemUpdate writes into
        // it while cells are being made.
        SpinerReelItems = [.. Engine.Reels.Select(reel => new Node?[reel.ResultCount])];
        foreach (var (index, spinner) in ReelSpinners.Index())
        {
            var rows = SpinerReelItems[index];
            InitReelSpinner(spinner, index, rows.Length);
            for (var row = 0; row < rows.Length; row++)
                rows[row] = spinner.GetItem(row);
        }
    }

    /// <summary>Draws every pay line once, hidden. The spinners must be set up: the lines run through their cells.</summary>
    public virtual void InitWinLineEffects(Node? template, Node contaner, float offset)
    {
        foreach (var payLine in Engine.PayLines.Values)
        {
            // Each place a pay line names must have a cell by now, since a null from
            // GetSpinnerItem would throw here.
            var line = SlotsCF.DrawWinLine(payLine.Items, template, contaner, (reel, row) => GetSpinnerItem(reel, row)!.Position, offset);
            if (line is null)
                continue;
            line.Node.Active = false;
            // Add throws on an id already present, so this runs once per view.
            WinLineEffects.Add(payLine.Id, line);
        }
    }

    /// <summary>
    /// Null stands for a missing grid, a reel or row out of range, or a place not yet filled.
    /// </summary>
    public virtual Node? GetSpinnerItem(int reel, int row) => SpinerReelItems?.ElementAtOrDefault(reel)?.ElementAtOrDefault(row);

    public virtual void ForeachSpinnerItem(Action<int, int, Node?>? action)
    {
        foreach (var (reel, rows) in (SpinerReelItems ?? []).Index())
        {
            foreach (var (row, cell) in rows.Index())
                action?.Invoke(reel, row, cell);
        }
    }

    /// <summary>Acts on the drawn lines of the given ids, or on all.</summary>
    public virtual void OprationWinLines(Action<Line> action, IEnumerable<int>? showLines = null)
    {
        // Null means all lines, but an empty sequence means none; ids without a drawn line are
        // skipped.
        foreach (var id in showLines ?? WinLineEffects.Keys)
        {
            if (WinLineEffects.TryGetValue(id, out var line))
                action(line);
        }
    }

    /// <summary>
    /// OfType&lt;int&gt; drops the null ids of matches without a pay line. With no line wins the
    /// sequence is empty, not null, so nothing lights up.
    /// </summary>
    public virtual void SpinFinishShowLine(SpinResult<RI> result) => OprationWinLines(
        line => line.Node.Active = true,
        result.AllMatch.OfType<LineMatchResult<RI>>().Select(win => win.PayLine?.Id).OfType<int>());

    public virtual void SpinFinishShowIconWinAni(SpinResult<RI> result)
    {
        foreach (var cell in result.AllMatch.SelectMany(win => win.Items))
            GetSpinnerItem(cell.ReelIndex, cell.RowIndex)?.GetInChildren<ClipPlayer>().OrderPlay(WinClip);
    }

    protected virtual void InitReelSpinner(ISlotReelSpinner spiner, int index, int rowCount)
    {
        // A spinner that is no Component has no node to hold cells and is left without Init.
        if (spiner is not Component { Node: var container })
            return;
        void Fill(Node item, int dataIndex, int posIndex) => OnSpinerItemUpdate(spiner, item, dataIndex, posIndex);
        spiner.Init(index, rowCount, Fill, ReelItemTemplates[index], container);
        spiner.CreateItems(0);
    }

    protected virtual void OnSpinerItemUpdate(ISlotReelSpinner spinner, Node item, int dataIndex, int posIndex)
    {
        var reel = Engine.Reels[spinner.Index];
        // With a ResultCount of 3, positions 0 to 2 are rows, while -1 and 3 lie outside the
        // window and get a random symbol.
        var isRow = posIndex >= 0 && posIndex < reel.ResultCount;
        if (isRow)
            SpinerReelItems![spinner.Index][posIndex] = item;
        // A null symbol leaves the cell's picture as it was, though a row's cell is already
        // recorded.
        if ((isRow ? Engine.GetItem(spinner.Index, posIndex)?.Id : reel.RandomGetItem()) is { } symbol)
            ShowSpinnerItem(symbol, item);
    }

    protected virtual void ShowSpinnerItem(RI itemId, Node item) => ShowReelItem?.Invoke(itemId, item);

    [LocalMsgHander(SGMEvent.SpinStart, SGMEvent.SmallSpinStart)]
    protected virtual void OnSpinStart(SGMEvent id, object? msg)
    {
        OprationWinLines(line => line.Node.Active = false);
        ForeachSpinnerItem((_, _, cell) => cell?.GetInChildren<ClipPlayer>().MyStop(WinClip, isRest: true));
    }

    [LocalMsgHander(SGMEvent.SpinFinish, SGMEvent.SmallSpinFinish)]
    protected virtual void OnSpinFinish(SGMEvent id, object? msg)
    {
        // Any other message, null included, shows no wins.
        if (msg is not SpinResult<RI> result)
            return;
        SpinFinishShowLine(result);
        SpinFinishShowIconWinAni(result);
    }
}
