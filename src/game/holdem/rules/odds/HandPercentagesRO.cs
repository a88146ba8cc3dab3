namespace PokerEngine.Core;

/// <summary>One evaluation, indexed by hand type. Types below a made hand are not looked at and stay null.</summary>
public sealed class HandPercentagesRO(int size = 0) : List<HandFunctionRO?>(new HandFunctionRO?[size])
{
    public readonly double[] totalPercentages = new double[size];

    /// <summary>The hand type, then the values of the hand's cards, then those of its kickers.</summary>
    public List<int>? foundHand;

    public FoundHandCardsVO? foundHandCards;

    public override string ToString() => "totalPercentages = " + string.Concat(totalPercentages.Select(total => $"{total},"));
}
