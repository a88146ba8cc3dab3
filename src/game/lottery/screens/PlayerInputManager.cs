namespace Lottery;

/// <summary>The lottery's own idle watch, so that its guide never takes over the casino's.</summary>
public sealed class PlayerInputManager : InputWatcher<PlayerInputManager>;
