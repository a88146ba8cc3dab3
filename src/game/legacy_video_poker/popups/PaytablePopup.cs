/*
 * Shows the paytable with the current bet's column marked and lets the player step the bet. The
 * bet itself lives in GameCoreMulti: the buttons change it there, and UpdateRedColumns reads it
 * back to refresh the text, the column and the buttons.
 */
using VideoPoker;

namespace LegacyVideoPoker;

/// <summary>The multi-hand scene's full paytable, in which the bet can be changed.</summary>
public sealed class PaytablePopup : Popup
{
    const float LargeScreenMargin = 110;

    public GameCoreMulti gameCoreMulti = null!;
    public UIPaytable uiPaytable = null!;
    public Button betUpButton = null!, betDownButton = null!;
    public Label paytableTypeText = null!, betNumberText = null!;
    public Node bg = null!;

    public void Show(Paytable paytable)
    {
        Open();
        uiPaytable.Setup(paytable);
        uiPaytable.ActivateButtons();
        paytableTypeText.Text = paytable.modeName;
        UpdateRedColumns();
        // Leaves the margin free on both sides: a canvas 2,000 wide gives a background of 1,780.
        if (IPhoneXResize.IsLargeScreen())
            bg.Size = bg.Size with { X = Stage.CanvasSize.X - 2 * LargeScreenMargin };
    }

    public void UpdateRedColumns()
    {
        var bet = gameCoreMulti.GetBetNumber();
        betNumberText.Text = $"BET {bet}";
        uiPaytable.ShowRedColumn(bet);
        UpdateButtons();
    }

    public void UpdateButtons()
    {
        // Stops the steps at both ends: at bet 1 only up works, at MaxBet only down.
        betDownButton.Interactable = gameCoreMulti.GetBetNumber() > 1;
        betUpButton.Interactable = gameCoreMulti.GetBetNumber() < Paytable.MaxBet;
    }

    public void BetDownButtonPressed() => ChangeBet(gameCoreMulti.BetDown);

    public void BetUpButtonPressed() => ChangeBet(gameCoreMulti.BetUp);

    void ChangeBet(Action change)
    {
        OldSoundManager.PlayButton();
        change();
        UpdateRedColumns();
    }
}
