namespace CFramework;

/// <summary>What a <see cref="TweenRunner{T}"/> drives.</summary>
public interface ITweenValue
{
    bool ignoreTimeScale { get; }

    float duration { get; }

    /// <summary>Delivers the value at that share of the way, from 0 to 1.</summary>
    void TweenValue(float percentage);

    /// <summary>Whether anyone receives the values.</summary>
    bool ValidTarget();

    void Finish();
}
