using System.Reflection;

namespace ClientServerLib;

/// <summary>Reaches members by name at run time.</summary>
public static partial class ObjectHelper
{
    const BindingFlags PublicData = BindingFlags.Instance | BindingFlags.Public
        | BindingFlags.GetField | BindingFlags.SetField | BindingFlags.GetProperty | BindingFlags.SetProperty;

    const BindingFlags OwnMethods = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.InvokeMethod;

    /// <summary>Copies each value of <paramref name="inner"/> to the same-named member of <paramref name="outer"/>, but no null.</summary>
    public static void LCBFN(object? inner, object? outer, Func<object, MemberInfo, bool>? excluder = null, BindingFlags bindingAttr = 0)
    {
        if (inner is null || outer is null)
            return;
        var sources = MembersOf(inner);
        var targets = MembersOf(outer);
        if (targets.Count == 0)
            return;
        foreach (var source in sources)
        {
            if (ValueOf(source, inner) is { } value)
                Assign(targets.Find(target => target.Name == source.Name), outer, value);
        }

        List<MemberInfo> MembersOf(object owner) =>
            [.. GetMemberInfos(owner.GetType(), bindingAttr).Where(member => excluder?.Invoke(owner, member) != true)];
    }

    /// <summary>Without flags, the public instance members.</summary>
    public static MemberInfo[] GetMemberInfos(Type type, BindingFlags bindingAttr = 0) =>
        type.GetMembers(bindingAttr == 0 ? PublicData : bindingAttr);

    /// <summary>Calls a non-public method of <typeparamref name="T"/> (not of the object's own class); null when there is none.</summary>
    public static object? CallPrivateMethod<T>(T obj, string key, params object?[]? par) =>
        typeof(T).GetMethod(key, BindingFlags.Instance | BindingFlags.NonPublic)?.InvokeUnwrapped(obj, par);

    public static object? CallStaticMethod<T>(string key, params object?[]? par) =>
        typeof(T).GetMethod(key, BindingFlags.Static | BindingFlags.Public)?.InvokeUnwrapped(null, par);

    /// <summary>Calls the method on the object; a static method receives the object as its first argument.</summary>
    public static void Run(MethodInfo methodInfo, object? obj, params object?[]? param)
    {
        if (methodInfo.IsStatic)
            methodInfo.InvokeUnwrapped(null, [obj, .. param ?? []]);
        else
            methodInfo.InvokeUnwrapped(obj, param);
    }

    /// <summary>Calls the method so that its failure reaches the caller as itself, not wrapped in a reflection error.</summary>
    public static object? InvokeUnwrapped(this MethodInfo method, object? target, object?[]? arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    public static object Instance(Type type) => Activator.CreateInstance(type)!;

    /// <summary>Reports every marker on the methods that <typeparamref name="T"/> itself declares, in declaration order.</summary>
    public static void OprationMethsAttribute<T, AT>(Action<MethodInfo, AT> action) where AT : Attribute
    {
        foreach (var method in typeof(T).GetMethods(OwnMethods).OrderBy(method => method.MetadataToken))
        {
            foreach (var marker in method.GetCustomAttributes<AT>(inherit: false))
                action(method, marker);
        }
    }

    /// <summary>The position of a value among the members of the enumeration, or -1.</summary>
    public static int EnumIndex<T>(int value) where T : struct, Enum =>
        Array.FindIndex(Enum.GetValues<T>(), member => Convert.ToInt64(member) == value);

    /// <summary>The member of exactly this name; the default for any other text, numbers included.</summary>
    public static T ParseEnum<T>(string? str) where T : struct, Enum =>
        str is not null && Enum.IsDefined(typeof(T), str) ? Enum.Parse<T>(str) : default;

    /// <summary>Whether the two are equal, one may stand for the other, or both may stand for the same third.</summary>
    public static bool IsSuperEqual<T>(T a, T b, Dictionary<T, List<T>>? dic) where T : notnull =>
        IsSuperEqualAngle(a, b, dic)
        || IsSuperEqualAngle(b, a, dic)
        || CollectionsHelper.IntersectAB(dic?.GetValueOrDefault(a), dic?.GetValueOrDefault(b));

    /// <summary>Whether <paramref name="t"/> equals <paramref name="nt"/> or may stand for it.</summary>
    public static bool IsSuperEqualAngle<T>(T t, T nt, Dictionary<T, List<T>>? dic) where T : notnull =>
        t.Equals(nt) || dic?.GetValueOrDefault(t)?.Contains(nt) == true;

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    static object? ValueOf(MemberInfo member, object owner) => member switch
    {
        FieldInfo field => field.GetValue(owner),
        PropertyInfo property => property.GetMethod?.InvokeUnwrapped(owner, null),
        _ => null,
    };

    static void Assign(MemberInfo? member, object owner, object value)
    {
        if (member is FieldInfo field)
            field.SetValue(owner, value);
        else if (member is PropertyInfo property)
            property.SetMethod?.InvokeUnwrapped(owner, [value]);
    }
}
