using System.Collections;

namespace CFramework;

/// <summary>Runs one tween at a time as a routine of a host component, so that it stops when the host does.</summary>
public class TweenRunner<T> where T : struct, ITweenValue
{
    Routine? m_Tween;

    /// <summary>The first value arrives inside this call. On an inactive host only the end value does, and no finish notice.</summary>
    public Routine? StartTween(Component? coroutineContainer, T info)
    {
        if (coroutineContainer.IsMissing())
        {
            Util.LogWarning("Tween host is missing");
            return null;
        }
        m_Tween?.Stop();
        if (coroutineContainer.Node.ActiveInHierarchy)
            return m_Tween = coroutineContainer.StartRoutine(Start(info));
        info.TweenValue(1);
        return m_Tween = null;
    }

    static IEnumerator Start(T tweenInfo)
    {
        if (!tweenInfo.ValidTarget())
            yield break;
        var elapsed = 0f;
        while (elapsed < tweenInfo.duration)
        {
            tweenInfo.TweenValue(elapsed / tweenInfo.duration);
            elapsed += tweenInfo.ignoreTimeScale ? Clock.UnscaledDelta : Clock.Delta;
            yield return null;
        }
        tweenInfo.TweenValue(1);
        tweenInfo.Finish();
    }
}
