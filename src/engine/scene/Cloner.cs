/*
 * Duplicates a node subtree with its components. Copy first builds the new nodes and components,
 * recording each original with its copy in a map, and only then fills the components' fields.
 * Reflection picks those fields by visibility, attribute and declared type; CopyValue then shares,
 * redirects or duplicates what each one holds. The new tree has no parent yet, so no Awake has run
 * when its fields are set.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Quoxvale.Engine;

/// <summary>
/// Instantiating copies a component's public fields and publicly settable auto-properties: values, texts, assets, arrays and
/// lists, with references into the copied subtree redirected. Delegates, maps and private state start afresh.
/// On a private field this attribute has it copied too; on a plain class it has its instances copied member by member.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class ConfiguredAttribute : Attribute;

/// <summary>An unchanging object, such as a sprite, a style or a clip, that copies of a node share.</summary>
public interface IShared;

sealed class Cloner
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> CopiedFields = new();

    readonly Dictionary<SceneObject, SceneObject> copies = new(ReferenceEqualityComparer.Instance);

    public Node Copy(Node original)
    {
        var copy = CopyTree(original);
        // Waits for the finished tree, because a field may point to a node or component that the
        // walk reaches later.
        foreach (var (source, target) in copies)
        {
            if (source is Component)
                CopyFields(source, target);
        }
        return copy;
    }

    static FieldInfo[] FindCopiedFields(Type type)
    {
        List<FieldInfo> fields = [];
        // Climbs level by level because reflection on a derived type leaves out the private fields
        // of its bases.
        for (var level = type; level is not null; level = level.BaseType)
            fields.AddRange(level.GetFields(Declared).Where(field => IsConfigured(field) && CanCopy(field.FieldType)));
        return [.. fields];
    }

    static bool IsConfigured(FieldInfo field)
    {
        if (field.IsPublic || field.IsDefined(typeof(ConfiguredAttribute)))
            return true;
        // "<Enabled>k__BackingField" yields "Enabled", whose public setter admits it. Node has an
        // internal setter, so the copy keeps the Node that Add gave it.
        return field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            && field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)?.SetMethod is { IsPublic: true };
    }

    /// <summary>
    /// Judges the declared type, down through elements: a List&lt;string[]&gt; passes, a
    /// List&lt;Action&gt; does not.
    /// </summary>
    static bool CanCopy(Type type) =>
        type.IsValueType
        || type == typeof(string)
        || type.IsAssignableTo(typeof(SceneObject))
        || type.IsAssignableTo(typeof(IShared))
        || type.IsDefined(typeof(ConfiguredAttribute))
        || (type.IsSZArray && CanCopy(type.GetElementType()!))
        || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && CanCopy(type.GenericTypeArguments[0]));

    Node CopyTree(Node original)
    {
        var copy = original.CopyAlone();
        copies[original] = copy;
        foreach (var component in original.ComponentList)
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        // Set after the components, since Add turns it on for a pointer handler even where the
        // original had it off.
        copy.CatchesPointer = original.CatchesPointer;
        foreach (var child in original.ChildList)
            CopyTree(child).SetParent(copy);
        return copy;
    }

    object CopyFields(object source, object target)
    {
        foreach (var field in CopiedFields.GetOrAdd(source.GetType(), FindCopiedFields))
            field.SetValue(target, CopyValue(field.GetValue(source)));
        return target;
    }

    object? CopyValue(object? value)
    {
        switch (value)
        {
            case null or ValueType or string or IShared:
                return value;
            case SceneObject reference:
                // A target outside the copied subtree is not in the map, so the copy refers to the
                // same object as the original.
                return copies.GetValueOrDefault(reference, reference);
            case Array array:
                var arrayCopy = (Array)array.Clone();
                for (var i = 0; i < array.Length; i++)
                    arrayCopy.SetValue(CopyValue(array.GetValue(i)), i);
                return arrayCopy;
            case IList list:
                var listCopy = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (var item in list)
                    listCopy.Add(CopyValue(item));
                return listCopy;
            default:
                // These objects are not recorded in the map, so two fields sharing one instance
                // get separate copies. The class needs a parameterless constructor, which may be
                // private.
                return CopyFields(value, Activator.CreateInstance(value.GetType(), nonPublic: true)!);
        }
    }
}
