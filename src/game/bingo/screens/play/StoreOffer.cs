/*
 * Offers one product and reports through a callback whether it was bought. Open stores the
 * callback; the store's result and the refusing button both end in Close, which plays the closing
 * clip and then answers. The stored callback is also the state: while it is null, Close does
 * nothing.
 */
using Bingo.Common;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>A dialog that offers one product during a round. Each opening gives exactly one answer.</summary>
public class StoreOffer
{
    const float CloseSeconds = 0.5f;

    readonly Component host;
    readonly IAPGoods goods;
    readonly Node self;
    readonly Node content;
    readonly Button buy;
    readonly Button noBuy;
    Action<bool>? answer;

    protected StoreOffer(Component host, Node root, IAPGoods goods)
    {
        (this.host, this.goods, self) = (host, goods, root);
        content = root.Require("Content");
        buy = root.Require<Button>("Content/Buy");
        noBuy = root.Require<Button>("Content/NoBuy");
        buy.Clicked += Buy;
        noBuy.Clicked += () => Close(false);
    }

    bool TakesClicks
    {
        set => buy.Interactable = noBuy.Interactable = value;
    }

    public void Open(Action<bool> buyCallBack)
    {
        // A call while the offer is showing is ignored, so the first callback stays in place.
        if (self.Active)
            return;
        answer = buyCallBack;
        self.Active = TakesClicks = true;
        content.PlayClip();
    }

    /// <summary>Closes the offer unanswered, when its round is over.</summary>
    public void Withdraw()
    {
        answer = null;
        self.Active = false;
    }

    void Buy()
    {
        // Both buttons stay locked until the store replies, so a refusal cannot overtake a running
        // purchase.
        TakesClicks = false;
        InAppPurchManager.I.Purch(goods.ToGoodId(), (ok, _) => Close(ok));
    }

    void Close(bool bought)
    {
        // A purchase may finish after Withdraw or after the host is gone; its result then ends
        // here.
        if (host.IsMissing() || answer == null)
            return;
        TakesClicks = false;
        content.Get<ClipPlayer>().ReserverPlay();
        host.Later(CloseSeconds, () =>
        {
            // Withdraw clears the field, so the callback is copied first. Hiding before the call
            // lets the callback open the offer again.
            var callback = answer;
            Withdraw();
            callback?.Invoke(bought);
        });
    }
}

/// <summary>The offer of three extra balls.</summary>
public sealed class BuyAddBall_IC(Component host, Node root) : StoreOffer(host, root, IAPGoods.AddBall);

/// <summary>The offer of the rocket.</summary>
public sealed class BuyRocket_IC(Component host, Node root) : StoreOffer(host, root, IAPGoods.Rocket);
