namespace LegacyVideoPoker;

/// <summary>A popup of the older front end. The back key reaches only the one opened last, after the scene has passed it over.</summary>
public abstract class Popup : Component
{
    static readonly List<Popup> Shown = [];
    static int lastBackFrame = -1;

    public static bool AnyShown => Shown.Count > 0;

    public virtual void Hide() => Node.Active = false;

    public virtual void CloseButtonPressed()
    {
        OldSoundManager.PlayButton();
        Hide();
    }

    protected void Open()
    {
        Node.Active = true;
        Node.BringToFront();
        Node.Require<ClipPlayer>("Content").Restart();
    }

    protected virtual void BackPressed() => CloseButtonPressed();

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    protected override void LateUpdate()
    {
        if (!Keyboard.BackPressed || Shown[^1] != this || lastBackFrame == Clock.Frame)
            return;
        lastBackFrame = Clock.Frame;
        BackPressed();
    }
}
