/*
 * Turns 16-bit and 32-bit integers into new big-endian arrays, and reads them back by reversing
 * the given array in place.
 */
using System.Buffers.Binary;

namespace Zedaz.Protocol;

/// <summary>Integers to and from network byte order.</summary>
public static class BytesConversion
{
    public static byte[] GetNetworkBytes(short value)
    {
        var bytes = new byte[sizeof(short)];
        BinaryPrimitives.WriteInt16BigEndian(bytes, value);
        return bytes;
    }

    /// <summary>
    /// The value 258 becomes the bytes 0, 0, 1, 2.
    /// </summary>
    public static byte[] GetNetworkBytes(int value)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }

    /// <summary>Leaves <paramref name="bytes"/> reversed.</summary>
    public static short GetHostInt16(byte[] bytes) => BinaryPrimitives.ReadInt16LittleEndian(ReverseBytes(bytes));

    /// <summary>Leaves <paramref name="bytes"/> reversed.</summary>
    public static int GetHostInt32(byte[] bytes) => BinaryPrimitives.ReadInt32LittleEndian(ReverseBytes(bytes));

    /// <summary>
    /// Reverses the whole array, so it must be exactly as long as the integer.
    /// </summary>
    static byte[] ReverseBytes(byte[] bytes)
    {
        Array.Reverse(bytes);
        return bytes;
    }
}
