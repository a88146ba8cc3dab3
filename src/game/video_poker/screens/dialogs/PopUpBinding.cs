using Quoxvale;

namespace VideoPoker;

/// <summary>The binding of a pop-up over the video-poker screen.</summary>
public abstract class PopUpBinding : DialogBinding
{
    const float PopUpCloseTime = 0.5f;

    /// <summary>Closes the pop-up, unless it is closing already, and runs the callback when it has gone.</summary>
    protected void ClosePopUp(GameAsset asset, Action? callback = null) => CloseDialog(asset, callback, PopUpCloseTime, PopUpCloseTime);
}
