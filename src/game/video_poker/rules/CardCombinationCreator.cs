namespace VideoPoker;

/// <summary>Makes the pattern of a paytable row.</summary>
public static class CardCombinationCreator<T> where T : CardCombination, new()
{
    public static T Create() => new();
}
