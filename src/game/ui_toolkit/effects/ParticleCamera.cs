using System.Collections;

namespace CFramework;

/// <summary>Keeps the camera on its node rendering at half resolution, for a <see cref="ParticleLayer"/> to show.</summary>
public class ParticleCamera : Component
{
    Camera Camera => Node.Require<Camera>();

    public IEnumerator RenderParticles()
    {
        while (!IsDestroyed)
        {
            Camera.Render();
            yield return Wait.EndOfFrame;
        }
    }

    protected override void Awake()
    {
        if (!Camera.Orthographic)
            Log.Error("Particle camera is not orthographic");
        var (halfWidth, halfHeight) = ((int)Stage.CanvasSize.X / 2, (int)Stage.CanvasSize.Y / 2);
        Camera.OrthographicSize = halfHeight;
        Camera.Target = new RenderTarget(halfWidth, halfHeight);

        // The scheduler hosts the routine, which would otherwise end with the next line.
        SchudleManger.I.StartRoutine(RenderParticles());
        Node.Active = false;
    }
}

/// <summary>Shows, in the image on its node, what a camera last rendered.</summary>
public class ParticleLayer : Component
{
    public Camera? _particleCamera;

    Image? _particleImage;

    protected override void Awake()
    {
        if (_particleCamera.IsMissing())
            Log.Error($"Particle camera on {Node.Name} is null");
        _particleImage = Node.Require<Image>();
        _particleImage.Enabled = true;
    }

    protected override void LateUpdate() => _particleImage?.Sprite = _particleCamera?.Target?.Picture;
}
