namespace Tessmoor;

/// <summary>Loose or tight, aggressive or passive.</summary>
public enum PlayerTypes { loose_a, thight_a, loose_p, thight_p }

/// <summary>The last trick a computer player tried. Nothing resets it between hands.</summary>
public sealed class PlayerAction
{
    public const string Probe = "probe";
    public const string Steal = "steal";
    public const string BadFuture = "badFuture";
    public const string GoodFuture = "goodFuture";
    public const string FakingHigherCard = "faking higher card";

    public bool slowPlay;
    public string bluff = GoodFuture;
}

/// <summary>A computer player's mood, each figure 0..100.</summary>
public sealed class PlayerBehavior
{
    public double irritation;
    public double onFire;
    public double nervous;

    /// <summary>The last rise of <see cref="irritation"/>.</summary>
    public double altIrritation;
}

/// <summary>A computer player's own note of the current turn.</summary>
public sealed class PokerTurnObject
{
    public int playersRaised;
}

/// <summary>The opponents' raises on this street and in this hand.</summary>
public sealed record RaisedInfo(int timesRaisedInTurn, int timesRaised);

/// <summary>How a hand feels against an unknown opponent's.</summary>
public sealed record PlayerFeelObject(double winFeelPerc, double otherChanceFeelPerc, double oppDiff, double oppDiffPerc)
{
    public override string ToString() =>
        $"winFeelPerc:{winFeelPerc},otherChanceFeelPerc:{otherChanceFeelPerc},oppDiff:{oppDiff},oppDiffPerc:{oppDiffPerc}";
}

/// <summary>The feel of a hand now, and the category of what it may become.</summary>
public sealed record ProcessRankObject(PlayerFeelObject feelObj, int possCat)
{
    public override string ToString() => $"possCat:{possCat},feelObj:{feelObj}";
}
