/*
 * Plans the order of a round's balls and calls them one at a time, on a timer or on demand.
 * WillCallNumbers is the whole plan and AleryCallNumbers the part already called, so the length of
 * the second is the index of the next ball. Once a plan is set, Contiune starts the timer, Update
 * counts the time and DoCallNumber announces each ball, stopping after the last.
 */
namespace Bingo.Core;

/// <summary>Plans the balls of a round and calls them on a timer. One caller serves every round.</summary>
public class CallNumberManager : SingleObject<CallNumberManager>
{
    const int LargestRange = 1000;

    float callNumberIntarval = 1;
    float changeNumberTimeFlage;

    public bool IsStop { get; private set; } = true;

    /// <summary>Every ball of the round, in calling order.</summary>
    public List<int> WillCallNumbers { get; private set; } = [];

    public List<int> AleryCallNumbers { get; private set; } = [];

    /// <summary>The numbers that the first plan left out.</summary>
    public List<int> NoCallNubmers { get; } = [];

    public int SurplusCount => WillCallNumbers.Count - AleryCallNumbers.Count;

    /// <summary>Plans <paramref name="count"/> balls of min..max, spread evenly over groups of <paramref name="stepWidth"/>.</summary>
    public void RandomInitCallNumber(int min, int max, int count, int stepWidth = -1)
    {
        Claern();
        NoCallNubmers.Clear();
        int range = max - min + 1;
        // The old plan is already cleared here, so a range that is empty, too large or smaller
        // than count leaves no balls at all.
        if (range < Math.Max(count, 1) || range > LargestRange)
            return;

        // Capping the width at the range keeps the division below from dividing by zero; a width
        // below 1 makes one single group.
        int width = stepWidth < 1 ? range : Math.Min(stepWidth, range);
        // Rounds down: 24 balls of 1..75 in groups of 15 give 4 per group, and the 4 still missing
        // are drawn from the leftovers.
        int perGroup = count / (range / width);
        foreach (int[] group in Enumerable.Range(min, range).Chunk(width))
        {
            // A shorter last group gets no share. With 5 balls of 1..10 and width 4, 1-4 and 5-8
            // give two each, and 9 and 10 join the leftovers that supply the fifth.
            int share = group.Length == width ? perGroup : 0;
            var numbers = group.Shuffled();
            WillCallNumbers.AddRange(numbers.Take(share));
            NoCallNubmers.AddRange(numbers.Skip(share));
        }

        // Leftovers are still in group order, so they are shuffled before the missing balls are
        // taken from the tail.
        RandomHelper.Confuse(NoCallNubmers);
        while (WillCallNumbers.Count < count)
            WillCallNumbers.Add(NoCallNubmers.PopTail());
        // Without this shuffle the balls would be called group by group.
        RandomHelper.Confuse(WillCallNumbers);
    }

    /// <summary>Appends balls from [min, max) that are not planned yet. Calling does not resume by itself.</summary>
    public void RandomAddCallNumber(int min, int max, int count) =>
        WillCallNumbers.AddRange(Enumerable.Range(min, max - min).Except(WillCallNumbers).Shuffled().Take(count));

    public void StartCallNumber(List<int>? numbers, bool immediately)
    {
        // Null or an empty list changes nothing, so a running plan goes on.
        if (numbers is not { Count: > 0 })
            return;
        (WillCallNumbers, AleryCallNumbers) = ([.. numbers], []);
        Contiune(immediately, isRestTime: true);
    }

    public void AddWillCallNumber(List<int>? numbers) => WillCallNumbers.AddRange(numbers ?? []);

    /// <summary>
    /// The next ball is found by the number of balls called, so aleryCall has to match the start of
    /// willCall.
    /// </summary>
    public void ResetNumbers(List<int> willCall, List<int>? aleryCall)
    {
        WillCallNumbers = [.. willCall];
        if (aleryCall is { Count: > 0 })
            AleryCallNumbers = [.. aleryCall];
    }

    public void Claern()
    {
        WillCallNumbers.Clear();
        AleryCallNumbers.Clear();
    }

    public void Stop() => IsStop = true;

    public void Contiune(bool immediately, bool isRestTime)
    {
        IsStop = false;
        // With neither flag, the time counted before the stop still shortens the wait for the next
        // ball.
        if (immediately || isRestTime)
            changeNumberTimeFlage = 0;
        if (immediately)
            DoCallNumber();
    }

    public void SetCallSpeed(float interval) => callNumberIntarval = interval;

    public bool CallNumberIsFinish() => SurplusCount <= 0;

    public bool IsCalled(int number) => AleryCallNumbers.Contains(number);

    public bool CheckNumberIsCalled(int number) => IsCalled(number);

    /// <summary>Takes the next ball without announcing it; -1 when none is left.</summary>
    public int CallNumber()
    {
        if (CallNumberIsFinish())
            return -1;
        int number = WillCallNumbers[AleryCallNumbers.Count];
        AleryCallNumbers.Add(number);
        return number;
    }

    public void DoCallNumber()
    {
        if (CallNumberIsFinish())
            return;
        // The ball is recorded before the message goes out, so IsCalled is already true for it
        // when listeners hear of it.
        MessageManger.SendMessage(BingoGameEvent.CallNumber, CallNumber());
        if (CallNumberIsFinish())
        {
            Stop();
            MessageManger.SendMessage(BingoGameEvent.CallNumberFinish, null);
        }
    }

    protected override void Update()
    {
        if (IsStop || CallNumberIsFinish())
            return;
        changeNumberTimeFlage += Clock.Delta;
        if (changeNumberTimeFlage >= callNumberIntarval)
        {
            // Drops any excess time, so one long frame calls a single ball: 2.5 elapsed at an
            // interval of 1 does not call two.
            changeNumberTimeFlage = 0;
            DoCallNumber();
        }
    }
}
