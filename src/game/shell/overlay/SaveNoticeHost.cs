namespace Quoxvale;

/// <summary>
/// Shows the notices about saving, one at a time, above every screen of either front end. It lives for the whole run, and a notice
/// whose dialog a scene change took away is shown again. Escape is its OK, and reaches nothing beneath while it is up. It also has the
/// writes that failed tried again, so that a disk that takes writes again is noticed while the game runs.
/// </summary>
public sealed class SaveNoticeHost : Component, IBackHandler
{
    /// <summary>Above the overlay, the cloud and the older front end's popups.</summary>
    const int AboveEverything = 500;

    SaveNotice? showing;
    Node? dialog;
    bool closing;

    /// <summary>Puts the host on the stage, once.</summary>
    public static void Arm()
    {
        if (Stage.Root.Children.Any(node => node.Get<SaveNoticeHost>() is not null))
            return;
        var host = new Node("SaveNotices") { Persistent = true, SortOrder = AboveEverything }.Stretched().With<SaveNoticeHost>();
        host.SetParent(Stage.Root);
        Keyboard.BackTaker = host.Require<SaveNoticeHost>();
    }

    public bool TakeBack()
    {
        if (Stage.IsQuitting || showing is null)
            return false;
        Close();
        return true;
    }

    protected override void Update()
    {
        if (Stage.IsQuitting)
            return;
        SaveTroubles.RetryWhenDue();
        if (closing)
            return;
        if (showing is not null && dialog.IsMissing())
            Show(showing);
        else if (showing is null && SaveTroubles.Take() is { } next)
            Show(next);
    }

    void Show(SaveNotice notice)
    {
        showing = notice;
        dialog = SaveNoticeDialog.Build(notice, Stage.CanvasSize);
        dialog.SetParent(Node);
        dialog.Require<Button>("Content/OK").Clicked += Close;
        dialog.Require<ClipPlayer>("Content").OrderPlay();
    }

    void Close()
    {
        if (closing || dialog.IsMissing())
            return;
        closing = true;
        var clip = dialog.Require<ClipPlayer>("Content");
        clip.ReserverPlay();
        var shut = dialog;
        Tweens.Sequence(Node).Wait(clip.DefaultClip!.Length).Call(() =>
        {
            shut.Destroy();
            (showing, dialog, closing) = (null, null, false);
        });
    }
}
