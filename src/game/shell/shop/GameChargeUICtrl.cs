/*
 * Runs the store dialog, whose tab number is at once the charge type, the position of the button
 * in Menus and the position of the page in Deatils. A click or an outside call goes to
 * ChangeChargeType, which stores the number and lets Refresh redraw the buttons and pages. Other
 * screens reach the open dialog through the static I, set in Awake.
 */
using Quoxvale;

namespace Bingo.Vantor;

public abstract class GameChargeUICtrl_Base : DialogBinding
{
    protected Node _deatils = null!;
    protected Node _menus = null!;
    protected Button _closeButton = null!;

    protected override void FindObjs()
    {
        _deatils = _content.Require("Deatils");
        _menus = _content.Require("Menus");
        _closeButton = _content.Require<Button>("CloseButton");
    }

    protected override void InitUIEvent() => _closeButton.Clicked += OnCloseButtonClick;

    protected virtual void OnCloseButtonClick() { }
}

/// <summary>The store: one tab each for coins, gems and bingo powers.</summary>
public sealed class GameChargeUICtrl : GameChargeUICtrl_Base
{
    /// <summary>
    /// These are child positions, so reordering the tabs or pages means changing them too.
    /// ListChargeUICtrl numbers its own types from 1.
    /// </summary>
    public const int CoinType = 0;
    public const int DiamonType = 1;
    public const int PowerType = 2;

    public static GameChargeUICtrl? I { get; private set; }

    /// <summary>The tab shown.</summary>
    public int chargetType { get; private set; }

    /// <summary>The coin page and the gem page.</summary>
    public List<ListChargeUICtrl> ListPages => _deatils.GetAllInChildren<ListChargeUICtrl>(includeInactive: true);

    public static void Show(int type) => Screens.Open<GameChargeUICtrl>(UITypeDefine.GameChargeUI, dialog => dialog.ChangeChargeType(type));

    public void ChangeChargeType(int type)
    {
        // chargetType starts at 0, so Show(CoinType) returns here, and that tab is drawn by the
        // Refresh in Start.
        if (type == chargetType)
            return;
        chargetType = type;
        Refresh();
    }

    protected override void Awake()
    {
        base.Awake();
        I = this;
    }

    protected override void Start()
    {
        _menus.OnChildClicked(ChangeChargeType);
        Refresh();
    }

    protected override void OnCloseButtonClick() => CloseDialog(UITypeDefine.GameChargeUI);

    void Refresh()
    {
        foreach (var (index, tab) in _menus.ChildButtons())
            PCF.UpdateButton(tab, index == chargetType);
        _deatils.ShowOnlyChild(chargetType);
        // ListPages includes inactive pages, so the one just hidden by ShowOnlyChild is brought up
        // to date as well.
        ListPages.ForEach(page => page.CheckRemoveAd());
    }
}
