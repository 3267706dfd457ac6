using System.Text;

namespace WJT;

/// <summary>A payload whose format the game defines. It passes arrays through uncopied and reads and writes text as UTF-8.</summary>
public readonly struct Buffer(byte[]? value)
{
    public readonly byte[]? RealValue = value;

    public static implicit operator byte[]?(Buffer buffer) => buffer.RealValue;

    public static implicit operator Buffer(byte[]? bytes) => new(bytes);

    public static implicit operator string(Buffer buffer) => buffer.ToString();

    public static implicit operator Buffer(string? text) => new(Encoding.UTF8.GetBytes(text ?? ""));

    public override string ToString() => Encoding.UTF8.GetString(RealValue ?? []);
}
