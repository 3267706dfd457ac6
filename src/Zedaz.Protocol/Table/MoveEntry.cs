namespace Zedaz.Protocol;

/// <summary>
/// One entry of a move stream. A card entry's <paramref name="Lead"/> is the card's index in the deal and its one operand
/// the card's face; any other entry's is a command of the stream's format.
/// </summary>
public readonly record struct MoveEntry(byte Lead, ArraySegment<byte> Operands)
{
    public bool IsCard => Lead < MoveStream.FirstCommand;
}
