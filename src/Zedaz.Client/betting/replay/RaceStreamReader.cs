namespace Zedaz.Client.Betting;

/// <summary>Reads a race stream a byte at a time; past its end every byte is 0 and the position stays.</summary>
public sealed class RaceStreamReader(byte[] stream)
{
    public int Position { get; private set; }

    public bool AtEnd => Position >= stream.Length;

    public byte Next() => AtEnd ? (byte)0 : stream[Position++];

    public byte? Peek() => AtEnd ? null : stream[Position];

    public void Skip(int count)
    {
        for (var i = 0; i < count; i++)
            Next();
    }
}
