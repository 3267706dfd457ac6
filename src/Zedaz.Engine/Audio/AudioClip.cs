using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Zedaz.Engine;

/// <summary>A recording: 16-bit mono samples, played straight from the bytes of their WAV file.</summary>
public sealed class AudioClip
{
    const int HeaderLength = 44;

    readonly byte[] wav;

    /// <exception cref="InvalidDataException">The bytes are not a WAV file as the packer writes them.</exception>
    public AudioClip(string name, byte[] wav)
    {
        if (!IsPlainMonoWav(wav))
            throw new InvalidDataException($"The sound \"{name}\" is not a 16-bit mono WAV file.");

        Name = name;
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24));
        this.wav = wav;
    }

    public string Name { get; }

    public int SampleRate { get; }

    /// <summary>Seconds from start to end.</summary>
    public float Length => (float)Samples.Length / SampleRate;

    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(wav.AsSpan(HeaderLength));

    /// <summary>The clip of a key such as "sound/buttonClick". A missing one is reported and gives null, which plays as nothing.</summary>
    public static AudioClip? Load(string key) =>
        Assets.Load("sound", key, bytes => IsPlainMonoWav(bytes) ? new AudioClip(key, bytes) : null);

    public override string ToString() => Name;

    static bool IsPlainMonoWav(ReadOnlySpan<byte> wav) =>
        wav.Length >= HeaderLength + sizeof(short)
        && wav.StartsWith("RIFF"u8)
        && wav[36..].StartsWith("data"u8)
        && BinaryPrimitives.ReadInt16LittleEndian(wav[22..]) == 1
        && BinaryPrimitives.ReadInt32LittleEndian(wav[24..]) > 0
        && BinaryPrimitives.ReadInt16LittleEndian(wav[34..]) == 16;
}
