/// <summary>Gives every button and toggle of a panel its click, and the panel its opening and closing sounds.</summary>
public class UISoundCtrl : Component
{
    /// <summary>The interface sounds lie with those of bingo.</summary>
    public const string SoundPath = "BingoVantor/Sound/";

    /// <summary>Subtrees that stay silent.</summary>
    public Node[]? exceptObjs;

    public string backgroundSound = "bg_";
    public bool isAutoPlayBackGroundSound;
    public bool isAutoStopBackGroundSound;
    public string buttonSound = "click";
    public string toggleSound = "click";
    public bool toggleIsOnlyOn = true;
    public bool isAutoInit = true;

    /// <summary>Gives the panel time to build its rows and set its toggles, which should not click.</summary>
    public float delayInit = 0.3f;

    public string openSound = "menu_open";
    public string closeSound = "menu_close";
    public bool playOpenSound;
    public bool playCloseSound;

    /// <summary>Wires the controls that are in the subtree now. A nested panel with its own sounds wires itself.</summary>
    public void Init(Node? go)
    {
        if (go.IsMissing() || CheckIsExceptObj(go) || (go != Node && go.Get<UISoundCtrl>() is not null))
            return;
        go.Get<Button>()?.Clicked += OnClickButton;
        go.Get<Toggle>()?.Changed += OnToggleValueChange;
        foreach (var child in go.Children)
            Init(child);
    }

    public void PlaySound(string name, bool isLoop = false, bool isStop = false) =>
        SoundManager.I.PlaySound(SoundPath + name, isLoop, isStop);

    public void OnClickButton() => PlaySound(buttonSound);

    public void OnToggleValueChange(bool isOn)
    {
        if (isOn || !toggleIsOnlyOn)
            PlaySound(toggleSound);
    }

    public void PlayCloseSound(Node obj) => PlaySound(closeSound);

    public bool CheckIsExceptObj(Node chil) => exceptObjs?.Contains(chil) == true;

    public void AutoPlayerBackground()
    {
        if (backgroundSound.IsEmpty() || !isAutoPlayBackGroundSound)
            return;
        SoundManager.I.OprationMusics(isPlay: false, stopIsClearn: true);
        PlaySound(backgroundSound, isLoop: true);
    }

    public void AutoStopBackGround()
    {
        if (!backgroundSound.IsEmpty() && isAutoStopBackGroundSound)
            PlaySound(backgroundSound, isLoop: true, isStop: true);
    }

    protected override void Start()
    {
        if (isAutoInit && delayInit <= 0)
            Init(Node);
        else if (isAutoInit)
            SchudleManger.I.Schudle(() => Init(Node), delayInit, this);
        if (playOpenSound)
            PlaySound(openSound);
        if (playCloseSound)
            Node.AddWillCloseCallback(PlayCloseSound);
    }

    protected override void OnDestroy() => AutoStopBackGround();
}
