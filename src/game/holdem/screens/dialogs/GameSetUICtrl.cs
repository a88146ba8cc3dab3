/*
 * Runs the settings panel: Show hands over where it was opened from, Start slides it in and picks
 * the matching button, and each switch flips its setting and redraws. Closing by either button
 * goes through CloseUI, which saves, slides the panel out and then closes it, with leaving the
 * table as an optional last step.
 */
using Quoxvale;

namespace Tessmoor;

/// <summary>Where the settings panel was opened from.</summary>
public enum UIShowPos { LevelMap, GameIng }

/// <summary>The panel that slides in over the table, with the switches and the way back to the lobby.</summary>
public sealed class GameSetUICtrl : TessmoorGameSetUICtrl_Base
{
    UIShowPos uiType;

    public static void Show(UIShowPos uiType) => Screens.Open<GameSetUICtrl>(UITypeDefine.TexasGameSetUI, panel => panel.uiType = uiType);

    protected override void Start()
    {
        // Slide moves between the two positions recorded here, so this has to come first.
        _content.RecoderShowHiddenPos(this, _content.Position, _contentHiddenPos.Position, false);
        Slide(isShow: true);
        (_support.Node.Active, _lobby.Node.Active) = (uiType == UIShowPos.LevelMap, uiType == UIShowPos.GameIng);
        ShowSwitches();
    }

    protected override void OnSoundClick()
    {
        SoundManager.I.SetCanPlaySound(!SoundManager.I.CanPlaySound());
        ShowSwitches();
    }

    protected override void OnMusicClick()
    {
        var isOn = !SoundManager.I.CanPlayMusic();
        SoundManager.I.SetCanPlayMusic(isOn);
        ShowSwitches();
        // Sent after the setting has changed, and carries the new state.
        MessageManger.SendMessage(ProjectMessage.PlayMusicSetChange, isOn);
    }

    protected override void OnVibrateClick()
    {
        PlayerGOD.r.Vibrate = !PlayerGOD.r.Vibrate;
        ShowSwitches();
    }

    protected override void OnAutoReBuyClick()
    {
        PlayerGOD.r.AutoReBuy = !PlayerGOD.r.AutoReBuy;
        ShowSwitches();
    }

    protected override void OnSupportClick() => PCF.SendFeedback();

    protected override void OnTermsClick() => App.OpenLink(ProjectDefine.TermHttpUrl);

    protected override void OnPrivacyPolicyClick() => App.OpenLink(ProjectDefine.PolicyHttpUrl);

    protected override void OnCloseClick() => CloseUI(null);

    protected override void OnLobbyClick() => CloseUI(QuitGame);

    /// <summary>
    /// Redraws all four switches from the stored settings, so a handler needs to change only its
    /// setting.
    /// </summary>
    void ShowSwitches()
    {
        PCF.UpdateButton(_sound, SoundManager.I.CanPlaySound());
        PCF.UpdateButton(_music, SoundManager.I.CanPlayMusic());
        PCF.UpdateButton(_vibrate, PlayerGOD.r.Vibrate);
        PCF.UpdateButton(_autoReBuy, PlayerGOD.r.AutoReBuy);
    }

    void Slide(bool isShow)
    {
        _content.SwapHiddenAndShowByPos(this, isShow);
        // The dimmer starts from the opposite end of its fade: opening sets it to 0 and fades to
        // 1, closing sets it to 1 and fades to 0.
        Node.Require("Dimmer").Faded(isShow ? 0 : 1).FadeTo(isShow ? 1 : 0, Pace.Normal);
    }

    void CloseUI(Action? callback)
    {
        // A click on a panel that is no longer open must not save, slide or run the callback
        // again.
        if (!IsOpen)
            return;

        // The vibrate and re-buy handlers do not save by themselves; their changes are saved here.
        PlayerGOD.Save();
        Slide(isShow: false);
        Close(UITypeDefine.TexasGameSetUI, callback);
    }
}
