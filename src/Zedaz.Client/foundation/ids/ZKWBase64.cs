namespace Zedaz.Client.Foundation;

/// <summary>The base-64 form of the app's own ids: digits first, and no padding.</summary>
public static class ZKWBase64
{
    const string Alphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz-_";

    public static char charAtInIndexTable(int index) => Alphabet.ElementAtOrDefault(index);

    /// <summary>Null unless the text's length is a multiple of three.</summary>
    public static byte[]? ConvertHexStringToByteArray(string hex) =>
        hex.Length % 3 == 0 ? Convert.FromHexString(hex.AsSpan(0, hex.Length - hex.Length % 2)) : null;

    public static string? ConvertHexStringToBase64String(string hex) =>
        ConvertHexStringToByteArray(hex) is { } bytes
            ? string.Concat(bytes.Chunk(3).Select(Convert3ByteTo24BitString).Select(Convert24BitStringTo4ByteBase64String))
            : null;

    public static string Convert3ByteTo24BitString(byte[] bytes) => string.Concat(bytes.Select(value => $"{value:B8}")).PadRight(24, '0');

    public static string Convert24BitStringTo4ByteBase64String(string bits) =>
        string.Concat(bits.Chunk(6).Select(index => charAtInIndexTable(Convert.ToInt32(new string(index), 2))));
}
