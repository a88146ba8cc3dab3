namespace Quoxvale;

/// <summary>Keeps the binding of a repeated item (a row, a tile) on the item itself, so that it is made only once.</summary>
public static class ProjectExtent
{
    const string BindingKey = "ic";

    /// <summary>The host's binding of the child; the first call makes it with the creator and hands it to the initer.</summary>
    public static T? GetItemCtrl<T>(this Node? child, Component? host, Func<Node, T>? creater = null, Action<T>? initer = null)
        where T : class
    {
        if (child.IsMissing())
            return null;
        if (child.GetData<T>(host, BindingKey) is { } known)
            return known;
        if (creater is null)
            return null;
        var binding = creater(child);
        child.SetItemCtrl(host, binding);
        initer?.Invoke(binding);
        return binding;
    }

    public static void SetItemCtrl<T>(this Node? child, Component? host, T itemCtrl, string key = BindingKey) =>
        child.IfAlive()?.AddData(host, key, itemCtrl);
}
