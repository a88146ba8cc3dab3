using Quoxvale;

namespace Tessmoor;

/// <summary>A dialog over the table. These take half a second to close.</summary>
public abstract class TableDialog : DialogBinding
{
    const float SlowCloseTime = 0.5f;

    protected void Close(GameAsset screen, Action? afterwards = null) => CloseDialog(screen, afterwards, SlowCloseTime, SlowCloseTime);

    /// <summary>Asks the table to cash out and return to the lobby.</summary>
    protected static void QuitGame() => MessageManger.SendMessage(ProjectMessage.QuitGameIn);
}
