using System.Runtime.InteropServices;

namespace Zedaz.Synth;

/// <summary>Writes samples as a plain 16-bit mono WAV file, which the engine and any player can read.</summary>
public static class Wav
{
    public static byte[] Encode(float[] samples)
    {
        var pcm = Array.ConvertAll(samples, sample => (short)MathF.Round(sample * short.MaxValue));
        var data = MemoryMarshal.AsBytes(pcm.AsSpan());

        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1); // uncompressed
        writer.Write((short)1); // channels
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }
}
