namespace Quoxvale;

/// <summary>The binding of a dialog whose "Content" panel opens by playing its clip and closes by playing it backwards.</summary>
public abstract class DialogBinding : ViewBinding
{
    protected const float CloseTime = 0.4f;

    protected Node _content = null!;

    /// <summary>False from the moment the dialog begins to close.</summary>
    protected bool IsOpen => Node.GetUIIsOpen();

    protected override void Awake()
    {
        _content = Node.Require("Content");
        base.Awake();
        _content.Get<ClipPlayer>().OrderPlay();
    }

    /// <summary>Closes the dialog, unless it is closing already, and then runs the callback.</summary>
    protected void CloseDialog(GameAsset asset, Action? afterwards = null, float afterwardsDelay = CloseTime, float closeTime = CloseTime)
    {
        if (!IsOpen)
            return;
        _content.Get<ClipPlayer>().ReserverPlay();
        UIManager.I.DelayColse(asset, closeTime);
        SchudleManger.I.Schudle(afterwards, afterwardsDelay);
    }
}
