namespace CFramework;

/// <summary>The casino's watch on the back key and on idleness.</summary>
public sealed class PlayerInputManager : InputWatcher<PlayerInputManager>;
