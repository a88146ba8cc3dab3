/*
 * Raises a static event every frame from a node that outlives scene changes, so subscribers stay
 * referenced until they unsubscribe.
 */
using LegacyVideoPoker;

namespace LegacyServices;

/// <summary>A per-frame callback for plain objects.</summary>
public sealed class ScriptUpdater : Component
{
    public delegate void UpdateEvent();

    public static event UpdateEvent? OnUpdate;

    protected override void Start() => Node.KeepAcrossScenes();

    protected override void Update() => OnUpdate?.Invoke();
}
