namespace ExcelReader;

/// <summary>The type codes of vertical sheets.</summary>
public static class ExcelTools
{
    static readonly string[] TypeNames = ["", "bool", "float", "double", "int", "long", "string", "enum"];

    /// <summary>"" for an unknown code.</summary>
    public static string TypeKeyToType(int index) => TypeNames.ElementAtOrDefault(index) ?? "";

    /// <summary>0 for an unknown type.</summary>
    public static int TypeToTypeKey(string type) => Math.Max(0, Array.IndexOf(TypeNames, type));
}
