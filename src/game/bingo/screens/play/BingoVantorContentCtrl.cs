using System.Collections;

using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The play screen of every theme: it deals the cards, turns their pages and shows the use of powers.</summary>
public partial class BingoVantorContentCtrl : BingoVantorGameMainCtrl_Base
{
    const float FreeItemSeconds = 1;
    const float PageTurnSeconds = 0.3f;
    const float PowerFlightSeconds = 1;

    /// <summary>The most that a round's end waits for a bingo being shown: one whose showing stalls must not keep it from ending.</summary>
    const float LongestBingoScene = 10;

    Tween? pageTurn;

    public ScrollView PanelScrollRect => _cardScrollRect;

    public BingoVantorEngine BVEngine => (BingoVantorEngine)Engine;

    static BingoVantorToolUICtrl ToolBar => BingoVantorToolUICtrl.I;

    static BingoVantorTipUICtrl Overlay => BingoVantorTipUICtrl.I;

    protected override void Awake()
    {
        base.Awake();
        FindObjs();
        Engine = CreateEngine();
        PanelContaner = _cardCotant;
    }

    protected override void Start()
    {
        _background.ShowThemeScene();
        _bingoGameContent.Require<GustureCapture>().onGustureEnd += GusturePageChange;
        PanelPrefab = BVPCD.LoadThemeCard(PanelContaner);
        base.Start();
    }

    public virtual BingoEngine CreateEngine()
    {
        var theme = BingoVantorEngine.LevelConfig;
        return theme.IsClassic() ? new BingoVantorEngine(theme.Level) : new BingoVantorSpecilEngine(theme.Level);
    }

    public override void DoUIOpenAni() => TipUIManagerCtrl.I.SenceSwapAniHidden(NextStep);

    public override void CreateStartFreeItems()
    {
        ItemIcons.DropOntoCells(Node, BVEngine.DoStartCreateFreeItems(), type => BingoVantorToolUICtrl.CreateFlyIcon(type));
        foreach (var centre in Engine.GetAllPanelCenterNodes())
            centre.GetPanelCtrl().SelectNode(centre.ToGridNode(), BCCDAF.Nst_StartFree);
        this.Later(FreeItemSeconds, NextStep);
    }

    public override void ShowReading() => Overlay.ShowReading123(NextStep);

    public override void GameStart()
    {
        base.GameStart();
        ToolBar.EnableControls(true);
    }

    /// <summary>Turns forwards or backwards by some pages, wrapping round.</summary>
    public void TurnPages(int pages) => DoChangePage((NowPage - 1 + pages + MaxPage) % MaxPage + 1);

    public override void DoChangePage(int nowPage)
    {
        if (AllowChangePage)
            ShowPage(nowPage);
    }

    public override void OnUsePower(BingoGameEvent id, object? msg)
    {
        var use = (UsePowerParm)msg!;
        if (!BingoPCF.IsAutoSelectTools(use.Item.Type))
        {
            use.Nodes.ForEach(ShowItemLanding);
            return;
        }
        // A power may pick a cell twice, or one that its first daub has already reached: only real daubs are shown.
        foreach (var result in use.Results.Select(pair => pair.B).Where(result => result.IsAccepted))
            ShowPowerDaub(result);
    }

    /// <summary>A bingo won in the round's last seconds plays out before the round's end is shown. A forfeited round does not wait.</summary>
    void AwaitBingoScenes(int gameOverType)
    {
        if (gameOverType != BCCDAF.GO_ForceQuit)
            AddStep(() => StartRoutine(AwaitingBingoScenes()));
    }

    IEnumerator AwaitingBingoScenes()
    {
        var latest = Clock.Time + LongestBingoScene;
        yield return Wait.Until(() => !PanelCtrls.Exists(view => view.IsShowingBingo) || Clock.Time > latest);
        NextStep();
    }

    void GusturePageChange(float value) => TurnPages(value > 0 ? -1 : 1);

    void ShowPage(int page)
    {
        float target = MaxPage > 1 ? 1 - (page - 1f) / (MaxPage - 1) : 1;
        pageTurn?.Kill();
        pageTurn = Tweens.Value(PanelScrollRect.VerticalPosition, target, PageTurnSeconds, y => PanelScrollRect.VerticalPosition = y, Node)
            .Eased(Ease.Linear);
        NowPage = page;
        MessageManger.SendMessage(BingoGameEvent.PageChange, NowPage);
    }

    void ShowItemLanding(BingoNode node)
    {
        var cell = node.ToGridNode();
        var icon = cell.typeIcon = BingoVantorToolUICtrl.CreateFlyIcon(node.ItemType.Type);
        // The cell may have been daubed while the news of the power was on its way.
        icon.Active = !node.IsDaubed;
        if (IsNowPage(node.Panel.PanelId))
            FlyFromPowerButton(icon, cell, () => ItemIcons.Lay(icon, cell));
        else
            ItemIcons.Lay(icon, cell);
    }

    void ShowPowerDaub(NodeSelectResult result)
    {
        var view = result.Panel.GetPanelCtrl();
        if (!IsNowPage(result.Panel.PanelId))
        {
            view.DoSelectRightNode(result);
            return;
        }
        var icon = BingoVantorToolUICtrl.CreateFlyIcon(ItemType.AutoSelect1);
        FlyFromPowerButton(icon, result.Node.ToGridNode(), () =>
        {
            icon.Destroy();
            view.DoSelectRightNode(result);
        });
    }

    static void FlyFromPowerButton(Node icon, BingoGridNode cell, Action arrive)
    {
        BVPCD.PlaySound(SoundType.powerup_use);
        icon.Position = ToolBar.PowerIconPos;
        icon.MoveTo(cell.NodeObj.Position, PowerFlightSeconds).OnComplete(arrive);
    }
}
