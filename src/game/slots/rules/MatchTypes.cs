namespace SlotsGame.Core;

/// <summary>An entry of the pay table.</summary>
public interface IMatchType
{
    string Key { get; }
    double PayOut { get; }
}

/// <summary>An entry under a key of the machine's own making.</summary>
public class BaseMatchType(string key, double payOut) : IMatchType
{
    public string Key { get; set; } = key;
    public double PayOut { get; set; } = payOut;
}

/// <summary>The pay for a run of one symbol, keyed like "3_A".</summary>
public class LineMatchType<T>(T itemID, int matchCount, double payOut) : IMatchType where T : ReelItem
{
    public T itemID = itemID;
    public int matchCount = matchCount;

    public virtual string Key => SlotsCoreTools.GetLineMatchKey(itemID, matchCount);
    public double PayOut { get; set; } = payOut;
}
