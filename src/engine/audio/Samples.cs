using NVorbis;

namespace Quoxvale.Engine;

/// <summary>The decoded frames of a sound, as (left, right). A reader asks for them in order and may start over.</summary>
interface ISamples
{
    Vector2 this[int frame] { get; }
}

/// <summary>Decodes a block at a time and forgets it, so that music costs no memory.</summary>
sealed class StreamedSamples(Sound sound, byte[] ogg) : ISamples
{
    const int BlockFrames = 2048;

    readonly float[] block = new float[BlockFrames * sound.Channels];
    VorbisReader? reader;
    int blockStart;

    public Vector2 this[int frame]
    {
        get
        {
            if (reader is null || frame < blockStart)
            {
                reader = new VorbisReader(new MemoryStream(ogg, writable: false));
                blockStart = -BlockFrames;
            }
            for (; frame >= blockStart + BlockFrames; blockStart += BlockFrames)
                block.AsSpan(reader.ReadSamples(block, 0, block.Length)).Clear();
            var first = (frame - blockStart) * sound.Channels;
            return new(block[first], block[first + sound.Channels - 1]);
        }
    }
}

/// <summary>Decodes as far as was asked and keeps it for every later play.</summary>
sealed class KeptSamples(Sound sound, byte[] ogg) : ISamples
{
    readonly float[] samples = new float[sound.Frames * sound.Channels];
    StreamedSamples? source = new(sound, ogg);
    int decoded;

    public Vector2 this[int frame]
    {
        get
        {
            while (decoded <= frame)
                DecodeNext();
            var first = frame * sound.Channels;
            return new(samples[first], samples[first + sound.Channels - 1]);
        }
    }

    void DecodeNext()
    {
        var first = decoded * sound.Channels;
        (samples[first], samples[first + sound.Channels - 1]) = (source![decoded].X, source[decoded].Y);
        if (++decoded == sound.Frames)
            source = null;
    }
}
