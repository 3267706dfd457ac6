using System.Text.Json;
using Zedaz.Client.Foundation;
using Zedaz.Engine;

namespace Zedaz.Platform;

/// <summary>The lasting state of a stand-in, as a file in the data folder. It can hold login keys, so it is encrypted and private.</summary>
/// <remarks>In every edition, unlike the game's own files.</remarks>
static class DeviceFile
{
    static string Key => EncryptUtil.GetCustomKey(DeviceInfo.Identifier);

    /// <summary>
    /// A missing file starts afresh. A damaged one is read from its copy; when that is damaged too, it starts afresh, and what was
    /// there is set aside.
    /// </summary>
    public static T Load<T>(string name) where T : class, new()
    {
        var path = PathOf(name);
        var key = Key;
        if (SecretFile.Read(path, stored => Decrypted<T>(stored, key)) is { } state)
            return state;

        if (FileUtil.ReadBytes(path) is { Length: > 0 } unreadable)
        {
            Diagnostics.Log(LogKind.Warning, $"The state of {name} could not be read and has been set aside.");
            SetAside($"{path}.unreadable", unreadable);
        }

        return new();
    }

    /// <summary>Writes the state as it is then; one that the disk refuses is written once there is room.</summary>
    /// <param name="callerTells">The caller tells the player of a refusal in its own words.</param>
    /// <returns>Whether it is stored now.</returns>
    public static bool Save<T>(string name, T state, bool callerTells = false)
    {
        var path = PathOf(name);
        return LastingWrites.Write(
            path, () => SecretFile.Write(path, EncryptUtil.AES256_EncryptByte(JsonSerializer.SerializeToUtf8Bytes(state), Key)), callerTells);
    }

    static T? Decrypted<T>(byte[] stored, string key) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(EncryptUtil.AES256_DecryptByte(stored, key));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static void SetAside(string path, byte[] unreadable)
    {
        try
        {
            AtomicFile.Write(path, unreadable, isPrivate: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Diagnostics.Log(LogKind.Warning, $"{Path.GetFileName(path)} could not be written: {error.Message}");
        }
    }

    static string PathOf(string name) => Path.Combine(Paths.Data, $"{name}.dat");
}
