namespace Quoxvale;

/// <summary>A prize wheel that spins to an angle or to one of its equal sectors.</summary>
public sealed class WheelCtrl : Component
{
    public const int Clockwise = -1;
    public const int Anticlockwise = 1;
    const float FullTurn = 360;

    /// <summary>The part that turns; the child "WheelContent" unless the template says otherwise.</summary>
    public Node? _wheelContent;

    /// <summary>Reserved; a spin reports to the callback it was started with.</summary>
    public Action? _onSpinFinish;

    public bool isSpining { get; private set; }

    Node Wheel => _wheelContent ??= Node.Require("WheelContent");

    float Angle => (Wheel.Rotation % FullTurn + FullTurn) % FullTurn;

    public void SetWheelIndex(int allcount, int index) => Wheel.Rotation = SectorAngle(allcount, index);

    public int GetWheelIndex(int count) => (int)(Angle / SectorAngle(count, 1));

    public void Rest() => Wheel.Rotation = 0;

    /// <summary>Spins at about <paramref name="speed"/> degrees a second and eases to a stop. Ignored while a spin runs.</summary>
    public void SpinWheel(float stopAngle, float time, float speed, int direction, Action? callback)
    {
        if (isSpining)
            return;
        isSpining = true;
        var turns = MathF.Round(time * speed / FullTurn) + 1;
        Tweens.Value(Angle, turns * FullTurn * direction + stopAngle, time, angle => Wheel.Rotation = angle, Wheel).OnComplete(() =>
        {
            isSpining = false;
            callback?.Invoke();
        });
    }

    public void SpinWheel(float stopAngle, float time, Action? callback) => SpinWheel(stopAngle, time, Clockwise, callback);

    public void SpinWheel(float stopAngle, float time, int direction, Action? callback) =>
        SpinWheel(stopAngle, time, FullTurn, direction, callback);

    public void SpinWheel(int allCount, int targetIndex, float time, Action? callback) =>
        SpinWheel(allCount, targetIndex, time, FullTurn, Clockwise, callback);

    public void SpinWheel(int allCount, int targetIndex, float time, int direction, Action? callback) =>
        SpinWheel(allCount, targetIndex, time, FullTurn, direction, callback);

    public void SpinWheel(int allCount, int targetIndex, float time, float speed, int direction, Action? callback) =>
        SpinWheel(SectorAngle(allCount, targetIndex), time, speed, direction, callback);

    static float SectorAngle(int count, int index) => FullTurn / count * index;
}
