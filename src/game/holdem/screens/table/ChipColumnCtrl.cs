using Quoxvale;

namespace Tessmoor;

/// <summary>One stack of chip pictures, copied from the child "Chip".</summary>
public sealed class ChipColumnCtrl : Component
{
    public float chipHeight = 6;

    /// <summary>Each chip is pushed sideways by an amount between these two.</summary>
    public Vector2 offsetX;
    public int maxCount = 10;

    readonly List<Node> fichs = [];
    int nowShowCount;

    public void SetChipCount(int count)
    {
        nowShowCount = count;
        foreach (var (index, chip) in fichs.Index())
            chip.Active = index < count;
    }

    protected override void Start()
    {
        var template = Node.Require("Chip");
        for (var i = 0; i < maxCount; i++)
            fichs.Add(PCF.CreateLocalObj(template, Node, new(Chance.Range(offsetX.X, offsetX.Y), chipHeight * i)));
        SetChipCount(nowShowCount);
    }
}
