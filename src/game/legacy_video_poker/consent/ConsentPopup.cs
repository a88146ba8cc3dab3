/*
 * Collects the player's answer on two pages, of which ShowPage keeps one active. Yes answers at
 * once, while No turns to the second page, where Agree confirms the refusal and Back returns. Both
 * answers go through Answer, which hands them to PrivacyConsentHandler.
 */
using Quoxvale;

namespace LegacyVideoPoker;

/// <summary>The consent question, and a second page that confirms a refusal.</summary>
public sealed class ConsentPopup : Popup
{
    public Node closeButton = null!, contentHolder1 = null!, contentHolder2 = null!;

    public void Show(bool enableCloseButton)
    {
        closeButton.Active = enableCloseButton;
        ShowPage(first: true);
        Open();
    }

    public void YesButtonPressed() => Answer(PrivacyConsentHandler.UserConsentStates.ConsentGivenYes, report: true);

    public void NoButtonPressed() => ShowPage(first: false);

    public void BackButtonPressed() => ShowPage(first: true);

    public void AgreeButtonPressed() => Answer(PrivacyConsentHandler.UserConsentStates.ConsentGivenNo, report: false);

    public void PrivacyPolicyURLButtonPressed() => Links.Open(StartSettings.Current.PrivacyLink);

    public override void CloseButtonPressed()
    {
        // A close request is ignored while the button is hidden, as it is when no consent state
        // has been saved yet.
        if (closeButton.Active)
            Hide();
    }

    void ShowPage(bool first) => (contentHolder1.Active, contentHolder2.Active) = (first, !first);

    void Answer(PrivacyConsentHandler.UserConsentStates state, bool report)
    {
        // Saved first, since ConsentReceived reads the state back from the preferences.
        PrivacyConsentHandler.instance?.SaveUserConsentState(state);
        PrivacyConsentHandler.instance?.ConsentReceived(report);
        Hide();
    }
}
