namespace LegacyVideoPoker;

/// <summary>A two-state indicator that only code switches.</summary>
public sealed class SimpleToggle : Component
{
    public Node onObject = null!, offObject = null!;
    public bool isOn = true;

    /// <summary>For an indicator that stands for a page.</summary>
    public Pager? pager;
    public int pageID;

    public void DoToggle() => (onObject.Active, offObject.Active) = (isOn, !isOn);

    public void toggle(bool onoff)
    {
        isOn = onoff;
        DoToggle();
    }

    public void TogglePressed()
    {
        if (!isOn)
            OldSoundManager.PlayButton();
    }

    protected override void Start() => DoToggle();
}
