/*
 * Runs two modal popups of the overlay, each from request to callback. An ask or error request
 * goes through ShowErrorTimeByType, which stores the possible answers by key; a button press picks
 * one of them and hands it to Dismiss. ShowRewardTip fills the reward popup, and ColseRewardTip
 * flies the rewards to the top bar before dismissing it. The reward popup is tracked by two
 * states, its open flag and its node's Active, which differ while it is closing.
 */
using Bingo.Core;
using Bingo.Vantor;

namespace Quoxvale;

// The ask window and the reward popup. There is one of each: a request made while it is open is dropped.
public sealed partial class TipUIManagerCtrl
{
    const int AskWindow = 0;
    const int ErrorWindow = 1;
    const int CancelAskWindow = 2;

    const string YesKey = "cy";
    const string NoKey = "cn";
    const string CloseKey = "cc";

    const float RewardFlightTime = 1;

    readonly List<(ToolsItem Reward, ToolItem_IC Row)> rewardRows = [];
    /// <summary>
    /// Not null only while the window waits for a press.
    /// </summary>
    Dictionary<string, Action?>? answers;
    Action? rewardCallback;

    public void ShowAskWindow(string title, string content, Action? clickYes, Action? clickNo = null) =>
        ShowErrorTimeByType(AskWindow, title, content, clickYes, clickNo, null);

    public void ShowErrorTip(string content, Action? clickYes = null, string title = "Error") =>
        ShowErrorTimeByType(ErrorWindow, title, content, clickYes, null, null);

    public void ShowCancelAskWindow(string title, string content, Action? clickYes, Action? clickNo, Action? clickClose) =>
        ShowErrorTimeByType(CancelAskWindow, title, content, clickYes, clickNo, clickClose);

    public void ShowErrorTimeByType(int type, string title, string content, Action? clickYes, Action? clickNo, Action? clickClose)
    {
        // The dropped request's callbacks never run, so a caller must not depend on getting an
        // answer.
        if (_errorTip.Active)
            return;
        _errorTip.Active = true;
        answers = new() { [YesKey] = clickYes, [NoKey] = clickNo, [CloseKey] = clickClose };

        var window = ErrorTip;
        window.content.OrderPlay();
        window.title.Text = title;
        window.tipInfo.Text = content;
        // Both ask types show the same buttons. They differ in the close button, whose answer is
        // null for AskWindow.
        window.yes.Node.Active = window.no.Node.Active = window.closeDisConnect.Node.Active = type is AskWindow or CancelAskWindow;
        window.oK.Node.Active = type == ErrorWindow;
    }

    /// <summary>Closes the window and gives the answer under the key. Only the first press counts.</summary>
    public void OnClickErrorTipButton(string key)
    {
        if (answers is null)
            return;
        Dismiss(_errorTip, ErrorTip.content, answers.GetValueOrDefault(key));
        // Clearing the answers makes a second press, during the closing clip for example, return
        // at the check above.
        answers = null;
    }

    /// <summary>Shows rewards. The popup pays nothing: the caller does, usually in the callback that follows its closing.</summary>
    public void ShowRewardTip(string content, IReadOnlyList<ToolsItem>? rewards, Action? callback = null, string title = "Rewards")
    {
        // With null or empty rewards, or while a popup is open, the callback is not called either.
        // A caller that pays in it has to allow for that.
        if (rewards is not { Count: > 0 } || _rewadTip.GetUIIsOpen())
            return;
        // Active without the open flag means closing. Trying again each frame also keeps
        // rewardCallback from being overwritten before the delayed Close reads it.
        if (_rewadTip.Active)
        {
            // The last popup is still on its way out, and would take this one with it.
            SchudleManger.I.NextFrame(() => ShowRewardTip(content, rewards, callback, title));
            return;
        }
        _rewadTip.SetUIIsOpen(true);
        _rewadTip.Active = true;
        rewardCallback = callback;

        var popup = RewardTip;
        popup.content.OrderPlay();
        popup.title.Text = title;
        popup.tipText.Text = content;

        // An hourly bonus takes over the popup: its count is shown as text, and any other rewards
        // in the list get no row.
        var hourlyBonus = rewards.FirstOrDefault(reward => reward.Type == ItemType.BounsPool);
        popup.hourlBouns.Node.Active = hourlyBonus is not null;
        popup.hourlBouns.Text = $"Hourly Bonus +{hourlyBonus?.Count}";
        popup.toolItems.Active = hourlyBonus is null;
        // The empty list still clears the rows of the previous popup, which would otherwise fly
        // again on closing.
        FillRewardRows(popup, hourlyBonus is null ? rewards : []);
    }

    public void ColseRewardTip()
    {
        if (!_rewadTip.GetUIIsOpen())
            return;
        // The flag drops at once, so another press on OK during the flight does nothing.
        _rewadTip.SetUIIsOpen(false);
        if (rewardRows.Count == 0 || TopBarCtrl.I is null)
        {
            Close();
            return;
        }
        foreach (var (reward, row) in rewardRows)
            BVTopBarCtrl.FlyObj(reward.Type, reward.Count, row.icon.Node.Position);
        // The popup stays visible for the second in which the icons fly, since they start from its
        // rows.
        SchudleManger.I.Schudle(Close, RewardFlightTime);

        void Close() => Dismiss(_rewadTip, RewardTip.content, rewardCallback);
    }

    ErrorTip_IC ErrorTip => _errorTip.GetItemCtrl(this, node => new ErrorTip_IC(node), window =>
    {
        window.yes.Clicked += () => OnClickErrorTipButton(YesKey);
        window.no.Clicked += () => OnClickErrorTipButton(NoKey);
        // OK shares the key of Yes, because ShowErrorTip passes its callback as clickYes.
        window.oK.Clicked += () => OnClickErrorTipButton(YesKey);
        window.closeDisConnect.Clicked += () => OnClickErrorTipButton(CloseKey);
    })!;

    RewadTip_IC RewardTip => _rewadTip.GetItemCtrl(this, node => new RewadTip_IC(node), popup => popup.ok.Clicked += ColseRewardTip)!;

    void FillRewardRows(RewadTip_IC popup, IEnumerable<ToolsItem> rewards)
    {
        popup.toolItems.DestroyChilds();
        rewardRows.Clear();
        foreach (var reward in rewards)
        {
            var row = new ToolItem_IC(PCF.CreateObj(popup.toolItem, popup.toolItems));
            row.Show(reward.Type, reward.Count.ToMoneyStr());
            // The row is kept with its reward because ColseRewardTip needs the position of its
            // icon as the start of the flight.
            rewardRows.Add((reward, row));
        }
    }
}
