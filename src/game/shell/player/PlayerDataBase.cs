namespace Quoxvale;

/// <summary>A record that loads itself from the player's store and saves itself there.</summary>
public interface IPlayerDataBase
{
    /// <summary>Loads the stored record into the static instance.</summary>
    void init();

    void save(bool immediately);
}

/// <summary>The single instance of a record: read through <see cref="r"/>, changed through <see cref="w"/>.</summary>
public abstract class PlayerDataBase<T> where T : class, IPlayerDataBase, new()
{
    static T? _i;

    static PlayerDataBase() => PlayerRecords.Enrol(Clearn);

    /// <summary>The record, loaded on first use.</summary>
    public static T r
    {
        get
        {
            if (_i is null)
            {
                _i = new T();
                _i.init();
            }
            return _i;
        }
    }

    /// <summary>The record, to be changed in place; it is saved in the next frame.</summary>
    public static T w
    {
        get
        {
            r.save(false);
            return r;
        }
    }

    /// <summary>The record stored under the key, or the current instance when nothing usable is stored.</summary>
    public static T? Init(string key) => StoredJson.Read<T>(key) ?? _i;

    public static void Set(T? instance) => _i = instance;

    public static void Save(string key, bool immediately)
    {
        if (_i is not { } record)
            return;
        if (immediately)
            StoredJson.Write(key, record);
        else
            DeferredWrites.Request(key, () => StoredJson.Write(key, record));
    }

    public static void Save(bool immediately = false) => _i?.save(immediately);

    /// <summary>Saves and forgets the record, so that the next read loads it from the store that is open then.</summary>
    public static void Clearn(bool immediately)
    {
        Save(immediately);
        _i = null;
    }
}

/// <summary>Every kind of record in use, the games' own included, so that none outlives an account switch.</summary>
static class PlayerRecords
{
    static readonly List<Action<bool>> Forgetters = [];

    public static void Enrol(Action<bool> forget) => Forgetters.Add(forget);

    public static void SaveAndForgetAll()
    {
        foreach (var forget in Forgetters.ToArray())
            forget(true);
    }
}
