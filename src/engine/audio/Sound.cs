using System.Buffers.Binary;

namespace Quoxvale.Engine;

/// <summary>An Ogg Vorbis recording. Making one only reads its headers; the mixer's thread decodes it as it plays.</summary>
public sealed class Sound : IShared
{
    /// <summary>Shorter sounds keep their samples once decoded; longer ones are streamed each time.</summary>
    const float LongestKept = 6;
    const int PageHeaderSize = 27;

    readonly byte[] ogg;
    KeptSamples? kept;

    /// <exception cref="InvalidDataException">The bytes are not a whole mono or stereo Ogg Vorbis file.</exception>
    public Sound(string name, byte[] oggBytes)
    {
        Name = name;
        ogg = oggBytes;
        (Channels, SampleRate) = ReadFormat();
        Frames = ReadFrameCount();
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    internal int Channels { get; }

    internal int SampleRate { get; }

    internal int Frames { get; }

    public override string ToString() => Name;

    /// <summary>Called on the mixer's thread only.</summary>
    internal ISamples OpenSamples() => Length > LongestKept ? new StreamedSamples(this, ogg) : kept ??= new KeptSamples(this, ogg);

    (int Channels, int SampleRate) ReadFormat()
    {
        var identification = ogg.AsSpan(0, Math.Min(ogg.Length, 64)).IndexOf("\u0001vorbis"u8);
        if (!ogg.AsSpan().StartsWith("OggS"u8) || identification < 0 || ogg.Length < identification + 16)
            throw Damaged();
        int channels = ogg[identification + 11];
        var rate = BinaryPrimitives.ReadInt32LittleEndian(ogg.AsSpan(identification + 12));
        return channels is 1 or 2 && rate > 0 ? (channels, rate) : throw Damaged();
    }

    /// <summary>Each page states how many frames are complete at its end, so the last page holds the length.</summary>
    int ReadFrameCount()
    {
        long frames = 0;
        var rest = ogg.AsSpan();
        while (!rest.IsEmpty)
        {
            if (rest.Length < PageHeaderSize || !rest.StartsWith("OggS"u8) || rest.Length < PageHeaderSize + rest[PageHeaderSize - 1])
                throw Damaged();
            var segments = rest.Slice(PageHeaderSize, rest[PageHeaderSize - 1]);
            var size = PageHeaderSize + segments.Length;
            foreach (var segment in segments)
                size += segment;
            frames = BinaryPrimitives.ReadInt64LittleEndian(rest[6..]);
            rest = size <= rest.Length ? rest[size..] : throw Damaged();
        }
        return frames is > 0 and <= int.MaxValue ? (int)frames : throw Damaged();
    }

    InvalidDataException Damaged() => new($"The sound \"{Name}\" is not a whole mono or stereo Ogg Vorbis file.");
}
