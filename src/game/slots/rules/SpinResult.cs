/*
 * Collects what the matchers found in one draw, with a running payout and a keyed store for extra
 * data.
 */
namespace SlotsGame.Core;

/// <summary>The outcome of one spin.</summary>
public class SpinResult<T>(ISpinInput input) where T : ReelItem
{
    readonly Dictionary<string, object?> otherDatas = [];

    public ISpinInput SpinInput { get; } = input;

    public List<IMatchResult<T>> AllMatch { get; } = [];

    public double PayOutSum { get; private set; }

    public void AddMatch(IMatchResult<T>? result)
    {
        if (result is null)
            return;
        // The sum grows only here, so a match put straight into AllMatch would not be paid.
        AllMatch.Add(result);
        PayOutSum += result.PayOut;
    }

    public void AddMatch(IEnumerable<IMatchResult<T>>? results)
    {
        foreach (var result in results ?? [])
            AddMatch(result);
    }

    /// <summary>Attaches a value of the machine's own.</summary>
    public void AddData<TData>(string? key, TData data)
    {
        if (!string.IsNullOrEmpty(key))
            otherDatas[key] = data;
    }

    /// <summary>
    /// The fallback serves only a missing key: a stored null read as int gives 0 even when dv is 5,
    /// and a value of another type throws.
    /// </summary>
    public TData? GetData<TData>(string key, TData? dv = default) =>
        !otherDatas.TryGetValue(key, out var data) ? dv : data is null ? default : (TData)data;

    public bool HaskKey(string key) => otherDatas.ContainsKey(key);

    public void Clearn()
    {
        AllMatch.Clear();
        otherDatas.Clear();
        PayOutSum = 0;
    }
}
