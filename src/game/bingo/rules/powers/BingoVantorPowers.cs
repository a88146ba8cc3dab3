using Bingo.Common;
using Bingo.Core;

namespace Bingo.Vantor;

/// <summary>A power meter that varies its picks: first a group not used this round, then a power not used this round.</summary>
public class BingoVantorPowers : BingoPowers
{
    static readonly (PowerGroup Group, ItemType[] Types)[] powerGroups =
        [(PowerGroup.Base, BingoPCD.BasicPower), (PowerGroup.Rare, BingoPCD.RarePower), (PowerGroup.Epic, BingoPCD.EpicPower)];

    // Initialised here because the base constructor already makes the first pick.
    readonly HashSet<ItemType> aleryUseTypes = [];
    readonly HashSet<PowerGroup> aleryUseGroup = [];

    public enum PowerGroup { None, Base, Rare, Epic }

    public static PowerGroup GetPowerGroup(ItemType type) => powerGroups.FirstOrDefault(entry => entry.Types.Contains(type)).Group;

    public override void InitNowUsePower()
    {
        var owned = GetCanUsePowers();
        var ofFreshGroup = owned.FindAll(power => !aleryUseGroup.Contains(GetPowerGroup(power.Type)));
        var ofFreshType = owned.FindAll(power => !aleryUseTypes.Contains(power.Type));
        ChargeOneOf(new[] { ofFreshGroup, ofFreshType }.FirstOrDefault(powers => powers.Count > 0, owned));
    }

    public override bool UsePower(ToolsItem? item = null)
    {
        if (!base.UsePower(item))
            return false;
        var type = (item ?? NowUseType).Type;
        aleryUseTypes.Add(type);
        aleryUseGroup.Add(GetPowerGroup(type));
        return true;
    }
}
