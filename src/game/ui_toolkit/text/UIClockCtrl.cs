namespace CFramework;

/// <summary>Sets the needles of an analogue clock. Any of them may be left out.</summary>
public class UIClockCtrl : Component
{
    const float DegreesPerHour = 30;
    const float DegreesPerTick = 6;

    public Node? HourNeedle;
    public Node? MinuteNeedle;
    public Node? SecondNeedle;

    public void ShowTime(int allSecond) => ShowTime(allSecond / 3600, allSecond % 3600 / 60, allSecond % 60);

    public void ShowTime(int hour, int minute, int second)
    {
        HourNeedle?.Rotation = DegreesPerHour * hour + DegreesPerHour * minute / 60;
        MinuteNeedle?.Rotation = DegreesPerTick * minute + DegreesPerTick * second / 60;
        SecondNeedle?.Rotation = DegreesPerTick * second;
    }
}
