namespace LegacyVideoPoker;

/// <summary>A passing line that says why a button could not do its job, so that none seems dead.</summary>
static class Notice
{
    const float Seconds = 2.5f;
    const int AboveEverything = 100;

    static Node? shown;

    public static void Show(string text)
    {
        shown?.Destroy();
        shown = Cabinet.Panel("Notice", 1000, 84).Anchored(Anchor.Top, 0, -150).Sorted(AboveEverything).Faded(0)
            .Holding(Label.Body("Text", text, 36).Stretched(16));
        shown.SetParent(Stage.Root);
        Tweens.Sequence(shown).Then(shown.FadeTo(1, Pace.Quick)).Wait(Seconds).Then(shown.FadeTo(0, Pace.Slow)).OnComplete(shown.Destroy);
    }
}
