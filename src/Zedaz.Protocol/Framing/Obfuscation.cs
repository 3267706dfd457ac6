namespace Zedaz.Protocol;

/// <summary>The scrambling of datagram bodies: each byte is inverted and rotated by the key modulo 8. It is no encryption.</summary>
public static class Obfuscation
{
    /// <summary>What the scrambling key setting of both client and server is until it is configured.</summary>
    public const int DefaultKey = 77;

    public static void Obfuscate(byte[] buffer, int size, int offset, int key) => Transform(buffer, size, offset, key);

    public static void Deobfuscate(byte[] buffer, int size, int offset, int key) => Transform(buffer, size, offset, 8 - (key & 7));

    /// <summary>The version request, its answer and the log-level notice travel in the clear.</summary>
    public static bool IsExceptedObfuscation(short category, short type) => (category, type) is (1, 1) or (2, 1) or (2, 15);

    static void Transform(byte[] buffer, int size, int offset, int rotation)
    {
        if (size < 1 || size > buffer.Length - offset)
            return;

        foreach (ref var b in buffer.AsSpan(offset, size))
            b = rotateBits((byte)~b, rotation);
    }

    static byte rotateBits(byte b, int n) => byte.RotateRight(b, n & 7);
}
