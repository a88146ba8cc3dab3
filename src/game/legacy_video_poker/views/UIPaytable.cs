/*
 * Builds the paytable's rows from a template and keeps them in a dictionary keyed by the hand's
 * ID, which the highlight and fade methods use to find them. Setup has to run first, and it
 * replaces all earlier rows when the game's paytable changes. Bets count from 1 while the column
 * arrays count from 0. A press on a column goes to the current scene, which changes the bet.
 */
using VideoPoker;

namespace LegacyVideoPoker;

/// <summary>The full paytable: a row for each winning hand, and a column for each bet that is also that bet's button.</summary>
public sealed class UIPaytable : Component
{
    const float paytableOffsetX = -6;
    const float LargeScreenMargin = 140;

    public readonly Button[] tableButtons = new Button[Paytable.MaxBet];
    public readonly Node[] redTableBgs = new Node[Paytable.MaxBet];
    public readonly Image[] frames = new Image[3];
    public Color fadeInFrameColor = Color.White, fadeOutFrameColor = Color.White.WithAlpha(0.45f);

    /// <summary>Makes a row of the given height.</summary>
    public Func<float, Node> rowTemplate = null!;

    readonly Dictionary<string, UIPaytableRow> rows = [];

    public void Setup(Paytable paytable)
    {
        // The nodes go before the dictionary is cleared, because it is the only list of them kept
        // here.
        foreach (var old in rows.Values)
            old.Node.DestroyNow();
        rows.Clear();

        var (rowHeight, paytableOffsetY) = LayoutFor(paytable.rows.Count);
        foreach (var (i, row) in paytable.rows.Index())
        {
            // Y runs downward: in a nine-row table row 2 sits at -2 * 43 - 19 = -105, and every
            // row has x = 6.
            var node = rowTemplate(rowHeight).At(-paytableOffsetX, -i * rowHeight - paytableOffsetY);
            node.SetParent(Node.Require("rowHolder"));
            var view = node.Require<UIPaytableRow>();
            view.Setup(row, isBottomRow: i == paytable.rows.Count - 1, isTopRow: i == 0);
            rows[row.cc.ToString()] = view;
        }
        // Stretches the width only, leaving 140 free on each side: a canvas of 1480 and a table of
        // 1000 give a scale of 1.2.
        if (IPhoneXResize.IsLargeScreen() && GameScene.Current is GameCoreMulti)
            Node.Scale = new((Stage.CanvasSize.X - 2 * LargeScreenMargin) / Node.Size.X, 1);
    }

    public void ShowRedColumn(int bet)
    {
        // Bet 3 lights index 2 and puts out the others; a bet of 0 lights none.
        foreach (var (index, column) in redTableBgs.Index())
            column.Active = index + 1 == bet;
    }

    /// <summary>
    /// The ID must belong to a row made by Setup, as an unknown one throws here, whereas
    /// FadeRowForTrainerFeedback accepts it.
    /// </summary>
    public void HighlightRow(string combinationID) => rows[combinationID].ShowMarker();

    public void HideHighlight()
    {
        foreach (var row in rows.Values)
            row.HideMarker();
    }

    /// <summary>Fades all other rows, and returns this one; null for a hand that does not pay.</summary>
    public Node? FadeRowForTrainerFeedback(string combinationID)
    {
        // An unknown ID gives null, which equals no row, so the whole table fades.
        var won = rows.GetValueOrDefault(combinationID);
        foreach (var row in rows.Values.Where(row => row != won))
            row.FadeOut();
        Array.ForEach(frames, frame => frame.Color = fadeOutFrameColor);
        return won?.Node;
    }

    public void FadeAllIn()
    {
        foreach (var row in rows.Values)
            row.FadeIn();
        Array.ForEach(frames, frame => frame.Color = fadeInFrameColor);
    }

    public void PaytableColumnPressed(int bet)
    {
        if (bet == Paytable.MaxBet)
            HapticFeedbackController.Tick();
        var scene = GameScene.Current;
        scene?.ChangeBetTo(bet);
        (scene as GameCoreMulti)?.paytablePopup.UpdateRedColumns();
    }

    public void ActivateButtons() => Array.ForEach(tableButtons, button => button.Interactable = true);

    public void DeactivateButtons() => Array.ForEach(tableButtons, button => button.Interactable = false);

    /// <summary>
    /// Keeps the table about equally tall whatever the row count: 9 * 43 = 387, 12 * 32 = 384 and
    /// 15 * 25.8 = 387. Any count outside 9 to 14 gets the last case.
    /// </summary>
    static (float RowHeight, float TopOffset) LayoutFor(int rowCount) => rowCount switch
    {
        9 => (43, 19),
        10 => (38.5f, 18),
        11 => (35, 17),
        12 => (32, 18.5f),
        13 => (29.6f, 18),
        14 => (27.6f, 17.5f),
        _ => (25.8f, 15.5f),
    };
}
