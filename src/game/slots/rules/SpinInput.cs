/*
 * Carries one spin's request from the controller through the machine to the engine, which sees it
 * through a read-only interface while the class stays settable.
 */
namespace SlotsGame.Core;

public enum SlotSpinType { Other, Cost, Free }

public interface ISpinInput
{
    SlotSpinType SpinType { get; }
    long BetCount { get; }
    bool IsReSpin { get; }
    bool IsAuto { get; }
}

/// <summary>A request for one spin.</summary>
public class SpinInput(SlotSpinType spinType, long betCount) : ISpinInput
{
    public SlotSpinType SpinType { get; set; } = spinType;
    public long BetCount { get; set; } = betCount;
    public bool IsReSpin { get; set; }
    public bool IsAuto { get; set; }
}
