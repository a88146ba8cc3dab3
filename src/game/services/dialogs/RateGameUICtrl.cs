namespace Quoxvale;

/// <summary>Asks for a rating, and pays for coming back from the store page, rated or not.</summary>
public sealed class RateGameUICtrl : RateGameUICtrl_Base
{
    const int WentToRate = 1;
    const int Refused = 2;

    const float ScaleSeconds = 0.5f;
    const float CloseSeconds = 0.4f;

    bool IsClosing => !Node.GetUIIsOpen();

    protected override void OnYesClick()
    {
        if (IsClosing)
            return;
        PlayerGD.w.GameRateSate = WentToRate;
        // Without a store page the player never leaves, so there is no return to wait for.
        if (ProjectDefine.AppMarkAppUrl.Length == 0)
            PayAndClose();
        else
            App.OpenLink(ProjectDefine.AppMarkAppUrl);
    }

    protected override void OnNoClick()
    {
        if (IsClosing)
            return;
        PlayerGD.w.GameRateSate = Refused;
        Close();
    }

    protected override void Start()
    {
        _content.Scale = Vector2.Zero;
        _content.ScaleTo(1, ScaleSeconds).Eased(Ease.OutBack).Settling();
    }

    protected override void OnFocus(bool focused)
    {
        if (focused && !IsClosing && PlayerGD.r.GameRateSate == WentToRate)
            PayAndClose();
    }

    void PayAndClose()
    {
        PDM.ChangeCoin(GameConfig.RateGameReward);
        Close();
    }

    void Close()
    {
        _content.ScaleTo(0, ScaleSeconds).Settling();
        UIManager.I.DelayColse(UITypeDefine.GameRateUI, CloseSeconds);
    }
}
