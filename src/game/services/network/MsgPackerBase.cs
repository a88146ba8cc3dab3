/*
 * Packs a message into a frame body and reads one back, compressing the payload when
 * CompressHelper asks for it. Pack writes the header fields in a fixed order and UnPack reads them
 * in that same order, so a change to one needs the same change in the other. Each direction has
 * its own reusable stream and locks it for the whole conversion, so threads may share one instance
 * and packing does not wait for unpacking.
 */
namespace Quoxvale;

/// <summary>
/// Turns a message into a frame body and back. A body is little-endian: code (2 bytes), type (1), flags (1), request id (2),
/// time (8), payload length (2), payload.
/// </summary>
public class MsgPackerBase : DObject
{
    public const byte COMPRESS_MASK = 0x80;
    public const byte NOCOMPRESS_MASK = 0;
    public const byte READ_COMPRESS_TYPE_MASK = 0x7F;

    /// <summary>
    /// The sum of the fields before the payload: 2 + 1 + 1 + 2 + 8 + 2 bytes.
    /// </summary>
    public const int HeaderSize = 16;
    /// <summary>
    /// 65,519 bytes. The largest body is then 65,535 bytes, the most that the 16-bit length in
    /// front of a frame can express.
    /// </summary>
    public const int MaxPayloadSize = ushort.MaxValue - HeaderSize;

    readonly MemoryStream _packerBuffer = new();
    readonly MemoryStream _unPackerBuffer = new();
    readonly BinaryWriter _writer;
    readonly BinaryReader _reader;

    public MsgPackerBase()
    {
        _writer = new BinaryWriter(_packerBuffer);
        _reader = new BinaryReader(_unPackerBuffer);
    }

    /// <summary>
    /// Disposing the writer and the reader also closes the streams below them, so Pack and UnPack
    /// fail afterwards.
    /// </summary>
    public override void Dispose()
    {
        if (IsDispose)
            return;
        _writer.Dispose();
        _reader.Dispose();
        base.Dispose();
    }

    /// <exception cref="InvalidDataException">Even compressed, the payload does not fit a frame.</exception>
    public virtual byte[] Pack(MsgBase message)
    {
        var payload = message.Data ?? [];
        var compress = CompressHelper.NeedCompress(payload.Length);
        if (compress)
            payload = CompressHelper.CompressBytes(payload);
        // Tested after compression, because the header stores the compressed length: 70,000 bytes
        // that shrink to 9,000 pass.
        if (payload.Length > MaxPayloadSize)
            throw new InvalidDataException($"A payload of {payload.Length} bytes does not fit a frame.");

        lock (_packerBuffer)
        {
            // This also pulls the position back to 0, so the new body replaces the last one.
            _packerBuffer.SetLength(0);
            _writer.Write((ushort)message.Code);
            _writer.Write((byte)message.Type);
            _writer.Write(compress ? COMPRESS_MASK : NOCOMPRESS_MASK);
            _writer.Write((ushort)message.MsgId);
            _writer.Write(message.Time);
            _writer.Write((ushort)payload.Length);
            _writer.Write(payload);
            return _packerBuffer.ToArray();
        }
    }

    /// <exception cref="InvalidDataException">The body is cut short. A bad gzip stream raises its own error.</exception>
    public virtual MsgBase UnPack(byte[] body)
    {
        if (body.Length < HeaderSize)
            throw new InvalidDataException($"A body of {body.Length} bytes is shorter than its header.");

        lock (_unPackerBuffer)
        {
            _unPackerBuffer.SetLength(0);
            _unPackerBuffer.Write(body);
            // Writing left the position at the end, where the reader would find nothing.
            _unPackerBuffer.Position = 0;

            int code = _reader.ReadUInt16();
            int type = _reader.ReadByte();
            var isCompressed = (_reader.ReadByte() & COMPRESS_MASK) != 0;
            int msgId = _reader.ReadUInt16();
            var time = _reader.ReadInt64();
            int length = _reader.ReadUInt16();
            var payload = _reader.ReadBytes(length);
            // ReadBytes returns what is left instead of throwing: a 20-byte body that announces 10
            // bytes yields 4.
            if (payload.Length < length)
                throw new InvalidDataException($"Message {code} announces {length} bytes but carries {payload.Length}.");
            return new MsgBase(code, type, msgId, time, isCompressed ? CompressHelper.DeCompressBytes(payload) : payload);
        }
    }
}
