/*
 * Lets the player set the bet level and pick a bet value from a pop-up list, and keeps the labels
 * that depend on them in step. BindBetList prepares the rows once, SelectBet opens the list with a
 * callback, and OnSelectBet runs that callback after CloseBetSelectUI has faded the list out. The
 * list has two flags: its open flag drops when closing starts, while Active stays true until the
 * fade ends.
 */
using Quoxvale;

namespace Keno;

// The bet level, and the list of bet values.
public sealed partial class KenoToolsUICtrl
{
    const int CoinsToADollar = 100;

    BetSelect_IC betList = null!;
    Action<int>? onBetSelected;

    /// <summary>
    /// Steps up one level and wraps after the top: with a maximum of 4, level 3 gives 3 % 4 + 1 =
    /// 4, and level 4 gives 0 + 1 = 1.
    /// </summary>
    protected override void OnMinBetClick() => SetBetLevel(Game.BetLevel % GameConfig.KenoMaxBetLevel + 1);

    protected override void OnMaxBetClick() => SetBetLevel(GameConfig.KenoMaxBetLevel);

    protected override void OnBetCountClick() => SelectBet(value =>
    {
        PlayerGOD.w.KenoBetCount = Game.BetCount = value;
        UpateBetCountText();
        UpdateUIByMarkCount();
        DoBetCountChange();
    });

    static string BetValueText(int value) => "$" + KenoCF.InUnits(value, CoinsToADollar);

    void BindBetList()
    {
        betList = new(_betSelect);
        betList.close.Clicked += () => CloseBetSelectUI(null);
        betList.getMore.Clicked += OnAddClick;
        var rows = betList.betSelectList;
        foreach (var (i, value) in GameConfig.KenoBetNumbers.Index())
        {
            // A missing row is copied from the first, so the template needs at least one. Row i
            // must stay paired with value i, because ShowAffordableBets matches them by position.
            var row = rows.Children.ElementAtOrDefault(i) ?? PCF.CreateObj(rows.Children[0], rows);
            row.GetAllInChildren<Label>(includeInactive: true).ForEach(text => text.Text = BetValueText(value));
            row.Require<Button>().Clicked += () => OnSelectBet(value);
        }
    }

    void SetBetLevel(int level)
    {
        Game.BetLevel = level;
        UpateBetCountText();
        // The pay table multiplies its prizes by the level, so it has to be redrawn.
        UpdateUIByMarkCount();
    }

    void UpateBetCountText()
    {
        _betCountText.Text = BetValueText(Game.BetCount);
        _betLevel.Text = $"{Game.BetLevel}";
        _minBet.Node.GetInChildren<Label>()!.Text = $"BET {Game.BetLevel}";
    }

    /// <summary>Credit and win are shown in credits, so they change with the bet value.</summary>
    void DoBetCountChange() => (ShowCredit, LastWinCount) = (PlayerGD.r.CoinCount, Game.LastWin);

    void SelectBet(Action<int> selected)
    {
        // Active is still true during the closing fade, so a tap then cannot replace onBetSelected
        // before the old choice has used it.
        if (_betSelect.Active)
            return;
        onBetSelected = selected;
        _betSelect.SetUIIsOpen(true);
        _betSelect.Active = true;
        (betList.content.Position, betList.content.Scale) = (_betCount.Node.Position, Vector2.Zero);
        betList.content.MoveLocalTo(Vector2.Zero, Pace.Slow);
        betList.content.ScaleTo(1, Pace.Slow).Settling();
        _betSelect.Faded(0).FadeTo(1, Pace.Quick);
        ShowAffordableBets();
    }

    void ShowAffordableBets()
    {
        foreach (var (row, value) in betList.betSelectList.Children.Zip(GameConfig.KenoBetNumbers))
        {
            var affordable = PlayerGD.r.CoinCount >= value;
            row.Require<Button>().Interactable = affordable;
            PCF.UpdateButton(row, affordable);
        }
    }

    void OnSelectBet(int count)
    {
        KenoCF.PlaySound(SoundType.click);
        CloseBetSelectUI(() => onBetSelected?.Invoke(count));
    }

    void CloseBetSelectUI(Action? callback)
    {
        // A second tap during the fade ends here, so the callback runs at most once for each
        // opening.
        if (!_betSelect.GetUIIsOpen())
            return;
        _betSelect.SetUIIsOpen(false);
        betList.content.MoveTo(_betCount.Node.Position, Pace.Slow);
        betList.content.ScaleTo(0, Pace.Slow).Settling();
        _betSelect.FadeTo(0, Pace.Slow).Eased(Ease.InQuad).OnComplete(() =>
        {
            _betSelect.Active = false;
            callback?.Invoke();
        });
    }
}
