using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The base of the special themes' cards: each right daub is handed to the theme. The same card plays the demonstration.</summary>
public class BingoVantorSpecilPanelCtrl : BingoVantorPanelCtrl
{
    /// <summary>The card plays the demonstration, in silence.</summary>
    public bool IsRulePanel { get; set; }

    public override void ShowNodeSelectRightAction(TaskQuence task)
    {
        var result = ResultOf(task);
        if (IsFreeDaub(result))
        {
            ShowStartFreeSeelctAction(result);
            return;
        }
        var cell = result.Node.ToGridNode();
        PlayNodeSelectSound(result);
        cell.selected.Active = true;
        cell.numberText.Active = false;
        cell.typeIcon?.Active = false;
        DoNodeSelectSpecilAction(result);
    }

    public override void ShowStartFreeSeelctAction(NodeSelectResult result)
    {
        if (IsRulePanel)
            RuleStartFreeSelect(result);
        else
            ShowFreeMark(result, () => DoNodeSelectSpecilAction(result));
    }

    public virtual void RuleStartFreeSelect(NodeSelectResult result) => ShowFreeMark(result, () => DoNodeSelectSpecilAction(result));

    /// <summary>The theme's answer to a right daub. An override must end by calling this one exactly once, at once or later.</summary>
    public virtual void DoNodeSelectSpecilAction(NodeSelectResult result) => NextStep(result.TaskQuence);

    public override void ShowBingoEffect(TaskQuence task)
    {
        if (!IsRulePanel)
            base.ShowBingoEffect(task);
        else if (ResultOf(task).HasBingo)
            MessageManger.SendMessage(BingoGameEvent.GetBingo, this);
    }

    public override void PlayNodeSelectSound(NodeSelectResult result)
    {
        if (!IsRulePanel)
            base.PlayNodeSelectSound(result);
    }

    public virtual void PlaySpecilSound(string name)
    {
        if (!IsRulePanel)
            BVPCD.PlaySpecilSound(name);
    }

    public override Node GetTempContaner() => IsRulePanel ? BingoVantorRuleUICtrl.I!.TempContaner : base.GetTempContaner();

    /// <summary>Shows a copy of a template at a point on the screen for a moment.</summary>
    protected Node ShowBriefly(Node template, Node parent, Vector2 position, float seconds)
    {
        var copy = PCF.CreateObj(template, parent, position);
        this.Later(seconds, copy.Destroy);
        return copy;
    }
}
