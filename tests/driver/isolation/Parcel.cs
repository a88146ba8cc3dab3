/*
 * Turns an object graph into bytes and back, so that a lambda with its captures, or its result,
 * can cross to another process. Pack walks the graph depth first and writes a kind byte for each
 * value, then its type where needed, then its contents; Unpack reads in exactly that order.
 * Nothing in the stream marks a field or a boundary, so any change to Packer needs its mirror in
 * Unpacker. Both sides number objects in the order they meet them, which lets shared references
 * and cycles be written as a number.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quoxvale.Driver;

/// <summary>Copies plain data and delegates, field by field, between two processes of the same program.</summary>
static class Parcel
{
    /// <summary>
    /// DeclaredOnly keeps each level of a class to its own fields. FieldsOf climbs the base types
    /// itself, which also reaches their private fields, and none is listed twice.
    /// </summary>
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    enum Kind : byte { Null, Repeat, Text, Type, Primitive, Delegate, Array, Dictionary, Set, Fields }

    public static byte[] Pack(object? value)
    {
        var stream = new MemoryStream();
        new Packer(new BinaryWriter(stream)).Write(value, "value");
        return stream.ToArray();
    }

    public static object? Unpack(byte[] bytes) => new Unpacker(new BinaryReader(new MemoryStream(bytes))).Read();

    /// <summary>
    /// Base fields come first, then those of the type by metadata token. Field names are not
    /// written, so this fixed order alone matches a value to its field.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(OwnFields).OrderBy(field => field.MetadataToken));

    // Hash codes differ between processes, so hashed collections are filled anew.
    static Kind KindOf(Type type) => type switch
    {
        { IsPrimitive: true } => Kind.Primitive,
        { IsArray: true } => Kind.Array,
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(Dictionary<,>) => Kind.Dictionary,
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(HashSet<>) => Kind.Set,
        _ => type.IsSubclassOf(typeof(Delegate)) ? Kind.Delegate : Kind.Fields,
    };

    /// <summary>Every position of an array of any rank, in the order in which it enumerates.</summary>
    static IEnumerable<int[]> Positions(int[] lengths) =>
        lengths is []
            ? [[]]
            : Enumerable.Range(0, lengths[0]).SelectMany(_ => Positions(lengths[1..]), (int first, int[] rest) => (int[])[first, .. rest]);

    sealed class Packer(BinaryWriter writer)
    {
        /// <summary>
        /// Compares by reference, so two equal but separate objects stay separate after the copy.
        /// </summary>
        readonly Dictionary<object, int> written = new(ReferenceEqualityComparer.Instance);

        /// <summary>
        /// The path serves only the error message. It grows with each field and array item, as in
        /// value.cards[].owner.
        /// </summary>
        public void Write(object? value, string path)
        {
            switch (value)
            {
                case null:
                    Write(Kind.Null);
                    break;
                case string text:
                    Write(Kind.Text);
                    // The count is in UTF-16 units, each written as two bytes, so even an unpaired
                    // surrogate survives. "AB" takes 1 + 4 + 4 = 9 bytes.
                    writer.Write(text.Length);
                    foreach (var character in text)
                        writer.Write((ushort)character);
                    break;
                case Type type:
                    Write(Kind.Type);
                    // The assembly is part of the name because Type.GetType must find types
                    // outside its own assembly and the core library.
                    writer.Write(type.AssemblyQualifiedName!);
                    break;
                // Must stand before the default case: nint and nuint count as primitive and would
                // otherwise be copied as plain numbers.
                case nint or nuint or System.Reflection.Pointer or Task or Thread:
                    throw new DriverException($"Only plain data can pass between processes, and {path} is not.");
                case not null when written.TryGetValue(value, out var index):
                    Write(Kind.Repeat);
                    writer.Write(index);
                    break;
                default:
                    WriteObject(value, path);
                    break;
            }
        }

        void Write(Kind kind) => writer.Write((byte)kind);

        void WriteObject(object value, string path)
        {
            var type = value.GetType();
            var kind = KindOf(type);
            Write(kind);
            Write(type, path);
            // Numbered before its contents are written, so a reference back to it becomes a Repeat
            // and a cycle ends. Delegates get no number, since the reader can build one only after
            // reading its target; the target itself is numbered. Unpacker must register the same
            // kinds, or every later Repeat would point to the wrong object.
            if (kind is not (Kind.Primitive or Kind.Delegate))
                written.Add(value, written.Count);
            switch (kind)
            {
                case Kind.Primitive:
                    WritePrimitive(value);
                    break;
                case Kind.Delegate:
                    WriteDelegate((Delegate)value, path);
                    break;
                case Kind.Array:
                    WriteArray((Array)value, path);
                    break;
                case Kind.Dictionary or Kind.Set:
                    Write(type.GetProperty("Comparer")!.GetValue(value), path);
                    // The items go out as a one-dimensional object array, so a single count
                    // precedes them. This temporary array takes no number; ReadHashed does not
                    // register one either.
                    WriteArray(((IEnumerable)value).Cast<object>().ToArray(), path);
                    break;
                default:
                    // Structs and enums come here too, an enum as its one underlying field.
                    foreach (var field in FieldsOf(type))
                        Write(field.GetValue(value), $"{path}.{field.Name}");
                    break;
            }
        }

        void WritePrimitive(object value)
        {
            // Buffer.BlockCopy works on arrays only, so a single value is wrapped in an array of
            // one.
            var cell = Array.CreateInstance(value.GetType(), 1);
            cell.SetValue(value, 0);
            WriteBlock(cell);
        }

        void WriteBlock(Array primitives)
        {
            // No length is written, because the reader knows it from the array it has created. An
            // int[2, 3] gives 24 bytes.
            var bytes = new byte[Buffer.ByteLength(primitives)];
            Buffer.BlockCopy(primitives, 0, bytes, 0, bytes.Length);
            writer.Write(bytes);
        }

        void WriteArray(Array array, string path)
        {
            // The rank follows from the type, so only the lengths are written.
            for (var dimension = 0; dimension < array.Rank; dimension++)
                writer.Write(array.GetLength(dimension));
            if (array.GetType().GetElementType()!.IsPrimitive)
            {
                WriteBlock(array);
                return;
            }
            // Enumeration moves the last index fastest: [0, 0], [0, 1], [1, 0]. Positions yields
            // the same order for the reader.
            foreach (var item in array)
                Write(item, path + "[]");
        }

        void WriteDelegate(Delegate value, string path)
        {
            var calls = value.GetInvocationList();
            writer.Write(calls.Length);
            foreach (var call in calls)
            {
                Write(call.Method.DeclaringType, path);
                // A token identifies a method only within its module, hence the declaring type
                // before it. It holds in the other process because both run the same program.
                writer.Write(call.Method.MetadataToken);
                // Empty for a method that is not generic, but still written, and as an array it
                // takes a number.
                Write(call.Method.GetGenericArguments(), path);
                Write(call.Target, path);
            }
        }
    }

    sealed class Unpacker(BinaryReader reader)
    {
        /// <summary>
        /// An object's position here is the number the packer gave it, so each must be added before
        /// its contents are read.
        /// </summary>
        readonly List<object> read = [];

        public object? Read() => (Kind)reader.ReadByte() switch
        {
            Kind.Null => null,
            Kind.Repeat => read[reader.ReadInt32()],
            Kind.Text => new string((char[])ReadBlock(new char[reader.ReadInt32()])),
            Kind.Type => Type.GetType(reader.ReadString(), throwOnError: true),
            Kind.Primitive => ReadBlock(Array.CreateInstance(ReadType(), 1)).GetValue(0),
            Kind.Delegate => ReadDelegate(ReadType()),
            Kind.Array => ReadArray(ReadType()),
            Kind.Dictionary => ReadHashed(ReadType()),
            Kind.Set => ReadHashed(ReadType()),
            _ => ReadFields(ReadType()),
        };

        Type ReadType() => (Type)Read()!;

        Array ReadBlock(Array primitives)
        {
            var bytes = reader.ReadBytes(Buffer.ByteLength(primitives));
            Buffer.BlockCopy(bytes, 0, primitives, 0, bytes.Length);
            return primitives;
        }

        Array ReadArray(Type type)
        {
            // ToArray reads all lengths now; left lazy, they would be read at the wrong place in
            // the stream.
            var lengths = Enumerable.Range(0, type.GetArrayRank()).Select(_ => reader.ReadInt32()).ToArray();
            var array = Array.CreateInstance(type.GetElementType()!, lengths);
            read.Add(array);
            if (type.GetElementType()!.IsPrimitive)
                return ReadBlock(array);
            foreach (var position in Positions(lengths))
                array.SetValue(Read(), position);
            return array;
        }

        object ReadHashed(Type type)
        {
            // Registered before its comparer is read, in the order in which the packer counted them.
            var collection = RuntimeHelpers.GetUninitializedObject(type);
            read.Add(collection);
            // Runs the constructor on the object already registered, so references to it stay
            // valid. The comparer is the next value in the stream.
            type.GetConstructor([type.GetProperty("Comparer")!.PropertyType])!.Invoke(collection, [Read()]);
            // ICollection's Add takes one item, which suits a set's element and a dictionary's
            // key-value pair alike.
            var add = type.GetInterface(typeof(ICollection<>).Name)!.GetMethod("Add")!;
            for (var left = reader.ReadInt32(); left > 0; left--)
                add.Invoke(collection, [Read()]);
            return collection;
        }

        object ReadFields(Type type)
        {
            // No constructor or field initialiser runs; the fields below supply the whole state. A
            // struct is filled inside its box.
            var value = RuntimeHelpers.GetUninitializedObject(type);
            read.Add(value);
            foreach (var field in FieldsOf(type))
                field.SetValue(value, Read());
            return value;
        }

        Delegate? ReadDelegate(Type type)
        {
            Delegate? calls = null;
            for (var left = reader.ReadInt32(); left > 0; left--)
            {
                var owner = ReadType();
                var token = reader.ReadInt32();
                var method = owner.GetMethods(OwnFields | BindingFlags.Static).Single(candidate => candidate.MetadataToken == token);
                // Read runs whether or not there are type arguments, which keeps the stream in
                // step.
                if (Read() is Type[] { Length: > 0 } typeArguments)
                    method = method.MakeGenericMethod(typeArguments);
                // The target comes last and is null for a static method. Combining with null gives
                // the first call alone, and later ones follow in their old order.
                calls = Delegate.Combine(calls, method.CreateDelegate(type, Read()));
            }
            return calls;
        }
    }
}
