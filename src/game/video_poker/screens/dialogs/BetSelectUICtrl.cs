/*
 * Builds one button per entry of PokerCF.BetCounts when the dialog starts and enables those the
 * player can afford. Choosing one closes the dialog and passes the value to the game.
 */
using Quoxvale;

namespace VideoPoker;

/// <summary>The coin-value picker. Values above the player's balance are switched off.</summary>
public sealed class BetSelectUICtrl : VideoPokerBetSelectUICtrl_Base
{
    public static void Show() => UIManager.I.OpenUI(UITypeDefine.VPBetSelectUI);

    public void OnSelectBet(int value) => CloseUI(() => VPGameMainBase.I.DoBetChange(value));

    /// <summary>
    /// A child's position is also its index in BetCounts, so the list must keep that order and
    /// length. A balance equal to the value is enough.
    /// </summary>
    public void UpdateButtonState() => _betList.OprationChilds((index, item) =>
    {
        var button = item.Require<Button>();
        button.Interactable = PlayerGD.r.CoinCount >= PokerCF.BetCounts[index];
        PCF.UpdateButton(button, button.Interactable);
    });

    public void CloseUI(Action? callback = null) => ClosePopUp(UITypeDefine.VPBetSelectUI, callback);

    protected override void Start() => InitUI();

    protected override void OnCloseClick() => CloseUI();

    /// <summary>
    /// The shop may report back after this picker is gone, so IfAlive skips the refresh then.
    /// </summary>
    protected override void OnBuyClick() => ListChargeUICtrl.Show((_, _) => this.IfAlive()?.UpdateButtonState());

    void InitUI()
    {
        // Items already in the layout are reused and only the missing ones created.
        while (_betList.Children.Count < PokerCF.BetCounts.Length)
            PCF.CreateObj(_betItem, _betList);
        foreach (var (value, item) in PokerCF.BetCounts.Zip(_betList.Children))
        {
            foreach (var label in item.GetAllInChildren<Label>(includeInactive: true))
                label.Text = PokerCF.GetBetString(value, isMoneyString: false);
            item.Require<Button>().Clicked += () => OnSelectBet(value);
        }
        UpdateButtonState();
    }
}
