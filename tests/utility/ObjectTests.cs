/*
 * Checks small helpers for reflection, JSON, shielded calls, pools, calendar periods, ids and
 * divisors, a few edge cases per test. The nested types at the end are the test data: the
 * reflection cases depend on the modifiers and attributes of Listener and its base, and the
 * copying and JSON cases on the members and defaults of Record. Changing a modifier, a key or a
 * default there changes what the tests above expect.
 */
namespace Quoxvale.Tests.UtilityTests;

public class ObjectTests
{
    /// <summary>
    /// Nine has the same number as the int key 9 on First, so the two keys stay apart only because
    /// the type is part of the key.
    /// </summary>
    enum Signal { None, Five = 5, Nine = 9 }

    [Fact]
    public void HandlersAreFoundInOrderUnderKeysThatKeepTypesApart()
    {
        List<string> found = [];
        ObjectHelper.OprationMethsAttribute<Listener, LocalMsgHanderAttribute>((method, marker) =>
            found.AddRange(marker.Keys.Select(key => $"{method.Name} {key}")));

        // Inherited is marked with 1 but must not appear: it is public and declared on the base
        // class.
        Assert.Equal(["First System.Int32_9", $"First {typeof(Signal).FullName}_Nine", "Fail System.Int32_-3"], found);
        // Both ends of the range count, so 3 to 5 gives three keys.
        Assert.Equal([3, 4, 5], new NetMsgHandlerAttribute(3, 5).Keys);
    }

    [Fact]
    public void CallsByNameReachOnlyHiddenMethodsOfTheStaticType()
    {
        Assert.Equal(8, ObjectHelper.CallPrivateMethod(new Listener(), "First", 4));
        // The type argument decides where the search starts: ListenerBase has no First, although
        // the object does.
        Assert.Null(ObjectHelper.CallPrivateMethod<ListenerBase>(new Listener(), "First", 4));
        Assert.Null(ObjectHelper.CallPrivateMethod(new Listener(), nameof(ListenerBase.Inherited)));
        // The method's own exception must arrive, not the TargetInvocationException that
        // reflection wraps round it.
        Assert.Throws<FormatException>(() => ObjectHelper.CallPrivateMethod(new Listener(), "Fail"));
        // Only names are parsed: the text "5" gives None although Five has that value.
        Assert.Equal((Signal.Five, Signal.None), (ObjectHelper.ParseEnum<Signal>("Five"), ObjectHelper.ParseEnum<Signal>("5")));
    }

    [Fact]
    public void CopyingByNameCarriesZeroesButNoNulls()
    {
        var target = new Record { Name = "kept", Coins = 5 };

        // The null Name is skipped, the zero overwrites 5, Level is written through its private
        // setter, and Unknown has no counterpart and is ignored.
        ObjectHelper.LCBFN(new { Name = (string?)null, Coins = 0L, Level = 7, Unknown = 1 }, target);

        Assert.Equal(("kept", 0L, 7), (target.Name, target.Coins, target.Level));
    }

    [Fact]
    public void JsonKeepsItsWireFormAndStoredListsReplaceDefaults()
    {
        Assert.Equal("""{"SC":0,"EC":10000,"EM":null}""", JsonHelper.ToJson(MessageItem.CreateError(0, 10000)));
        Assert.Equal(1, JsonHelper.DecodeJosn<MessageItem>(JsonHelper.ToJson(MessageItem.Create(1, 5L, "extra")))!.SC);
        // Adding the stored items to the list built by the initializer would give 1, 2, 1, 2.
        Assert.Equal([1, 2], JsonHelper.Clone(new Record()).Unlocks);
        Assert.Equal(3L, JsonHelper.DecodeJosn<Dictionary<string, object>>("""{"n":3}""")!["n"]);
        Assert.Null(JsonHelper.DecodeJosn<Record>(""));
    }

    [Fact]
    public void ShieldedCallsSwallowOnlyTheCallbacksFailure()
    {
        Func<int, int> failing = _ => throw new FormatException();
        Exception? seen = null;

        Assert.Equal(0, failing.SafeInvoke(1, failure => seen = failure));
        Assert.IsType<FormatException>(seen);
        Assert.Equal(7, FunHelper.Try(() => failing(1), _ => 7));
        // The tuple is never built, yet A must still be readable as 0.
        Assert.Equal(0, FunHelper.Try(() => CTuple.Create(failing(1), "b"))!.A);
        // A failure inside the handler itself is passed on to the caller.
        Assert.Throws<IOException>(() => failing.SafeInvoke(1, _ => throw new IOException()));
    }

    [Fact]
    public void PoolsAreFirstInFirstOutForEachType()
    {
        ObjectHelper.PushToPool("reel", "x");
        ObjectHelper.PushToPool("reel", "y");

        // The pool is found by name and type together, so the two strings do not answer a request
        // for a Record.
        Assert.Null(ObjectHelper.GetFromPool<Record>("reel"));
        Assert.Equal("x", ObjectHelper.GetFromPool<string>("reel"));
        // This drops the remaining "y", which leaves the factory to supply the next item.
        ObjectHelper.ClearnPool<string>("reel");
        Assert.Equal("new", ObjectHelper.GetFromPool("reel", () => "new"));
    }

    [Fact]
    public void PeriodsEndAtMidnightAndWeeksOnSunday()
    {
        // A Saturday, one second before the week ends; period ends are the midnight that follows
        // the last day.
        var saturday = new DateTime(2024, 3, 9, 23, 59, 59);

        Assert.Equal(new DateTime(2024, 3, 3), TimeHelper.GetWeekStartTime(saturday));
        Assert.Equal(new DateTime(2024, 3, 10), TimeHelper.GetWeekEndTime(saturday));
        // Two seconds apart, but midnight lies between them, so the interval is one day.
        Assert.Equal(1, TimeHelper.GetIntervalDay(saturday, saturday.AddSeconds(2)));
        Assert.Equal(new DateTime(2025, 1, 1), TimeHelper.GetMonthEndTime(new DateTime(2024, 12, 15)));
    }

    [Fact]
    public void UniqueIdsCarryTheirMaskAndCount()
    {
        var generator = new UniqueIdGenerater();
        generator.SetMask(9999);
        var (first, second) = (generator.GetUniqueId(), generator.GetUniqueId());

        // The low 16 bits hold the count, which starts at 1.
        Assert.Equal((9999, 1, 2), (IdGenerater.GetAppId(first), (ushort)first, (ushort)second));
    }

    /// <summary>
    /// In the first row 0 and -4 leave the divisor at 6, where counting -4 would give 2; in the
    /// second a leading zero gives 1.
    /// </summary>
    [Theory]
    [InlineData(6, 12, 0, 18, -4)]
    [InlineData(1, 0, 5)]
    [InlineData(7, 7, 7)]
    public void TheCommonDivisorIsNeverZero(int expected, params int[] values) => Assert.Equal(expected, MathHelper.GetGCD(values, n => n));

    class ListenerBase
    {
        [LocalMsgHander(1)]
        public int Inherited() => 1;
    }

    sealed class Listener : ListenerBase
    {
        [LocalMsgHander(9, Signal.Nine)]
        int First(int number) => number * 2;

        [LocalMsgHander(-3)]
        void Fail() => throw new FormatException();
    }

    sealed class Record
    {
        public string? Name;
        public long Coins;
        public List<int> Unlocks = [1, 2];

        public int Level { get; private set; }
    }
}
