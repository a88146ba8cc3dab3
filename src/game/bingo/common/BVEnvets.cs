namespace Bingo.Vantor;

/// <summary>Messages between the bingo screens.</summary>
public enum BVEnvets
{
    /// <summary>The setting that shows the auto-daub switch changed.</summary>
    IsShowAutoSelectButton,
}
