using Quoxvale;

namespace Tessmoor;

/// <summary>How amounts appear on the table: as text, and on chip markers that fly.</summary>
static class ChipAmounts
{
    public const float FlightTime = 0.5f;

    /// <summary>For stacks and buttons.</summary>
    public static string InDollars(this long chips) => "$" + chips.ToKMBStr();

    /// <summary>Writes an amount on a chip marker or on the pot.</summary>
    public static void ShowChips(this Node marker, long chips) => marker.GetInChildren<Label>()?.Text = chips.InDollars();

    /// <summary>Flies a copy of the marker, which is gone when it arrives.</summary>
    public static void FlyCopy(this Node marker, Node layer, long chips, Vector2 from, Vector2 to)
    {
        var copy = PCF.CreateObj(marker, layer, from);
        copy.ShowChips(chips);
        copy.MoveTo(to, FlightTime).OnComplete(copy.Destroy);
    }
}
