using System.Collections;
using ExcelReader;
using Quoxvale;
using SlotsGame.Core;

namespace SlotsGame.Commom;

/// <summary>Runs a slot game's bets and spins and announces them on the bus. Charging and paying are the concrete game's.</summary>
/// <typeparam name="GM">The concrete controller.</typeparam>
/// <typeparam name="RI">The machine's symbol type.</typeparam>
public class SlotsGameMain<GM, RI> : Component where GM : SlotsGameMain<GM, RI> where RI : ReelItem
{
    /// <summary>The first bet offered is about this share of the player's chips.</summary>
    const int SpinsInAPurse = 100;

    public string MachineId = "";

    public static GM? I { get; private set; }

    public ISlotsMachine<RI> Machine { get; protected set; } = null!;

    public SpinResult<RI>? SpinResult { get; protected set; }

    public SpinInput? LastSpinInput { get; protected set; }

    public SGMState GameMainState { get; protected set; }

    /// <summary>The bet ladder, ascending; null when the machine configures none.</summary>
    public long[]? LineBetList { get; protected set; }

    public int LineBetIndex { get; protected set; }

    public long LineBetCount => LineBetList![LineBetIndex];

    public long TotalWinCount { get; set; }

    public SlotSpinType SpinType { get; protected set; } = SlotSpinType.Cost;

    public bool IsAutoSpin { get; protected set; }

    public int FreeSpinCount { get; set; }

    public int AutoSpinCount { get; set; }

    public int ReSpinCount { get; set; }

    public virtual void InitGameMain()
    {
        // The queue is static, and a game destroyed in mid-spin leaves its steps in it.
        PCF.ClearnTask(SGMTask.UserSpinFnish);
        CreateMachine();
        GameMainState = SGMState.ReadingSpin;
        LineBetList = Machine.MachineConfigs.GetMultiple<long[]>("BetList");
    }

    /// <summary>Starts on the line bet nearest to what the player can afford a hundred times; of two, the smaller.</summary>
    public virtual void InitLineBets(long playerChips, int lineCount)
    {
        if (LineBetList is not { } ladder)
            return;
        var target = Math.Clamp(playerChips / (lineCount * SpinsInAPurse), ladder[0], ladder[^1]);
        LineBetIndex = ladder.Index().MinBy(step => (float)Math.Abs(step.Item - target)).Index;
        MessageManger.SendMessage(SGMEvent.BetChange, new[] { -1, LineBetIndex });
    }

    public virtual long GetTotalBetCount() => LineBetCount * Machine.Engine.PayLines.Count;

    public virtual void UpdateLineBetIndex(int index)
    {
        Log.Info($"change bet {index}");
        if (index < 0 || index >= (LineBetList?.Length ?? 0) || index == LineBetIndex)
            return;
        int[] change = [LineBetIndex, index];
        LineBetIndex = index;
        MessageManger.SendMessage(SGMEvent.BetChange, change);
    }

    public virtual void UpdateSpinType(SlotSpinType spinType, int count)
    {
        if (spinType == SlotSpinType.Free)
            FreeSpinCount = count;
        SlotSpinType[] change = [SpinType, spinType];
        SpinType = spinType;
        MessageManger.SendMessage(SGMEvent.SpinTypeChange, change);
    }

    public virtual void StartAutoSpin(int count) => (AutoSpinCount, IsAutoSpin) = (count, true);

    public virtual void StartAutoSpin(SpinInput input, int count)
    {
        StartAutoSpin(count);
        OpenGroup(SGMEvent.AutoSpinGroupStart, input);
    }

    public virtual void StopAutoSpin(bool isClearnCount)
    {
        if (isClearnCount)
            AutoSpinCount = 0;
        IsAutoSpin = false;
    }

    public virtual void StartFreeSpinGroup(SpinInput input, int count)
    {
        UpdateSpinType(SlotSpinType.Free, count);
        OpenGroup(SGMEvent.FreeSpinGroupStart, input);
    }

    /// <summary>Fixes the outcome, then shows it. Refusing a spin while another runs is left to <see cref="CheckCanSpin"/>.</summary>
    public virtual void Spin(SpinInput input)
    {
        if (!CheckCanSpin(input))
        {
            if (IsAutoSpin)
                MessageManger.SendMessage(SGMEvent.AutoSpinGroupSuspend);
            MessageManger.SendMessage(SGMEvent.SpinFail);
            return;
        }
        LastSpinInput = input;
        GameMainState = SGMState.Spining;
        OnSpinStart(input);
        SpinResult = Machine.Spin(input);
        StartRoutine(SpinCorutine());
    }

    /// <summary>Counts a spin off its groups. A concrete game calls it, and ends a group when it hears that it is used up.</summary>
    public virtual void CheckSpinType(SpinInput input)
    {
        if (input.IsReSpin)
        {
            if (--ReSpinCount < 1)
                MessageManger.SendMessage(SGMEvent.ReSpinGroupFinish);
            return;
        }
        if (input.IsAuto && --AutoSpinCount < 1)
            MessageManger.SendMessage(SGMEvent.AutoSpinGroupFinish);
        if (input.SpinType == SlotSpinType.Free && --FreeSpinCount < 1)
            MessageManger.SendMessage(SGMEvent.FreeSpinGroupFinish);
    }

    protected override void Awake() => I = this as GM;

    /// <summary>Creates <see cref="Machine"/> and initialises it.</summary>
    protected virtual void CreateMachine() { }

    protected virtual bool CheckCanSpin(SpinInput input) => true;

    protected virtual void OnSpinStart(SpinInput input) => MessageManger.SendMessage(SGMEvent.SpinStart, input);

    protected virtual IEnumerator SpinCorutine()
    {
        yield return SpinReels(SpinResult!);
        OnSpinFinish(SpinResult!);
        AddSpinFinishTask(SpinResult!);
        PCF.ExeTask(SGMTask.UserSpinFnish);
    }

    /// <summary>Turns the reels, and ends when they rest.</summary>
    protected virtual IEnumerator SpinReels(SpinResult<RI> result)
    {
        yield break;
    }

    protected virtual void OnSpinFinish(SpinResult<RI> result) => MessageManger.SendMessage(SGMEvent.SpinFinish, result);

    /// <summary>Queues the spin's last step. A game queues its own before this, not from an event, which arrives frames later.</summary>
    protected virtual void AddSpinFinishTask(SpinResult<RI> result)
    {
        PCF.AddTask(SGMTask.UserSpinFnish, UserSpinTaskFinish);
        GameMainState = SGMState.SpinTask;
        MessageManger.SendMessage(SGMEvent.UserSpinTaskStart, result);
    }

    protected virtual void UserSpinTaskFinish()
    {
        GameMainState = SGMState.ReadingSpin;
        MessageManger.SendMessage(SGMEvent.UserSpinTaskFinish);
    }

    void OpenGroup(SGMEvent announcement, SpinInput input)
    {
        MessageManger.SendMessage(announcement);
        if (GameMainState == SGMState.ReadingSpin)
            Spin(input);
    }
}
