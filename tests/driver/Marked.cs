using System.Reflection;

namespace Quoxvale.Driver;

/// <summary>Finds the walks of the tour and the rows of the benchmark.</summary>
public static class Marked
{
    /// <summary>The running program's static methods that carry an attribute, by class and then in the order written.</summary>
    public static IEnumerable<(TAttribute Mark, string Name, TDelegate Run)> Methods<TAttribute, TDelegate>()
        where TAttribute : Attribute
        where TDelegate : Delegate =>
        from type in Assembly.GetEntryAssembly()!.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        let mark = method.GetCustomAttribute<TAttribute>()
        where mark is not null
        let name = $"{type.Name}.{method.Name}"
        orderby type.Name, method.MetadataToken
        select (mark, name, (TDelegate?)Delegate.CreateDelegate(typeof(TDelegate), method, throwOnBindFailure: false)
            ?? throw new DriverException($"{name} must be static and fit {typeof(TDelegate)}."));
}
