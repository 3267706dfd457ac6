using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Zedaz.Engine;

public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}

/// <summary>What the engine knows of the machine it runs on.</summary>
public static class DeviceInfo
{
    /// <summary>The <see cref="Identifier"/> of a machine that cannot keep one.</summary>
    public const string UnsupportedIdentifier = "n/a";

    /// <summary>The identifier drawn in this session, while the disk has not taken it.</summary>
    static string? drawn;

    /// <summary>
    /// A server on this machine is in reach without any network, so this reads as connected until the host says otherwise.
    /// </summary>
    public static NetworkReachability Reachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;

    /// <summary>Of the display, in hertz, once the host has opened a window on it.</summary>
    public static float RefreshRate { get; set; } = 60;

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string EngineVersion => typeof(DeviceInfo).Assembly.GetName().Version!.ToString(3);

    /// <summary>The user's culture as "language-REGION". The runtime often knows none, and then the game's own stands in.</summary>
    public static string Locale => CultureInfo.CurrentCulture.Name is { Length: > 0 } name ? name : "ko-KR";

    /// <summary>Drawn at random once per installation, so it says nothing about the hardware or its owner.</summary>
    /// <remarks>
    /// The stand-ins' files are encrypted under it, so it is kept as a secret file; one that is lost or damaged together with its
    /// copy is drawn afresh, never left empty. One that the disk has no room for yet serves the session, and is written once there
    /// is room, so that what was encrypted under it meanwhile can be read at the next start.
    /// </remarks>
    public static string Identifier
    {
        get
        {
            var path = Path.Combine(Paths.Data, "device-id");
            if (SecretFile.Read(path, IdentifierIn) is { } known)
                return known;
            if (drawn is null)
            {
                var identifier = drawn = Guid.NewGuid().ToString("N");
                LastingWrites.Write(path, () => SecretFile.Write(path, Encoding.ASCII.GetBytes(identifier)));
            }

            return drawn;
        }
    }

    static string? IdentifierIn(byte[] stored) =>
        Encoding.ASCII.GetString(stored) is { Length: 32 } text && text.All(char.IsAsciiHexDigit) ? text : null;

    internal static void Reset() => (Reachability, drawn) = (NetworkReachability.ReachableViaLocalAreaNetwork, null);
}
