namespace Zedaz.Client.Minigames;

/// <summary>What tells one server-played game from the other around the shared protocol.</summary>
public sealed record MiniGameKind(string CodePrefix, eKEY_BOOL DiaChancePreference, long[] NormalSerials, long[] DiaChanceSerials)
{
    public static readonly MiniGameKind Choice3Kwang = new("CK", eKEY_BOOL.IS_CHOICE3KWANG_DIACHANCE, [6, 8], [13, 14]);
    public static readonly MiniGameKind DoriDoriBangBang = new("BB", eKEY_BOOL.IS_DORIDORIBANGBANG_DIACHANCE, [7, 9], [11, 12]);

    public string Code(int number) => $"{CodePrefix}{number:000}";
}
