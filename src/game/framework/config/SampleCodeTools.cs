namespace CFramework;

/// <summary>Tells the names of plain value types from those of records.</summary>
public static class SampleCodeTools
{
    static readonly string[] baseComnonTypes = ["float", "double", "char", "byte", "short", "int", "long", "string", "enum", "bool"];

    public static bool IsBaseType(string? type) => baseComnonTypes.Contains(type);
}
