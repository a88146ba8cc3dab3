/*
 * Keeps values beside objects that have no field for them. The generic class owns a static
 * dictionary for each pair of key and value types, and the plain class only forwards to it.
 * Entries hold their keys and values until Clearn is called for that pair.
 */
namespace CFramework;

/// <summary>A run-wide side table from key objects to values, one table for each pair of types.</summary>
public static class AttachData<Tkey, Tvalue> where Tkey : notnull
{
    static readonly Dictionary<Tkey, Tvalue> allAttaches = [];

    public static void Attach(Tkey? key, Tvalue data)
    {
        if (key != null)
            allAttaches[key] = data;
    }

    public static Tvalue GetData(Tkey key, Tvalue dv = default!) => allAttaches.GetValueOrDefault(key, dv);

    public static bool HasKey(Tkey key) => allAttaches.ContainsKey(key);

    /// <summary>
    /// The updater gets dv when the key has no entry, and its result is stored either way; a null
    /// updater stores nothing.
    /// </summary>
    public static void Update(Tkey key, Func<Tvalue, Tvalue>? updater, Tvalue dv = default!)
    {
        if (updater != null)
            allAttaches[key] = updater(GetData(key, dv));
    }

    public static void Clearn() => allAttaches.Clear();
}

/// <summary>Reaches <see cref="AttachData{Tkey, Tvalue}"/> with inferred types.</summary>
public static class AttachData
{
    /// <summary>
    /// The compile-time types pick the table: a value attached as int is not found by a read that
    /// asks for long.
    /// </summary>
    public static void Attach<Tkey, Tvalue>(Tkey? key, Tvalue data) where Tkey : notnull => AttachData<Tkey, Tvalue>.Attach(key, data);

    public static Tvalue GetData<Tkey, Tvalue>(Tkey key, Tvalue dv = default!) where Tkey : notnull =>
        AttachData<Tkey, Tvalue>.GetData(key, dv);

    public static bool HasKey<Tkey, Tvalue>(Tkey key) where Tkey : notnull => AttachData<Tkey, Tvalue>.HasKey(key);

    public static void Update<Tkey, Tvalue>(Tkey key, Func<Tvalue, Tvalue>? updater, Tvalue dv = default!) where Tkey : notnull =>
        AttachData<Tkey, Tvalue>.Update(key, updater, dv);

    public static void Clearn<Tkey, Tvalue>() where Tkey : notnull => AttachData<Tkey, Tvalue>.Clearn();
}
