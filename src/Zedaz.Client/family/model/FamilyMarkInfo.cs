/*
 * Holds a mark as two numbers that only count together: IsNull is already true when one of them is
 * -1. ParsingInfo overwrites both, so a reply that lacks either number leaves a mark that is null.
 */
namespace Zedaz.Client.Families;

/// <summary>A family's mark: the numbers of its symbol and its background, -1 for none.</summary>
public sealed class FamilyMarkInfo(int symbol = -1, int background = -1)
{
    public int symbol = symbol;
    public int background = background;

    public bool IsNull => symbol == -1 || background == -1;
    public int SymbolIndex => symbol;
    public int BackgroudIndex => background;

    public void ParsingInfo(JsonDictionary? json)
    {
        symbol = (int)Json.GetLongOrDefault("symbol_srl", json, -1);
        background = (int)Json.GetLongOrDefault("background_srl", json, -1);
    }

    public override string ToString() => $"FamilyMarkInfo symbol : {symbol}, background : {background}";
}
