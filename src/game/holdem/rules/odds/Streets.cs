namespace PokerEngine.Core;

/// <summary>The street names by which the odds calculator and the play styles keep their tables.</summary>
public static class Streets
{
    public const string Preflop = "preflop";
    public const string Flop = "flop";
    public const string Turn = "turn";
    public const string River = "river";
    public const string Winner = "winner";

    /// <summary>False when there is nothing to decide: no street at all, or the hand is over.</summary>
    public static bool IsBetting(string street) => street is not ("" or Winner);

    public static T? Pick<T>(string street, T preflop, T flop, T turn, T river) where T : class => street switch
    {
        Preflop => preflop,
        Flop => flop,
        Turn => turn,
        River => river,
        _ => null,
    };

    public static Dictionary<string, T> Map<T>(T preflop, T flop, T turn, T river) =>
        new() { [Preflop] = preflop, [Flop] = flop, [Turn] = turn, [River] = river };
}
