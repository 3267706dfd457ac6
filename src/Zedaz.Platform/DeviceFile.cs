using System.Security.Cryptography;
using System.Text.Json;
using Zedaz.Client.Foundation;
using Zedaz.Engine;

namespace Zedaz.Platform;

/// <summary>The lasting state of a stand-in, as a file in the data folder. It can hold login keys, so it is encrypted.</summary>
/// <remarks>In every edition, unlike the game's own files.</remarks>
static class DeviceFile
{
    static string Key => EncryptUtil.GetCustomKey(DeviceInfo.Identifier);

    /// <summary>A missing file starts afresh; so does a damaged one, of which a copy is kept.</summary>
    public static T Load<T>(string name) where T : new()
    {
        if (FileUtil.ReadBytes(PathOf(name)) is not { } stored)
            return new();
        try
        {
            return JsonSerializer.Deserialize<T>(EncryptUtil.AES256_DecryptByte(stored, Key)) ?? new();
        }
        catch (Exception unreadable) when (unreadable is CryptographicException or JsonException)
        {
            Diagnostics.Log(LogKind.Warning, $"The state of {name} could not be read and has been set aside.");
            FileUtil.TryWriteBytes($"{PathOf(name)}.unreadable", stored);
            return new();
        }
    }

    public static void Save<T>(string name, T state) =>
        FileUtil.TryWriteBytes(PathOf(name), EncryptUtil.AES256_EncryptByte(JsonSerializer.SerializeToUtf8Bytes(state), Key));

    static string PathOf(string name) => Path.Combine(Paths.Data, $"{name}.dat");
}
