/*
 * Fills the system page with facts from ProjectInfo and DeviceInfo. Initialize clears the page and
 * appends the standard facts, and AppendExtra adds cells of other code afterwards. Both go through
 * Append of RootView, which finds or makes the group by name and passes the cell on to it. Build
 * has to run before either, since it supplies the node and the template that new groups need.
 */
namespace Zedaz.Client.DevTools;

using Zedaz.Client.DevTools.Facts;
using DeviceInfo = Zedaz.Client.DevTools.Facts.DeviceInfo;

/// <summary>
/// The console's page of facts about the app and the device: key-value cells in named groups, two to a line. Other code adds
/// groups of its own through <see cref="Console.AddSystemInfo"/>; they are gone at the next reset.
/// </summary>
public sealed partial class SystemView : RootView
{
    /// <summary>
    /// Read at each AppendExtra, so a change moves no group that is already on the page.
    /// </summary>
    bool _extraAlwaysTop = true;

    /// <summary>Whether a group that other code adds goes above the standard ones.</summary>
    public bool ExtraAlwaysTop
    {
        get => _extraAlwaysTop;
        set => _extraAlwaysTop = value;
    }

    /// <summary>Shows the standard groups afresh, and nothing else.</summary>
    public void Initialize()
    {
        // Without this, Append would find the old groups by name and add the same cells to them
        // again. It removes the extra groups as well.
        Remove();
        foreach (var (group, key, value) in StandardFacts())
            Append(group, key, value);
    }

    public void AppendExtra(string name, string key, string value)
    {
        // A name that a standard group already has, such as "Device", adds the cell to that group,
        // and the step below then moves the whole group.
        Append(name, key, value);
        if (ExtraAlwaysTop)
            CreateGroup(name).Node.SendToBack();
    }

    /// <summary>
    /// The order here is the order on the page, for groups and for cells. Cells pair up two to a
    /// line, so the four of "Game" fill two lines, while the five of "Device" take three and leave
    /// the last cell alone. The list is built whole before the loop in Initialize starts. Cached
    /// facts come as they stand, so a caller who wants them read again calls Refresh on ProjectInfo
    /// and DeviceInfo first.
    /// </summary>
    static IEnumerable<(string Group, string Key, string Value)> StandardFacts() =>
    [
        ("Game", "Product Name", ProjectInfo.ProductName),
        ("Game", "Identifier", ProjectInfo.Identifier),
        ("Game", "Version", ProjectInfo.Version),
        ("Game", $"{ProjectInfo.EngineName} Version", ProjectInfo.EngineVersion),
        ("Device", "Device Name", DeviceInfo.DeviceName),
        ("Device", "Device Model", DeviceInfo.DeviceModel),
        ("Device", "Device Type", DeviceInfo.DeviceType),
        ("Device", "Battery Status", DeviceInfo.BatteryStatus),
        ("Device", "Battery Level", DeviceInfo.BatteryLevel),
        ("System", "Operating System", DeviceInfo.OperatingSystem),
        ("System", "Operating System Family", DeviceInfo.OperatingSystemFamily),
        ("System", "System Language", DeviceInfo.SystemLanguage),
        ("System", "System Memory Size", DeviceInfo.SystemMemorySize),
        ("System", "Processor Type", DeviceInfo.ProcessorType),
        ("System", "Processor Count", DeviceInfo.ProcessorCount),
        ("Screen", "Screen Resolution", DeviceInfo.ScreenResolution),
        ("Screen", "Screen Orientation", DeviceInfo.ScreenOrientation),
        ("Screen", "AspectRatio", DeviceInfo.AspectRatio),
        ("Screen", "Screen DPI", DeviceInfo.ScreenDPI),
        ("Graphics", "Graphics Device Name", DeviceInfo.GraphicsDeviceName),
        ("Graphics", "Graphics Device Type", DeviceInfo.GraphicsDeviceType),
        ("Graphics", "Graphics Device Vendor", DeviceInfo.GraphicsDeviceVendor),
        ("Graphics", "Graphics Memory Size", DeviceInfo.GraphicsMemorySize),
        ("Graphics", "Graphics Shader Level", DeviceInfo.GraphicsShaderLevel),
        ("Graphics", "Graphics Multi Threaded", DeviceInfo.GraphicsMultiThreaded),
        ("Features", "Vibration", DeviceInfo.SupportsVibration),
        ("Features", "Shadows", DeviceInfo.SupportsShadows),
        ("Features", "Instancing", DeviceInfo.SupportsInstancing),
        ("Features", "LocationService", DeviceInfo.SupportsLocationService),
        ("Features", "Accelerometer", DeviceInfo.SupportsAccelerometer),
        ("Features", "Gyroscope", DeviceInfo.SupportsGyroscope),
        ("Features", "Audio", DeviceInfo.SupportsAudio),
    ];
}
