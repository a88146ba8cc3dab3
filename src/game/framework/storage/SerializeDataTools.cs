namespace CFramework;

/// <summary>The type of a saved value; the number is its code in the file.</summary>
public enum SerializeDataType : byte { None, Long, Double, String, Bytes }

/// <summary>Reads and writes one value by its type code.</summary>
public static class SerializeDataTools
{
    public static object? ReadDataByType(SerializeDataType type, ByteBuffer? buffer) => type switch
    {
        SerializeDataType.Long => buffer?.ReadLong(),
        SerializeDataType.Double => buffer?.ReadDouble(),
        SerializeDataType.String => buffer?.ReadString(),
        SerializeDataType.Bytes => buffer?.ReadBytes(),
        _ => null,
    };

    public static void WriteDataByType(ByteBuffer? buffer, SerializeDataType type, object? data)
    {
        switch (type)
        {
            case SerializeDataType.Long:
                buffer?.WriteLong((long)data!);
                break;
            case SerializeDataType.Double:
                buffer?.WriteDouble((double)data!);
                break;
            case SerializeDataType.String:
                buffer?.WriteString((string)data!);
                break;
            case SerializeDataType.Bytes:
                buffer?.WriteBytes((byte[])data!);
                break;
        }
    }
}
