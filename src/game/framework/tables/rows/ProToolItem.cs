using Bingo.Core;

namespace ExcelReadCode;

/// <summary>One possible reward of a box.</summary>
public sealed class ProToolItem
{
    [MemberOf(typeof(ItemType))]
    public string Type = "";

    public float Count;

    /// <summary>The weight in the draw.</summary>
    public float Probability;
}
