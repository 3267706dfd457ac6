/*
 * Gathers the standard facts of the system page as group, key and value texts. Some are read from
 * the process, the screen and the runtime, others are fixed for a desktop program that draws in
 * software. The whole list is worked out on each call, so it is a snapshot and does not follow
 * later changes.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Zedaz.Client.DevTools;

public sealed partial class SystemView
{
    const string Unknown = "Unknown";
    /// <summary>
    /// A float, so the division keeps fractions until the cast to int drops them: 8589934592 bytes
    /// give 8192.
    /// </summary>
    const float Megabyte = 1024 * 1024;

    // What the desktop cannot tell, such as the battery, reads as unknown; what it lacks, such as a gyroscope, as false.
    static IEnumerable<(string Group, string Key, string Value)> StandardFacts()
    {
        // Keeps the point in the aspect ratio, which a system language with decimal commas would
        // otherwise change.
        var invariant = CultureInfo.InvariantCulture;
        // Read once, so that resolution and ratio agree. The ratio divides the longer side by the
        // shorter: 1280x720 and 720x1280 both give about 1.78. As a float division, it does not
        // throw on a zero side.
        var (width, height) = (Screen.PixelWidth, Screen.PixelHeight);
        return
        [
            ("Game", "Product Name", ZKW_Environment.ProjectName),
            ("Game", "Identifier", ZKW_Environment.PackageName),
            ("Game", "Version", VersionInfo.App.versionString),
            ("Game", "Zedaz.Engine Version", DeviceInfo.EngineVersion),
            ("Device", "Device Name", Environment.MachineName),
            ("Device", "Device Model", DeviceInfo.Model),
            ("Device", "Device Type", "Desktop"),
            ("Device", "Battery Status", Unknown),
            ("Device", "Battery Level", Unknown),
            ("System", "Operating System", DeviceInfo.OperatingSystem),
            ("System", "Operating System Family", OperatingSystemFamily()),
            ("System", "System Language", CultureInfo.CurrentUICulture.EnglishName),
            ("System", "System Memory Size", $"{(int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte)}"),
            ("System", "Processor Type", $"{RuntimeInformation.ProcessArchitecture}"),
            ("System", "Processor Count", $"{Environment.ProcessorCount}"),
            ("Screen", "Screen Resolution", $"{width}x{height}"),
            ("Screen", "Screen Orientation", $"{Screen.Orientation}"),
            ("Screen", "AspectRatio", (Math.Max(width, height) / (float)Math.Min(width, height)).ToString(invariant)),
            ("Screen", "Screen DPI", Unknown),
            ("Graphics", "Graphics Device Name", "Skia"),
            ("Graphics", "Graphics Device Type", "Software"),
            ("Graphics", "Graphics Device Vendor", Unknown),
            ("Graphics", "Graphics Memory Size", "0"),
            ("Graphics", "Graphics Shader Level", "0"),
            ("Graphics", "Graphics Multi Threaded", $"{false}"),
            ("Features", "Vibration", $"{Activity.Current is not null}"),
            ("Features", "Shadows", $"{false}"),
            ("Features", "Instancing", $"{false}"),
            ("Features", "LocationService", $"{false}"),
            ("Features", "Accelerometer", $"{false}"),
            ("Features", "Gyroscope", $"{false}"),
            ("Features", "Audio", $"{true}"),
        ];
    }

    /// <summary>
    /// A system that none of the three tests matches, such as FreeBSD, reads as "Other".
    /// </summary>
    static string OperatingSystemFamily() =>
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "MacOSX" : OperatingSystem.IsLinux() ? "Linux" : "Other";
}
