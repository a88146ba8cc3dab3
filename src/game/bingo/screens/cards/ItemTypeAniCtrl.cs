namespace Bingo.Vantor;

/// <summary>The target of the events in an item animation's clip, which calls these methods by name. Any part may be absent.</summary>
public class ItemTypeAniCtrl : Component
{
    public SpriteAnimaiton? SpriteAnimation;
    public SpriteExplode? SpriteExlode;
    public WaveAnimation? WaveAnimation;
    public VideoImageCtrl? VideoImage;

    public void PlaySpriteAnimation() => SpriteAnimation?.Play(-1);

    public void StopSpriteAnimation() => SpriteAnimation?.Stop(true, 0);

    public void PlaySpriteExlode() => SpriteExlode?.Play();

    /// <summary>A burst always runs to its end.</summary>
    public void StopSpriteExlode()
    {
    }

    public void PlayWaveAnimation() => WaveAnimation?.Play();

    public void StopWaveAnimation() => WaveAnimation?.Stop();

    public void PlayVideoImage() => VideoImage?.Play();

    public void PauseVideoImage() => VideoImage?.Pause();

    public void StopVideoImage() => VideoImage?.Stop();

    public void PlaySound(string name) => BVPCD.PlaySound(name);
}
