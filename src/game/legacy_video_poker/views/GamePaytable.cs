/*
 * Fills the two side columns with one module per paytable row and keeps their pays in step with
 * the bet. Init must come first, as it stores the paytable and makes the modules that the other
 * methods use. It then lays them out and prices them.
 */
using VideoPoker;

namespace LegacyVideoPoker;

/// <summary>The multi-hand scene's compact paytable: a module for each row, in two columns beside the hands.</summary>
public sealed class GamePaytable : Component
{
    const float NarrowCanvas = 1625;
    const float WideCanvas = 1921;
    const float SmallestScale = 0.77f;
    const float WidestSpread = 25;
    const float OneLineStep = 135;
    const float TwoLineStep = 172;

    public Func<Node> moduleTemplate = null!;
    public Node leftContainer = null!, rightContainer = null!;

    UIPaytableModule[] paytableModules = [];
    Paytable paytable = null!;

    public void Init(Paytable paytable, int bet)
    {
        this.paytable = paytable;
        paytableModules = [.. paytable.rows.Select(_ => moduleTemplate().Require<UIPaytableModule>())];
        ShowPaytableModules();
        // This comes after the layout, because Stack shows the first pay column and the real bet
        // has to replace it.
        UpdateBet(bet);
    }

    public void ShowPaytableModules()
    {
        // Runs from 0 at a width of 1625 to 1 at 1921. A canvas of 1773 gives 0.5, hence a scale
        // of 0.885 and a shift of 12.5.
        var room = Math.Clamp((Stage.CanvasSize.X - NarrowCanvas) / (WideCanvas - NarrowCanvas), 0, 1);
        leftContainer.Scale = rightContainer.Scale = new(float.Lerp(SmallestScale, 1, room));
        leftContainer.AnchoredPosition -= new Vector2(room * WidestSpread, 0);
        rightContainer.AnchoredPosition += new Vector2(room * WidestSpread, 0);
        // The division rounds down, so with nine rows the left column gets four and the right one
        // five.
        Stack(leftContainer, 0, paytableModules.Length / 2);
        Stack(rightContainer, paytableModules.Length / 2, paytableModules.Length);
    }

    public void UpdateBet(int bet)
    {
        // A bet outside 1 to MaxBet is priced as a bet of 1.
        foreach (var (module, row) in paytableModules.Zip(paytable.rows))
            module.UpdateBet(row.PayFor(bet is >= 1 and <= Paytable.MaxBet ? bet : 1));
    }

    void Stack(Node container, int firstRow, int endRow)
    {
        var y = 0f;
        for (var i = firstRow; i < endRow; i++)
        {
            var module = paytableModules[i];
            module.Node.At(0, y).SetParent(container);
            module.Show(paytable.rows[i].cc.GetName(), paytable.rows[i].payColumn1, i);
            // The height is read after Show has set the module's text; a two-line row puts the
            // next one 172 lower, not 135.
            y -= module.hasTwoLines ? TwoLineStep : OneLineStep;
        }
    }
}
