using System.Text;

namespace Zedaz.Client.Foundation;

/// <summary>Local files. A file is written whole or not at all, and one that cannot be read counts as empty.</summary>
public static partial class FileUtil
{
    /// <returns>False when the write failed; the old file is then still in place.</returns>
    public static bool TryWriteBytes(string path, byte[] bytes) => Attempt(() => AtomicFile.Write(path, bytes));

    public static bool TryWriteText(string path, string text) => TryWriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Null when the file is missing or unreadable.</summary>
    public static byte[]? ReadBytes(string path)
    {
        byte[]? bytes = null;
        if (File.Exists(path))
            Attempt(() => bytes = File.ReadAllBytes(path));
        return bytes;
    }

    /// <summary>Empty when the file is missing or unreadable.</summary>
    public static string ReadText(string path) => Encoding.UTF8.GetString(ReadBytes(path) ?? []).TrimStart('\uFEFF');

    public static void DeleteFile(string path)
    {
        if (File.Exists(path))
            Attempt(() => File.Delete(path));
    }

    public static string ReadDecryptedStringFromFile(string path) =>
        ReadText(path) is { Length: > 0 } text ? EncryptUtil.DecryptString(text) : "";

    public static byte[]? ReadDecryptedBytesFromFile(string path)
    {
        var bytes = ReadBytes(path);
        return bytes is { Length: > 0 } ? EncryptUtil.DecryptByte(bytes) : bytes;
    }

    public static void WriteEncryptedStringToFile(string path, string data) => TryWriteText(path, EncryptUtil.EncryptString(data));

    public static void WriteEncryptedBytesToFile(string path, byte[] data) => TryWriteBytes(path, EncryptUtil.EncryptByte(data));

    /// <summary>Writes what must outlast the session: a write that the disk refuses is done once there is room.</summary>
    public static void KeepEncryptedString(string path, string data) =>
        LastingWrites.Write(path, () => AtomicFile.Write(path, EncryptUtil.EncryptString(data)));

    /// <summary>Runs a file operation whose failure the game can live with.</summary>
    internal static bool Attempt(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
