/*
 * Drives purchases through InAppPurchManager along three paths: granted at once on the desktop,
 * granted when Google reports a product, and granted by Amazon receipts. OpenStore chooses the
 * channel and initialises the manager, and Answers records what each purchase callback returned.
 * On the phone paths a FakePhone is created before the store is opened, and its Report delivers
 * the outcome that a pending purchase waits for.
 */
namespace Quoxvale.Tests.ServicesTests;

public class StoreTests
{
    const string SmallCoinPack = "com.ferncastle.quoxvale.3kcoins";

    [Theory]
    [InlineData(GameChannel.Amazon)]
    [InlineData(GameChannel.Google)]
    public void OnTheDesktopAPurchaseIsGrantedBeforeItReturns(GameChannel channel) => Play.Run(_ =>
    {
        var answers = OpenStore(channel);
        // None of these three ids grants anything: each is answered "no", and the coins stay at
        // 3000.
        foreach (var id in new[] { "16", "-1", "x" })
            answers.Buy(id);
        Assert.Equal((3000, false), (PlayerGD.r.CoinCount, PlayerGD.r.IsBuyRemoveAd));

        answers.Buy("2");
        Assert.Equal((43_000, 2000, true), (PlayerGD.r.CoinCount, PlayerGD.r.NowVipPoint, PlayerGD.r.IsBuyRemoveAd));
        answers.Buy("12");
        answers.Buy("15");
        foreach (var bonus in new[] { 0.05f, 0.15f })
        {
            // First throws if no level from 0 to 8 has exactly this bonus. A base of 30 gems gives
            // 31.5 and 34.5, answered as 32 and 34, so a half goes to the even neighbour.
            PlayerGD.w.VipLevel = Enumerable.Range(0, 9).First(level => PDM.GetVipConfig(level)!.BuyChipsMore == bonus);
            answers.Buy("11");
        }

        Assert.Equal(["no", "no", "no", "40000", "4", "-1", "32", "34"], answers);
        Assert.Equal((30 + 32 + 34, 16 + 15), (PlayerGD.r.DiamonCount, PlayerGD.r.GetPowerCount()));
    });

    [Fact]
    public void GoogleAnswersEveryOutcomeAndGrantsOnlyKnownProducts() => Play.Run(_ =>
    {
        var answers = OpenStore(GameChannel.None);
        // With neither a channel nor a phone the purchase is refused, which is the first "no" in
        // the list; code 0 below brings the second.
        answers.Buy("5");
        var phone = new FakePhone();
        OpenStore(GameChannel.Google);

        answers.Buy("5");
        Assert.Equal($"Pay({SmallCoinPack})", phone.Calls[^1]);
        FakePhone.Report("googleIap", 0, SmallCoinPack);
        FakePhone.Report("googleIap", 1, "com.elsewhere.coins");
        Assert.Equal(["no", "no"], answers);
        Assert.Equal((3000, false), (PlayerGD.r.CoinCount, PlayerGD.r.IsBuyRemoveAd));

        // Code 0 has already answered this purchase with "no", yet a later success still pays its
        // 3000 coins.
        FakePhone.Report("googleIap", 1, SmallCoinPack);
        Assert.Equal(6000, PlayerGD.r.CoinCount);

        answers.Clear();
        answers.Buy("14");
        answers.Buy("14");
        FakePhone.Report("googleIap", 1, "com.ferncastle.quoxvale.rocket");
        Assert.Equal(["no", "-1"], answers);
    });

    [Fact]
    public void AmazonGrantsEachReceiptOnceEvenAcrossARestart()
    {
        using var save = new SaveFolder();
        save.Play(_ =>
        {
            new FakePhone().Answers["Purchas"] = _ => "request-1";
            var answers = OpenStore(GameChannel.Amazon);
            answers.Buy("5");
            answers.Buy("5");
            // The product is taken from the purchase that was given this request id, so the
            // unknown store id does not matter.
            Receipt("r1", requestId: "request-1", storeId: "ignored");
            Assert.Equal(["no", "3000"], answers);
            answers.Buy("5");
            // A spent receipt brings neither coins nor an answer, so the purchase stays pending
            // until code 3 refuses it.
            Receipt("r1");
            Receipt("", requestId: "request-1", code: 3);
            Assert.Equal(["no", "3000", "no"], answers);
        });
        save.Play(_ =>
        {
            var before = PlayerGD.r.CoinCount;
            // Worked out before the receipts arrive. One pack is due: r1 was spent before the
            // restart, r2 counts once, and r3 names an unknown product.
            var pack = InAppPurchManager.WithVipBonus(3000);
            foreach (var receipt in new[] { "r1", "r2", "r2" })
                Receipt(receipt);
            Receipt("r3", storeId: "com.elsewhere.coins");
            Assert.Equal((6000, 6000 + pack), (before, PlayerGD.r.CoinCount));

            Receipt("s1", type: "SUBSCRIPTION");
            Receipt("s1", type: "SUBSCRIPTION");
            Assert.True(InAppPurchManager.I.IsSubscription("5"));
            // A receipt id seen before is still read for its cancel time, which ends the
            // subscription.
            Receipt("s1", type: "SUBSCRIPTION", cancelTime: "2026-03-11T12:00:00");
            Assert.False(InAppPurchManager.I.IsSubscription("5"));
        });
    }

    static void Receipt(
        string receiptId, string requestId = "", string storeId = SmallCoinPack, int code = 1,
        string type = "CONSUMABLE", string cancelTime = "") =>
        FakePhone.Report("amziap", 1, JsonHelper.ToJson(new { code, requestId, receiptId, suk = storeId, productType = type, cancelTime }));

    static Answers OpenStore(GameChannel channel)
    {
        AppConst.Channel = channel;
        InAppPurchManager.I.Init();
        return [];
    }

    /// <summary>What each purchase granted, or "no".</summary>
    sealed class Answers : List<string>
    {
        public void Buy(string id) => InAppPurchManager.I.Purch(id, (ok, info) => Add(ok ? info : "no"));
    }
}
