namespace Quoxvale.Engine;

/// <summary>A switch that a click flips. It shows its state by activating one of two looks.</summary>
public class Toggle : Control, IClickHandler
{
    [Configured] bool isOn;

    /// <summary>Raised for a click and for a change made by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed.Raise(value);
        }
    }

    public Node? OnLook { get; set; }

    public Node? OffLook { get; set; }

    ToggleGroup? Group => Node?.GetInParents<ToggleGroup>();

    public void SetSilently(bool on)
    {
        isOn = on;
        OnLook?.Active = on;
        OffLook?.Active = !on;
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && (!IsOn || Group is null))
            IsOn = !IsOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetSilently(isOn);
    }
}

/// <summary>Makes the toggles below its node a choice of one: switching one on switches the others off.</summary>
public sealed class ToggleGroup : Component
{
    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Node.GetAllInChildren<Toggle>(includeInactive: true))
        {
            if (toggle != chosen && toggle.Node.GetInParents<ToggleGroup>() == this)
                toggle.IsOn = false;
        }
    }
}
