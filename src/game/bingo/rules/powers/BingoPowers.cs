using Quoxvale;

namespace Bingo.Core;

/// <summary>State of the power meter.</summary>
public enum PowerState { None, Charging, PowerUp, Cooling, NoPower }

/// <summary>Which cool-down follows the use of a power.</summary>
public enum PowerCoolType { Normal, Rapid }

/// <summary>The power meter of a round: daubs charge it, a use spends one of the player's powers, then it cools down.</summary>
public class BingoPowers
{
    public BingoPowers() => InitNowUsePower();

    /// <summary>Elapsed share of the cool-down, once a frame.</summary>
    public event Action<float>? OnCoolUpdate;

    public event Action<int, int>? OnChargeUpdate;
    public event Action<PowerState, PowerState>? OnStateUpdate;

    public PowerState NowState { get; private set; }

    /// <summary>The power being charged.</summary>
    public ToolsItem NowUseType { get; private set; } = new();

    public PowerCoolType CoolType { get; private set; }
    public float CoolTime { get; } = 6;
    public float RapidCoolTime { get; } = 3;
    public int NowCharge { get; private set; }
    public int ChargeFullNeed { get; } = 4;
    public int ChargeStep { get; } = 1;

    /// <summary>The charged power has been spent.</summary>
    public bool NowIsUse { get; private set; }

    public bool IsFull => NowCharge >= ChargeFullNeed;

    public virtual void InitNowUsePower() => ChargeOneOf(GetCanUsePowers());

    public virtual List<ToolsItem> GetCanUsePowers() => PlayerGD.r.PowerData?.FindAll(power => power.Count > 0) ?? [];

    /// <summary>True when this charge filled the meter. A step of -1 means <see cref="ChargeStep"/>.</summary>
    public virtual bool DoCharge(int step = -1)
    {
        if (NowState != PowerState.Charging)
            return false;
        int old = NowCharge;
        NowCharge += step == -1 ? ChargeStep : step;
        OnChargeUpdate?.Invoke(old, NowCharge);
        if (IsFull)
            ChangeState(PowerState.PowerUp);
        return IsFull;
    }

    /// <summary>Takes one unit from the player's stock; false when there is none or this charge is already spent.</summary>
    public virtual bool UsePower(ToolsItem? item = null)
    {
        if (NowIsUse)
            return false;
        NowIsUse = PDM.ChangePower(new ToolsItem((item ?? NowUseType).Type, -1), true);
        return NowIsUse;
    }

    public virtual void ChangeState(PowerState state)
    {
        var old = NowState;
        NowState = state;
        OnStateUpdate?.Invoke(old, state);
    }

    public virtual void ChangeCoolType(PowerCoolType type) => CoolType = type;

    public virtual void StartCool()
    {
        ChangeState(PowerState.Cooling);
        SchudleManger.I.PerFrame(Cool);
    }

    public virtual void DoCoolFinish() => InitNowUsePower();

    /// <summary>Starts from empty with a random one of the candidates.</summary>
    protected void ChargeOneOf(List<ToolsItem> candidates)
    {
        (NowCharge, NowIsUse) = (0, false);
        bool hasPower = candidates.Count > 0;
        NowUseType = hasPower ? new ToolsItem(candidates[RandomHelper.Random(0, candidates.Count)].Type, 1) : new ToolsItem();
        ChangeState(hasPower ? PowerState.Charging : PowerState.NoPower);
    }

    bool Cool(float elapsed, int frame)
    {
        float duration = CoolType == PowerCoolType.Rapid ? RapidCoolTime : CoolTime;
        OnCoolUpdate?.Invoke(elapsed / duration);
        if (elapsed <= duration)
            return true;
        DoCoolFinish();
        return false;
    }
}
