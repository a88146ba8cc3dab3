/*
 * Sells packs of one currency on a store page. The toggles of the list keep nowSelectIndex, and
 * the buy button turns it, together with ChargeType, into a product number for InAppPurchManager.
 * A successful purchase is passed to the callback that Show has put on the pages.
 */
using System.Globalization;
using Bingo.Vantor;
using Quoxvale;

public abstract class ListChargeUICtrl_Base : ViewBinding
{
    protected Node _content = null!;
    protected Node _selectList = null!;
    protected Node? _removeAdTip;
    protected Button _buyButton = null!;

    protected override void FindObjs()
    {
        _content = Node.Require("Content");
        _selectList = _content.Require("SelectList");
        // Looked up with Find because a page may lack this tip; CheckRemoveAd then does nothing.
        _removeAdTip = _content.Find("RemoveAdTip");
        _buyButton = _content.Require<Button>("BuyButton");
    }

    protected override void InitUIEvent() => _buyButton.Clicked += OnBuyButtonClick;

    protected virtual void OnBuyButtonClick() { }
}

/// <summary>A page of the store with six packs of coins or of gems, the largest first.</summary>
public sealed class ListChargeUICtrl : ListChargeUICtrl_Base
{
    public const int CoinType = 1;
    public const int DimaonType = 2;
    const float BuyPause = 0.5f;

    public int ChargeType = CoinType;

    int nowSelectIndex = 2;
    /// <summary>
    /// Show assigns this instead of adding to it, so a later call replaces the earlier callback,
    /// even with null.
    /// </summary>
    Action<int, int>? onBuyFinish;

    /// <summary>Opens the store on its coin tab. After each pack bought, the callback gets its charge type and amount.</summary>
    public static void Show(Action<int, int>? buyCallBack = null) =>
        Screens.Open<GameChargeUICtrl>(UITypeDefine.GameChargeUI, store => store.ListPages.ForEach(page => page.onBuyFinish = buyCallBack));

    public void CheckRemoveAd() => _removeAdTip?.Active = !PlayerGD.r.IsBuyRemoveAd;

    protected override void Start()
    {
        foreach (var (index, row) in _selectList.Children.Index())
        {
            var toggle = row.Require<Toggle>();
            toggle.SetSilently(index == nowSelectIndex);
            // Switching off leaves the index alone, so the order of the two events does not
            // matter: going from row 2 to row 4, the off event keeps the value and the on event
            // sets 4.
            toggle.Changed += isOn => nowSelectIndex = isOn ? index : nowSelectIndex;
        }
        CheckRemoveAd();
    }

    protected override void OnBuyButtonClick()
    {
        // Blocks a double click. The button returns after half a second, whether or not the
        // purchase has been answered.
        _buyButton.Interactable = false;
        SchudleManger.I.Schudle(() => _buyButton.Interactable = true, BuyPause, this);

        // Coin products come first and gem products follow: row 2 is product 2 for coins and
        // PacksPerCurrency + 2 for gems.
        var product = (ChargeType - CoinType) * InAppPurchManager.PacksPerCurrency + nowSelectIndex;
        InAppPurchManager.I.Purch($"{product}", (ok, amount) =>
        {
            if (!ok)
                return;
            // The amount is parsed after the success test and only when a callback is set; text
            // that is no whole number would throw.
            onBuyFinish?.Invoke(ChargeType, int.Parse(amount, CultureInfo.InvariantCulture));
            CheckRemoveAd();
        });
    }
}
