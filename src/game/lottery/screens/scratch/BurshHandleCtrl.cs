namespace Lottery;

/// <summary>Asked before a stroke clears a cover. False refuses the stroke and the rest of its drag.</summary>
public delegate bool BurshMaskImageEvent(BurshMaskImage mask);

/// <summary>Turns drags over its node into bands scratched off its covers.</summary>
public sealed class BurshHandleCtrl : Component, IDragHandler
{
    public const int BandWidth = 50;

    /// <summary>The shortest stroke, as a share of the screen's width.</summary>
    const float thresholdRate = 0.01f;

    /// <summary>A band is longer than its stroke, so that neighbours overlap.</summary>
    const float Overshoot = 1.5f;

    const float SoundInterval = 0.15f;

    Vector2 lastPos;
    bool isRefused;
    double nextSoundTime;

    public event BurshMaskImageEvent? OnBurshImage;

    internal List<BurshMaskImage> BurshImages { get; } = [];

    public void OnBeginDrag(PointerEvent pointer) => (lastPos, isRefused) = (pointer.Position, false);

    public void OnDrag(PointerEvent pointer)
    {
        var delta = pointer.Position - lastPos;
        var length = (int)Math.Max(Math.Abs(MathF.Ceiling(Overshoot * delta.X)), Math.Abs(MathF.Ceiling(Overshoot * delta.Y)));
        if (isRefused || length < thresholdRate * Stage.CanvasSize.X)
            return;
        lastPos += delta / 2;
        foreach (var cover in BurshImages)
        {
            isRefused = OnBurshImage?.Invoke(cover) == false;
            if (isRefused)
                return;
            cover.BurshRotaionRect(cover.Node.ToLocal(lastPos), MathF.Atan2(delta.Y, delta.X), length, BandWidth);
        }
        PlayScratchSound();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    void PlayScratchSound()
    {
        if (Clock.Time < nextSoundTime)
            return;
        nextSoundTime = Clock.Time + SoundInterval;
        LotteryDefine.PlaySound(SoundType.lottery_scratch);
    }
}
