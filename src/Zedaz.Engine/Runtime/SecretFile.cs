using System.Runtime.ExceptionServices;
using System.Security.Cryptography;

namespace Zedaz.Engine;

/// <summary>
/// A small file that the player cannot do without, such as the one that leads back to an account. It is readable by its owner
/// alone and kept twice: the file as it always was, and beside it a copy that carries its own digest, so that emptying, cutting or
/// deleting either one loses nothing. Each is written whole or not at all.
/// </summary>
public static class SecretFile
{
    const string CopySuffix = ".copy";
    const int DigestLength = SHA256.HashSizeInBytes;

    /// <summary>The first of the file and its copy that <paramref name="parse"/> accepts, mending the other; null when neither is sound.</summary>
    /// <param name="parse">Null for what is not sound.</param>
    public static T? Read<T>(string path, Func<byte[], T?> parse) where T : class
    {
        var copyPath = path + CopySuffix;
        var (file, copy) = (ReadOrNull(path), Unsealed(ReadOrNull(copyPath)));
        if (file is not null && ParsedOrNull(parse, file) is { } fromFile)
        {
            Try(() => AtomicFile.KeepPrivate(path));
            if (copy is null || !copy.AsSpan().SequenceEqual(file))
                Try(() => AtomicFile.Write(copyPath, Sealed(file), isPrivate: true));
            return fromFile;
        }

        if (copy is not null && ParsedOrNull(parse, copy) is { } fromCopy)
        {
            Diagnostics.Log(LogKind.Warning, $"{Path.GetFileName(path)} was damaged and has been restored from its copy.");
            Try(() => AtomicFile.Write(path, copy, isPrivate: true));
            return fromCopy;
        }

        return null;
    }

    /// <returns>False when the file could not be written; what was there before is then still in place.</returns>
    public static bool TryWrite(string path, byte[] bytes) => Try(() => Write(path, bytes));

    /// <summary>Writes the file and its copy, the copy even when the file fails.</summary>
    /// <exception cref="IOException">The first that failed; for each one that failed, what was there before is still in place.</exception>
    public static void Write(string path, byte[] bytes)
    {
        var fileFailure = AtomicFile.RefusalOf(() => AtomicFile.Write(path, bytes, isPrivate: true));
        var copyFailure = AtomicFile.RefusalOf(() => AtomicFile.Write(path + CopySuffix, Sealed(bytes), isPrivate: true));
        if ((fileFailure ?? copyFailure) is { } failure)
            ExceptionDispatchInfo.Throw(failure);
    }

    static byte[] Sealed(byte[] bytes) => [.. SHA256.HashData(bytes), .. bytes];

    static byte[]? Unsealed(byte[]? sealedBytes)
    {
        if (sealedBytes is not { Length: >= DigestLength })
            return null;
        var content = sealedBytes[DigestLength..];
        return SHA256.HashData(content).AsSpan().SequenceEqual(sealedBytes.AsSpan(0, DigestLength)) ? content : null;
    }

    static T? ParsedOrNull<T>(Func<byte[], T?> parse, byte[] bytes) where T : class
    {
        try
        {
            return parse(bytes);
        }
        catch (Exception unreadable) when (unreadable is CryptographicException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    static byte[]? ReadOrNull(string path)
    {
        byte[]? bytes = null;
        Try(() => bytes = File.Exists(path) ? File.ReadAllBytes(path) : null);
        return bytes;
    }

    static bool Try(Action operation) => AtomicFile.RefusalOf(operation) is null;
}
