namespace SlotsGame.Core;

public interface ISlotsMachine<T> where T : ReelItem
{
    string Id { get; }
    ISlotsEngine<T> Engine { get; }

    /// <summary>The machine's symbols by name.</summary>
    OrderedDictionary<string, T> ItemCaches { get; }

    /// <summary>The controller reads "BetList" from it: the line bets, ascending, as a JSON array.</summary>
    Dictionary<string, object?>? MachineConfigs { get; }

    void InitMachine();
    T? GetReelItem(string key);
    void SetLockMap(bool v, IReadOnlyList<CTuple<int, int, T>>? items);
    SpinResult<T> Spin(ISpinInput input);
    T? RandmonGetItem();
}

/// <summary>The base of a concrete machine, which overrides the steps of <see cref="InitMachine"/> that it needs.</summary>
public class SlotsMachine<T>(string id) : ISlotsMachine<T> where T : ReelItem
{
    protected List<T>? randomReelItemList;

    public string Id { get; } = id;

    public ISlotsEngine<T> Engine { get; protected set; } = null!;

    public OrderedDictionary<string, T> ItemCaches { get; } = [];

    public Dictionary<string, object?>? MachineConfigs { get; protected set; }

    public virtual void InitMachine()
    {
        ReadConfigs();
        InitEngine();
        CacheReelItems();
        AddMatchTypes();
        AddPayLines();
        SetReelSpinGroup();
        AddMachter();
        InitFnish();
    }

    public virtual T? GetReelItem(string key) => ItemCaches.TryGetValue(key, out var item) ? item : null;

    public virtual T? RandmonGetItem() => RandomHelper.RandomGet(randomReelItemList);

    public virtual SpinResult<T> Spin(ISpinInput input) => Engine.Spin(input);

    public virtual void SetLockMap(bool v, IReadOnlyList<CTuple<int, int, T>>? items) => Engine.SetLockMap(v, items);

    protected virtual void ReadConfigs() { }

    /// <summary>Creates <see cref="Engine"/>, fills its strips and puts a cell in every place of the window.</summary>
    protected virtual void InitEngine() { }

    protected virtual void CacheReelItems() => randomReelItemList = [.. ItemCaches.Values];

    protected virtual void AddMatchTypes() { }

    protected virtual void AddPayLines() { }

    protected virtual void SetReelSpinGroup() { }

    protected virtual void AddMachter() { }

    protected virtual void InitFnish() { }
}
