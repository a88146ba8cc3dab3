namespace LegacyVideoPoker;

/// <summary>Switches a button, and fades its label to show it.</summary>
public sealed class ButtonTextFader : Component
{
    public Label buttonText = null!;
    public Color activeColor = Color.White;
    public Color inactiveColor = Color.White.WithAlpha(0.55f);
    public float fadeDuration = 0.1f;

    /// <summary>Found on first use, which can come while the node is still hidden.</summary>
    public Button Button => field ??= Node.Require<Button>();

    public void SetInteractible(bool isInteractible)
    {
        Button.Interactable = isInteractible;
        buttonText.TintTo(isInteractible ? activeColor : inactiveColor, fadeDuration).Eased(Ease.Linear);
    }
}
