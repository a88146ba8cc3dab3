/*
 * Leads through two questions that share one pair of buttons. Show asks the first; a yes moves on
 * to the rating question, and a yes there opens the store page and closes the popup. A no closes
 * it at either step.
 */
using LegacyServices;
using LegacyServices.Analytics;

namespace LegacyVideoPoker;

/// <summary>Asks whether the player enjoys the game, and then for a rating.</summary>
public sealed class UIRateUsPopup : Popup
{
    public Node ButtonHolder = null!, TextBox1 = null!, TextBox2 = null!, TextBox3 = null!;
    public Label NoButtonText = null!, YesButtonText = null!;

    /// <summary>
    /// 0 while asking about enjoyment, higher once a rating is asked for; the button handlers use
    /// it to tell which question was answered.
    /// </summary>
    int step;

    public void Show()
    {
        Open();
        ButtonHolder.Active = true;
        Ask(0, TextBox1, "NOT REALLY", "YES!");
    }

    public override void Hide()
    {
        base.Hide();
        ButtonHolder.Active = false;
    }

    public void YesButtonPressed()
    {
        OldSoundManager.PlayButton();
        if (step == 0)
        {
            ServiceHub.analytics.TrackEvent(AnalyticsHandlerAdjust.REVIEW_ENJOYING_YES);
            NextStep();
            return;
        }
        Links.Open(ServiceHub.platformString.GetString("storeURL"));
        Hide();
    }

    public void NoButtonPressed()
    {
        // Only the first question's no is tracked; declining to rate just closes.
        if (step == 0)
            ServiceHub.analytics.TrackEvent(AnalyticsHandlerAdjust.REVIEW_ENJOYING_NOT_REALLY);
        CloseButtonPressed();
    }

    public void NextStep() => Ask(step + 1, TextBox2, "NO, THANKS", "YES, SURE");

    public void NextStepForiOSReviewPopup() => Ask(step + 1, TextBox3, "CLOSE", "RATE US");

    public void SendEmail() => Links.MailFeedback("");

    void Ask(int number, Node question, string no, string yes)
    {
        (step, NoButtonText.Text, YesButtonText.Text) = (number, no, yes);
        // All the boxes are hidden first, so the new question is the only one left showing,
        // whichever came before.
        TextBox1.Active = TextBox2.Active = TextBox3.Active = false;
        question.Active = true;
    }
}
