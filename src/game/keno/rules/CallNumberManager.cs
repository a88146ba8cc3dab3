using Quoxvale;

namespace Keno;

/// <summary>Holds a round's numbers and announces them one by one. Keno paces the draw itself, so the timer here stays stopped.</summary>
public class CallNumberManager : SingleObject<CallNumberManager>
{
    const int WidestRange = 1000;

    float callNumberIntarval = 1;
    float changeNumberTimeFlage;

    public bool isStop { get; private set; } = true;

    public List<int> willCallNumbers { get; } = [];

    /// <summary>The beginning of <see cref="willCallNumbers"/> that has been drawn.</summary>
    public List<int> aleryCallNumbers { get; } = [];

    public int SurplusCount => willCallNumbers.Count - aleryCallNumbers.Count;

    /// <summary>So many distinct numbers from min to max, in random order.</summary>
    public static List<int> Draw(int min, int max, int count) =>
        RandomHelper.Confuse(Enumerable.Range(min, max - min + 1).ToList()).GetRange(0, count);

    /// <summary>Prepares a draw, which is empty when the range is too wide or too narrow.</summary>
    public void RandomInitCallNumber(int min, int max, int count)
    {
        Claern();
        if (max - min <= WidestRange && max - min + 1 >= count)
            willCallNumbers.AddRange(Draw(min, max, count));
    }

    public void DoCallNumber()
    {
        if (CallNumberIsFinish())
            return;
        var number = willCallNumbers[aleryCallNumbers.Count];
        aleryCallNumbers.Add(number);
        MessageManger.SendMessage(KenoMessages.OnCallNumber, number);
        if (!CallNumberIsFinish())
            return;
        Stop();
        MessageManger.SendMessage(KenoMessages.OnCallNumberFinish);
    }

    public bool CallNumberIsFinish() => SurplusCount <= 0;

    /// <summary>Draws the given numbers on the timer.</summary>
    public void StartCallNumber(List<int>? numbers, bool immediately)
    {
        if (numbers is not { Count: > 0 })
            return;
        Claern();
        willCallNumbers.AddRange(numbers);
        Contiune(immediately, isRestTime: true);
    }

    public void Contiune(bool immediately, bool isRestTime)
    {
        isStop = false;
        if (immediately || isRestTime)
            changeNumberTimeFlage = 0;
        if (immediately)
            DoCallNumber();
    }

    public void Stop() => isStop = true;

    public void Claern()
    {
        willCallNumbers.Clear();
        aleryCallNumbers.Clear();
    }

    public void SetCallSpeed(float interval) => callNumberIntarval = interval;

    public bool IsCalled(int number) => aleryCallNumbers.Contains(number);

    public bool CheckNumberIsCalled(int number) => IsCalled(number);

    public void AddWillCallNumber(List<int>? numbers) => willCallNumbers.AddRange(numbers ?? []);

    /// <summary>Replaces the draw, and the drawn part of it when one is given.</summary>
    public void ResetNumbers(List<int> willCall, List<int>? aleryCall)
    {
        Refill(willCallNumbers, [.. willCall]);
        if (aleryCall is { Count: > 0 })
            Refill(aleryCallNumbers, [.. aleryCall]);
    }

    protected override void Start() => MessageManger.I.AddEvent(this);

    protected override void Update() => UpdateChangeCallNumber();

    static void Refill(List<int> list, int[] numbers)
    {
        list.Clear();
        list.AddRange(numbers);
    }

    void UpdateChangeCallNumber()
    {
        if (isStop || CallNumberIsFinish())
            return;
        changeNumberTimeFlage += Clock.Delta;
        if (changeNumberTimeFlage < callNumberIntarval)
            return;
        changeNumberTimeFlage = 0;
        DoCallNumber();
    }

    [LocalMsgHander(ProjectMessage.QuitGameIn)]
    void OnQuitGameInToDating(int id, object? mes) => Stop();
}
