namespace SlotsGame.Core;

/// <summary>One way of finding wins in the window.</summary>
public interface IMatcher<T> where T : ReelItem
{
    string Key { get; }

    List<IMatchResult<T>> DoMatch(ISlotsEngine<T> engine, SpinResult<T>? result);
}
