namespace Quoxvale;

/// <summary>A property bag with typed reads, for values that only some users of a class need.</summary>
public abstract class DataContanerBase : Dictionary<string, object?>
{
    public void AddData<T>(string? key, T data)
    {
        if (!string.IsNullOrEmpty(key))
            this[key] = data;
    }

    /// <summary>The stored value, which must be a <typeparamref name="T"/>; <paramref name="dv"/> when the key is absent.</summary>
    public T GetData<T>(string key, T dv = default!, bool isAddDefault = false)
    {
        if (TryGetValue(key, out var stored))
            return (T)stored!;
        if (isAddDefault)
            AddData(key, dv);
        return dv;
    }

    public int GetInt(string key, int dv = 0) => GetData(key, dv);

    public long GetLong(string key, long dv = 0) => GetData(key, dv);

    public float GetFloat(string key, float dv = 0) => GetData(key, dv);

    public double GetDouble(string key, double dv = 0) => GetData(key, dv);

    public string GetString(string key, string dv = "") => GetData(key, dv);
}
