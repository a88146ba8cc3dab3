namespace Quoxvale;

public abstract class QuitUICtrl_Base : DialogBinding
{
    protected Node _adIconSprites = null!;
    protected Button _adIcon = null!;
    protected Button _no = null!;
    protected Button _yes = null!;
    protected Label _message = null!;

    protected override void FindObjs()
    {
        _adIconSprites = Node.Require("Content/Ad/AdIconSprites");
        _adIcon = Node.Require<Button>("Content/Ad/AdIcon");
        _no = Node.Require<Button>("Content/No");
        _yes = Node.Require<Button>("Content/Yes");
        _message = Node.Require<Label>("Content/Message");
    }

    protected override void InitUIEvent()
    {
        _adIcon.Clicked += OnAdIconClick;
        _no.Clicked += OnNoClick;
        _yes.Clicked += OnYesClick;
    }

    protected virtual void OnAdIconClick() { }

    protected virtual void OnNoClick() { }

    protected virtual void OnYesClick() { }
}

/// <summary>Asks whether to leave, and shows the next of the maker's other apps each time.</summary>
public sealed class QuitUICtrl : QuitUICtrl_Base
{
    public const string selectIndexKey = "QuitUICtrlRecommeIndex";
    public const string Saved = "Your progress is saved. See you soon!";
    public const string NotSaved = "Progress is not being saved: what you played\nsince the trouble began is not kept.";
    public const string SettingsNotSaved = "Your progress is saved, but settings changed\nsince the trouble began are not kept.";
    public const string RecordsNotSaved = "Your progress is saved, but the records of games\nplayed since the trouble began are not kept.";
    public const string NeitherSaved = "Your progress is saved, but settings and records\nof games since the trouble began are not kept.";
    const float AnswerDelay = 0.5f;

    int nowSelectIndex;
    Action<bool>? _callback;

    static string[] adUrls => StartSettings.Current.SisterAppLinks;

    /// <summary>The callback gets true for "quit".</summary>
    public static void OpenUI(Action<bool>? callback) =>
        Screens.Open<QuitUICtrl>(UITypeDefine.QuitUI, dialog => dialog._callback = callback);

    protected override void Start()
    {
        var stored = AccountDataManager.GetInt(selectIndexKey, RandomHelper.Random(0, adUrls.Length));
        nowSelectIndex = stored >= 0 && stored < adUrls.Length ? stored : 0;
        _adIcon.Image!.Sprite = _adIconSprites.Children[nowSelectIndex].Require<Image>().Sprite;

        // Without a store page the picture is only a picture.
        _adIcon.Interactable = adUrls[nowSelectIndex] != "";
        MessageManger.SendMessage(ProjectMessage.PlayerWillQuitApp);
    }

    protected override void Awake()
    {
        base.Awake();
        // What is still waiting to be written, a changed setting among it, is written now, so that the farewell names what a
        // refused write would lose, and the notice says why.
        PDM.Save();
        ShowFarewell();
    }

    // A save may fail, or land again, while the dialog is open.
    protected override void Update() => ShowFarewell();

    void ShowFarewell()
    {
        var farewell = Farewell();
        if (_message.Text != farewell)
            _message.Text = farewell;
    }

    /// <summary>Names what is not kept, should the player leave now.</summary>
    static string Farewell() =>
        (SaveTroubles.Keeps(AccountDataManager.Store), SaveTroubles.Keeps(Preferences.Store), SaveTroubles.Keeps(GameDataBaseManger.Store)) switch
        {
            (false, _, _) => NotSaved,
            (true, false, false) => NeitherSaved,
            (true, false, true) => SettingsNotSaved,
            (true, true, false) => RecordsNotSaved,
            _ => Saved,
        };

    protected override void OnDestroy() => AccountDataManager.SetInt(selectIndexKey, nowSelectIndex + 1);

    protected override void OnAdIconClick() => App.OpenLink(adUrls[nowSelectIndex]);

    protected override void OnNoClick() => Answer(false);

    protected override void OnYesClick() => Answer(true);

    void Answer(bool isQuit) => CloseDialog(UITypeDefine.QuitUI, () => _callback?.Invoke(isQuit), AnswerDelay);
}
