namespace Quoxvale.Engine;

/// <summary>A value at a time, with the ease by which it is reached. Written as (time, value) or (time, value, ease).</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>Values keyed over time, held before the first key and after the last. Immutable, so copies of a tree share it.</summary>
public class Curve<T> : IShared
{
    readonly Keyframe<T>[] keys;
    readonly Func<T, T, float, T> blend;

    public Curve(Func<T, T, float, T> blend, params Keyframe<T>[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = [.. keys.OrderBy(key => key.Time)];
        this.blend = blend;
    }

    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    public T Evaluate(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return blend(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}

/// <summary>A keyframed number: <c>new Curve((0, 0.4f), (1, 0.1f, Ease.OutQuad))</c>.</summary>
public sealed class Curve(params Keyframe<float>[] keys) : Curve<float>(float.Lerp, keys);
