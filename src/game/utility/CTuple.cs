/*
 * Packs one to six values into mutable objects and reads them back out of object arrays. Create
 * fills the fields in argument order; DeBox casts the leading elements to the types the caller
 * names and passes them to Create. The tuples are classes without equality of their own, so a
 * change shows through every reference, and two with the same contents compare unequal.
 */
namespace ClientServerLib;

/// <summary>Makes the shared, changeable tuples that lists and queues hold.</summary>
public static class CTuple
{
    public static CTuple<TA> Create<TA>(TA msg) => new() { A = msg };

    public static CTuple<TA, TB> Create<TA, TB>(TA msg1, TB msg2) => new() { A = msg1, B = msg2 };

    public static CTuple<TA, TB, TC> Create<TA, TB, TC>(TA msg1, TB msg2, TC msg3) => new() { A = msg1, B = msg2, C = msg3 };

    public static CTuple<TA, TB, TC, TD> Create<TA, TB, TC, TD>(TA msg1, TB msg2, TC msg3, TD msg4) =>
        new() { A = msg1, B = msg2, C = msg3, D = msg4 };

    public static CTuple<TA, TB, TC, TD, TE> Create<TA, TB, TC, TD, TE>(TA msg1, TB msg2, TC msg3, TD msg4, TE msg5) =>
        new() { A = msg1, B = msg2, C = msg3, D = msg4, E = msg5 };

    public static CTuple<TA, TB, TC, TD, TE, TF> Create<TA, TB, TC, TD, TE, TF>(TA msg1, TB msg2, TC msg3, TD msg4, TE msg5, TF msg6) =>
        new() { A = msg1, B = msg2, C = msg3, D = msg4, E = msg5, F = msg6 };

    /// <summary>Reads the leading elements of an object array; null for anything that is no such array.</summary>
    public static CTuple<TA, TB>? DeBox<TA, TB>(object? obj) => obj is object[] items ? Create((TA)items[0], (TB)items[1]) : null;

    /// <summary>
    /// The test looks at the array's type, not its length: a string[] passes, an int[] gives null,
    /// and fewer than three elements throw IndexOutOfRangeException.
    /// </summary>
    public static CTuple<TA, TB, TC>? DeBox<TA, TB, TC>(object? obj) =>
        obj is object[] items ? Create((TA)items[0], (TB)items[1], (TC)items[2]) : null;

    /// <summary>
    /// Elements past the fourth are ignored.
    /// </summary>
    public static CTuple<TA, TB, TC, TD>? DeBox<TA, TB, TC, TD>(object? obj) =>
        obj is object[] items ? Create((TA)items[0], (TB)items[1], (TC)items[2], (TD)items[3]) : null;

    /// <summary>
    /// Unboxing needs the exact value type: a boxed int read as long throws InvalidCastException
    /// instead of converting.
    /// </summary>
    public static CTuple<TA, TB, TC, TD, TE>? DeBox<TA, TB, TC, TD, TE>(object? obj) =>
        obj is object[] items ? Create((TA)items[0], (TB)items[1], (TC)items[2], (TD)items[3], (TE)items[4]) : null;

    /// <summary>
    /// A null element passes for a reference or nullable type, but throws NullReferenceException
    /// for a plain value type.
    /// </summary>
    public static CTuple<TA, TB, TC, TD, TE, TF>? DeBox<TA, TB, TC, TD, TE, TF>(object? obj) =>
        obj is object[] items ? Create((TA)items[0], (TB)items[1], (TC)items[2], (TD)items[3], (TE)items[4], (TF)items[5]) : null;
}

/// <summary>A tuple of one field.</summary>
public class CTuple<TA>
{
    /// <summary>
    /// Left unset, it holds the type's default, which is null for a reference type despite the
    /// declaration.
    /// </summary>
    public TA A = default!;
}

/// <summary>A tuple of two fields.</summary>
public class CTuple<TA, TB>
{
    public TA A = default!;
    public TB B = default!;
}

/// <summary>A tuple of three fields.</summary>
public class CTuple<TA, TB, TC>
{
    public TA A = default!;
    public TB B = default!;
    public TC C = default!;
}

/// <summary>A tuple of four fields.</summary>
public class CTuple<TA, TB, TC, TD>
{
    public TA A = default!;
    public TB B = default!;
    public TC C = default!;
    public TD D = default!;
}

/// <summary>A tuple of five fields.</summary>
public class CTuple<TA, TB, TC, TD, TE>
{
    public TA A = default!;
    public TB B = default!;
    public TC C = default!;
    public TD D = default!;
    public TE E = default!;
}

/// <summary>A tuple of six fields.</summary>
public class CTuple<TA, TB, TC, TD, TE, TF>
{
    public TA A = default!;
    public TB B = default!;
    public TC C = default!;
    public TD D = default!;
    public TE E = default!;
    public TF F = default!;
}
