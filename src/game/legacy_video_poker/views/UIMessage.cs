/*
 * Drives a one-line label that either rotates through three texts or holds one fixed text. Init
 * must fill the texts before the parameterless Show, which starts at the first; from then on
 * Update counts the time down and ShowNext advances. The fixed-text Show stops the rotation by
 * clearing the flag that Update checks.
 */
namespace LegacyVideoPoker;

/// <summary>The message line: between hands it cycles through three texts, or it shows a fixed one.</summary>
public sealed class UIMessage : Component
{
    const float SecondsPerText = 2;

    public Label messageText = null!;

    string[] messages = [];
    int messageCounter;
    float timeCounter;
    bool activateCounter;

    public void Init(string modeName) => messages = [modeName, "BET 5 CREDITS", "GOOD LUCK"];

    public void Show()
    {
        (activateCounter, messageCounter, Node.Active) = (true, 0, true);
        ShowNext();
    }

    public void Show(string text) => (activateCounter, Node.Active, messageText.Text) = (false, true, text);

    public void Hide() => Node.Active = false;

    /// <summary>
    /// Changes only the alpha and leaves the node active and the rotation state alone, so TempShow
    /// brings back whatever text is current.
    /// </summary>
    public void TempHide() => ColorTool.SetAlpha(Node, 0);

    public void TempShow() => ColorTool.SetAlpha(Node, 1);

    protected override void Update()
    {
        if (!activateCounter)
            return;
        if (timeCounter > 0)
            timeCounter -= Clock.Delta;
        else
            ShowNext();
    }

    void ShowNext()
    {
        (messageText.Text, timeCounter) = (messages[messageCounter], SecondsPerText);
        // The index wraps 0, 1, 2, 0, so it stays in range for the next call.
        messageCounter = (messageCounter + 1) % messages.Length;
    }
}
