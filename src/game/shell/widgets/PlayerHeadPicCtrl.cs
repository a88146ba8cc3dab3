using Bingo.Vantor;

namespace Quoxvale;

/// <summary>An avatar with optional name, level and level bar. Showing the own player, it keeps itself up to date.</summary>
public sealed class PlayerHeadPicCtrl : Component
{
    const float BarTime = 0.5f;

    public Image? HeadImage;
    public Button? HeadButton;
    public Label? LevelText;
    public Label? NameText;
    public Image? LevelSlider;
    public string NamePrefix = "";
    public string LevelPrefix = "";
    public bool IsAutoInitSelf;

    Action<PlayerHeadPicCtrl>? clickHeadButton;

    /// <summary>The player shown; empty for the own player.</summary>
    public string? GameId { get; private set; }

    public void Init(string? gameId, string? headPic, string? name, string level = "", float progress = 0)
    {
        GameId = gameId;
        UpdateHeadPic(headPic);
        NameText?.Text = NamePrefix + name;
        LevelText?.Text = LevelPrefix + level;
        LevelSlider?.Fill = progress;
    }

    public void InitAndLevel(string? gameId, string? headPic, string level, float progress = 0) =>
        Init(gameId, headPic, "", level, progress);

    public void InitSelf() => InitSelf(PlayerGD.r.PlayerLevel, BVPCD.NowLevelUpProgress());

    /// <summary>The own player at a level and progress that the player has had, for a screen that replays what came since.</summary>
    public void InitSelf(int level, float progress) => Init(PlayerData.r.GameId, PlayerData.r.HeadPic, PlayerData.r.Name, $"{level}", progress);

    /// <summary>Loads an avatar code. A picture that arrives after the widget has moved on to another player is dropped.</summary>
    public void UpdateHeadPic(string? code)
    {
        if (HeadImage.IsMissing())
            return;
        var askedFor = GameId;
        PCF.LoadHeadPic(Show, code);

        void Show(Sprite? picture)
        {
            if (GameId == askedFor && picture is not null && HeadImage.IsAlive())
                HeadImage.Sprite = picture;
        }
    }

    public void SetClickHeadButton(Action<PlayerHeadPicCtrl>? action)
    {
        if (HeadButton is null)
            return;
        clickHeadButton = action;
        HeadButton.Clicked -= OnClickHead;
        HeadButton.Clicked += OnClickHead;
    }

    protected override void Start()
    {
        MessageManger.I.AddEvent(this);
        if (IsAutoInitSelf)
            InitSelf();
    }

    protected override void OnDestroy() => MessageManger.I.RemoveEvent(this);

    void OnClickHead() => clickHeadButton?.Invoke(this);

    [LocalMsgHander(
        ProjectMessage.HeadPicChange, ProjectMessage.NameChange, ProjectMessage.PlayerXpCountChange, ProjectMessage.PlayerLevelUp)]
    void ReciveLocalMessasge(int id, object? msg)
    {
        if (!string.IsNullOrEmpty(GameId) && GameId != PlayerData.r.GameId)
            return;
        if (id != ProjectMessage.PlayerXpCountChange)
            InitSelf();
        else if (LevelSlider is { } bar)
            Tweens.Value(bar.Fill, BVPCD.NowLevelUpProgress(), BarTime, fill => bar.Fill = fill, Node);
    }
}
