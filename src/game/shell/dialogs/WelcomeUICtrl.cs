/*
 * Asks for the terms to be accepted and remembers the answer in Preferences. Show either calls
 * back at once or creates the window and leaves the callback in _onfinish. Accept stores the
 * answer and schedules Finish, which reports true and destroys the window; Decline quits without
 * calling back, so callers never receive false.
 */
namespace Quoxvale;

/// <summary>The terms window. It is shown until the terms are accepted on this device; closing it quits the game.</summary>
public sealed class WelcomeUICtrl : DialogBinding
{
    public const string resPath = "CommonTools/WelcomeUI";
    const string AcceptedKey = "isAcceptPrivateKey";
    const float AnswerDelay = 0.5f;

    Button _acceptButton = null!;
    Button _termsButton = null!;
    Button _privacyPolicy = null!;
    Button _closeUI = null!;
    Action<bool>? _onfinish;
    /// <summary>
    /// Set by the first Accept. It stops a second click from scheduling Finish twice, and stops the
    /// close button from quitting the game during the closing animation.
    /// </summary>
    bool isAnswered;

    public static bool isAcceptPrivate
    {
        get => Preferences.GetInt(AcceptedKey) == 1;
        set => Preferences.SetInt(AcceptedKey, value ? 1 : 0);
    }

    /// <summary>Calls back with true once the terms are accepted: at once when they were before.</summary>
    public static void Show(Node? parent, Action<bool>? callback)
    {
        if (isAcceptPrivate)
            callback?.Invoke(true);
        else
            Assets.Load<Node>(resPath)!.Instantiate(parent).Require<WelcomeUICtrl>()._onfinish = callback;
    }

    protected override void FindObjs()
    {
        _acceptButton = _content.Require<Button>("Accept");
        _termsButton = _content.Require<Button>("Terms");
        _privacyPolicy = _content.Require<Button>("privacy");
        _closeUI = _content.Require<Button>("Close");
    }

    protected override void InitUIEvent()
    {
        _acceptButton.Clicked += Accept;
        _termsButton.Clicked += () => App.OpenLink(ProjectDefine.TermHttpUrl);
        _privacyPolicy.Clicked += () => App.OpenLink(ProjectDefine.PolicyHttpUrl);
        _closeUI.Clicked += Decline;
    }

    void Accept()
    {
        if (isAnswered)
            return;
        isAnswered = true;
        _content.Get<ClipPlayer>().ReserverPlay();
        isAcceptPrivate = true;
        // Saved here instead of in Finish, so the answer does not depend on the delay running out.
        Preferences.Save();
        // The delay leaves time for the reversed clip before Finish destroys the node.
        SchudleManger.I.Schudle(Finish, AnswerDelay);
    }

    void Decline()
    {
        if (!isAnswered)
            SDKManager.I.QuitGame();
    }

    void Finish()
    {
        Log.Guard(_onfinish, true);
        Node.Destroy();
    }
}
