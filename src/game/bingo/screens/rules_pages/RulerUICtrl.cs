/*
 * Fills a pager with two pages and keeps the demonstration running only while the rules page is in
 * view. Start builds the box rows, then adds the classic or special rules, as the current theme
 * demands, and the box page. Each page change is stored and, for a theme that is not classic,
 * followed by a delayed check that stops or resumes the demonstration.
 */
using Bingo.Common;
using Bingo.Core;
using ExcelReadCode;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>Two pages: how the theme is won, and what the boxes may hold.</summary>
public class RulerUICtrl : BingoRulerCtrl_Base
{
    const int RulesPage = 0;
    const float SettleSeconds = 0.2f;

    /// <summary>
    /// Colours match boxes by position. Zip ends at the shortest list, so a fifth box would stay
    /// unfilled until a fifth colour is added.
    /// </summary>
    static readonly string[] boxRulerColors = ["#1f807e", "#346a99", "#993a3a", "#8a4299"];

    Pager scrollSnap = null!;
    int nowPage;

    protected override void Awake()
    {
        base.Awake();
        scrollSnap = _rulerContent.Require<Pager>();
        scrollSnap.PageChanged += OnPageChange;
    }

    protected override void Start()
    {
        InitBoxItem();
        // The rules go in first because RulesPage is 0.
        foreach (var page in (Node[])[BingoVantorEngine.LevelConfig.IsClassic() ? _classRuler : _specilRuler, _boxRuler])
        {
            page.Active = true;
            scrollSnap.AddPage(page);
        }
    }

    protected override void OnBackGameClick() => CloseDialog(UITypeDefine.BingoRuler);

    void OnPageChange(int page)
    {
        nowPage = page;
        if (!BingoVantorEngine.LevelConfig.IsClassic())
            this.Later(SettleSeconds, PlayDemoOnlyOnItsPage);
    }

    /// <summary>
    /// Reads the page as it is now, not as it was when the check was scheduled, so a quick swipe
    /// there and back settles on the last page.
    /// </summary>
    void PlayDemoOnlyOnItsPage()
    {
        var demo = BingoVantorRuleUICtrl.I.IfAlive();
        // Without a live demonstration the state is null and equals neither value, so demo! is not
        // reached with null.
        var state = demo?.Engine.GameState;
        if (nowPage == RulesPage && state == BingoGameState.Stop)
            demo!.ContiuneDaube();
        else if (nowPage != RulesPage && state == BingoGameState.PlayIng)
            demo!.StopDaube();
    }

    /// <summary>Fills the box page from the table, so that it cannot promise what the boxes do not give.</summary>
    void InitBoxItem()
    {
        var page = new BoxRuler_IC(_boxRuler);
        foreach (var (row, box, hex) in page.boxItemList.Children.Zip(BVPCD.Rows<BoxConfig>(), boxRulerColors))
        {
            var item = new BoxItem_IC(row);
            item.boxIcon.Sprite = BVPCD.LoadBoxByLevel(box.Level);
            foreach (var reward in box.Rewards)
                ShowReward(new RewardItem_IC(PCF.CreateObj(page.rewardItem, item.rewardList, true)), reward, PCF.HexStringToColor(hex));
        }
    }

    static void ShowReward(RewardItem_IC line, ProToolItem reward, Color color)
    {
        line.icon.ShowAtNativeSize(BVPCD.LoadItemTypeSprite(PCF.PraseEnum<ItemType>(reward.Type)));
        line.count.Text = FormattableString.Invariant($"x {reward.Count}");
        // The probability is a fraction: 0.25 shows as 25%. Halves round to the even number, so
        // 0.125 shows as 12%.
        line.rate.Text = $"{MathF.Round(reward.Probability * 100)}%";
        line.count.Color = line.rate.Color = color;
    }
}
