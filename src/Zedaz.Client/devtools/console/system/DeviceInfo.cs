/*
 * Gathers facts about the machine, the screen and the graphics as text for display. Facts that
 * hold for the run sit in one cached Facts object, which Known fills through Read at the first
 * use. Refresh replaces that object and a process reset drops it, after which the next access
 * reads again. The properties with setters forward to the cache, while the getter-only ones bypass
 * it and work out their value at every call. GetString joins them all into one block of text.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Zedaz.Client.DevTools.Facts;

/// <summary>
/// The device's facts for the console's system page. Most are read once a run; the screen, the battery and the language are
/// read afresh each time, since they change while the game runs. What a desktop cannot tell, such as the battery, reads as
/// unknown; what it lacks, such as a gyroscope, as false.
/// </summary>
public static class DeviceInfo
{
    const string Unknown = "Unknown";
    /// <summary>
    /// A double, so that the division in Read is done in floating point; the cast to long there
    /// then drops the fraction.
    /// </summary>
    const double Megabyte = 1024 * 1024;

    /// <summary>
    /// Null means not read yet, or dropped by a reset.
    /// </summary>
    static Facts? facts;

    /// <summary>
    /// Registers the reset once, before the first use of any member. Dropping the cache also drops
    /// values that were set through the properties.
    /// </summary>
    static DeviceInfo() => ProcessState.OnReset(() => facts = null);

    /// <summary>
    /// Only the first access pays for Read; later ones get the same object until Refresh or a
    /// reset.
    /// </summary>
    static Facts Known => facts ??= Read();

    /// <summary>
    /// The setters here and below write into the cached object, reading the facts first if there
    /// are none. A value set this way overrides the one read, and lasts until Refresh or a reset.
    /// </summary>
    public static string DeviceName { get => Known.DeviceName; set => Known.DeviceName = value; }
    public static string DeviceModel { get => Known.DeviceModel; set => Known.DeviceModel = value; }
    public static string DeviceType { get => Known.DeviceType; set => Known.DeviceType = value; }
    public static string OperatingSystem { get => Known.OperatingSystem; set => Known.OperatingSystem = value; }
    public static string OperatingSystemFamily { get => Known.OperatingSystemFamily; set => Known.OperatingSystemFamily = value; }
    public static string SystemMemorySize { get => Known.SystemMemorySize; set => Known.SystemMemorySize = value; }
    public static string ProcessorType { get => Known.ProcessorType; set => Known.ProcessorType = value; }
    public static string ProcessorCount { get => Known.ProcessorCount; set => Known.ProcessorCount = value; }
    public static string AspectRatio { get => Known.AspectRatio; set => Known.AspectRatio = value; }
    public static string ScreenDPI { get => Known.ScreenDPI; set => Known.ScreenDPI = value; }
    public static string GraphicsDeviceName { get => Known.GraphicsDeviceName; set => Known.GraphicsDeviceName = value; }
    public static string GraphicsDeviceType { get => Known.GraphicsDeviceType; set => Known.GraphicsDeviceType = value; }
    public static string GraphicsDeviceVendor { get => Known.GraphicsDeviceVendor; set => Known.GraphicsDeviceVendor = value; }
    public static string GraphicsMemorySize { get => Known.GraphicsMemorySize; set => Known.GraphicsMemorySize = value; }
    public static string GraphicsShaderLevel { get => Known.GraphicsShaderLevel; set => Known.GraphicsShaderLevel = value; }
    public static string GraphicsMultiThreaded { get => Known.GraphicsMultiThreaded; set => Known.GraphicsMultiThreaded = value; }
    public static string SupportsVibration { get => Known.SupportsVibration; set => Known.SupportsVibration = value; }
    public static string SupportsShadows { get => Known.SupportsShadows; set => Known.SupportsShadows = value; }
    public static string SupportsInstancing { get => Known.SupportsInstancing; set => Known.SupportsInstancing = value; }
    public static string SupportsLocationService { get => Known.SupportsLocationService; set => Known.SupportsLocationService = value; }
    public static string SupportsAccelerometer { get => Known.SupportsAccelerometer; set => Known.SupportsAccelerometer = value; }
    public static string SupportsGyroscope { get => Known.SupportsGyroscope; set => Known.SupportsGyroscope = value; }
    public static string SupportsAudio { get => Known.SupportsAudio; set => Known.SupportsAudio = value; }

    /// <summary>
    /// Joins the width and the height in pixels in that order, without swapping them by size: 1080
    /// by 1920 gives "1080x1920", whereas AspectRatioOf puts the longer side first.
    /// </summary>
    public static string ScreenResolution => string.Format(CultureInfo.InvariantCulture, "{0}x{1}", Screen.PixelWidth, Screen.PixelHeight);
    public static string ScreenOrientation => $"{Screen.Orientation}";
    public static string BatteryStatus => Unknown;
    public static string BatteryLevel => Unknown;
    /// <summary>
    /// The name in English of the calling thread's UI culture, such as "English (United States)"
    /// for en-US; it tells the language the program runs in, not the list of those installed.
    /// </summary>
    public static string SystemLanguage => CultureInfo.CurrentUICulture.EnglishName;

    /// <summary>
    /// Reads at once, not at the next access, and replaces the whole object, so overrides made
    /// through the setters are lost.
    /// </summary>
    public static void Refresh() => facts = Read();

    /// <summary>
    /// Goes through the properties, so the text holds overrides and the current screen, battery and
    /// language values. Each fact ends in a line break, the last one too: a count of 8 gives
    /// "ProcessorCount: 8\n". The labels are the property names, unlike the spaced headings that
    /// SystemView shows.
    /// </summary>
    public static string GetString() => string.Concat(new (string Label, string Value)[]
    {
        ("DeviceName", DeviceName), ("DeviceModel", DeviceModel), ("DeviceType", DeviceType), ("OperatingSystem", OperatingSystem),
        ("OperatingSystemFamily", OperatingSystemFamily), ("SystemLanguage", SystemLanguage), ("SystemMemorySize", SystemMemorySize),
        ("ProcessorType", ProcessorType), ("ProcessorCount", ProcessorCount), ("ScreenResolution", ScreenResolution),
        ("AspectRatio", AspectRatio), ("ScreenDPI", ScreenDPI), ("GraphicsDeviceName", GraphicsDeviceName),
        ("GraphicsDeviceType", GraphicsDeviceType), ("GraphicsDeviceVendor", GraphicsDeviceVendor), ("GraphicsMemorySize", GraphicsMemorySize),
        ("GraphicsShaderLevel", GraphicsShaderLevel), ("GraphicsMultiThreaded", GraphicsMultiThreaded), ("BatteryStatus", BatteryStatus),
        ("BatteryLevel", BatteryLevel), ("SupportsVibration", SupportsVibration), ("SupportsShadows", SupportsShadows),
        ("SupportsInstancing", SupportsInstancing), ("SupportsLocationService", SupportsLocationService),
        ("SupportsAccelerometer", SupportsAccelerometer), ("SupportsGyroscope", SupportsGyroscope), ("SupportsAudio", SupportsAudio),
    }.Select(fact => $"{fact.Label}: {fact.Value}\n"));

    /// <summary>The longer side over the shorter, with a point for the decimals.</summary>
    public static string AspectRatioOf(int width, int height) =>
        (Math.Max(width, height) / (float)Math.Min(width, height)).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes one snapshot, with numbers and flags turned to text here; a flag reads "True" or
    /// "False". Memory is what the garbage collector may use, in whole megabytes: 17179869184 bytes
    /// / 1048576 gives "16384". The processor type is the architecture the process runs as, such as
    /// "X64", not the name of a chip. A screen of 1920 by 1080 gives the ratio "1.7777778".
    /// Vibration depends on whether Activity.Current is set at this moment; the other Supports
    /// facts are fixed.
    /// </summary>
    static Facts Read() => new()
    {
        DeviceName = Environment.MachineName,
        DeviceModel = Engine.DeviceInfo.Model,
        DeviceType = "Desktop",
        OperatingSystem = Engine.DeviceInfo.OperatingSystem,
        OperatingSystemFamily = System.OperatingSystem.IsWindows() ? "Windows"
            : System.OperatingSystem.IsMacOS() ? "MacOSX"
            : System.OperatingSystem.IsLinux() ? "Linux" : "Other",
        SystemMemorySize = $"{(long)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte)}",
        ProcessorType = $"{RuntimeInformation.ProcessArchitecture}",
        ProcessorCount = $"{Environment.ProcessorCount}",
        AspectRatio = AspectRatioOf(Screen.PixelWidth, Screen.PixelHeight),
        ScreenDPI = Unknown,
        GraphicsDeviceName = "Skia",
        GraphicsDeviceType = "Software",
        GraphicsDeviceVendor = Unknown,
        GraphicsMemorySize = "0",
        GraphicsShaderLevel = "0",
        GraphicsMultiThreaded = $"{false}",
        SupportsVibration = $"{Activity.Current is not null}",
        SupportsShadows = $"{false}",
        SupportsInstancing = $"{false}",
        SupportsLocationService = $"{false}",
        SupportsAccelerometer = $"{false}",
        SupportsGyroscope = $"{false}",
        SupportsAudio = $"{true}",
    };

    /// <summary>
    /// A mutable class, so that a setter above changes the cached object in place. A new cached
    /// fact needs a property here, a value in Read, a forwarding property above and an entry in
    /// GetString; without the value in Read it would show as an empty text, not as null.
    /// </summary>
    sealed class Facts
    {
        public string DeviceName { get; set; } = "";
        public string DeviceModel { get; set; } = "";
        public string DeviceType { get; set; } = "";
        public string OperatingSystem { get; set; } = "";
        public string OperatingSystemFamily { get; set; } = "";
        public string SystemMemorySize { get; set; } = "";
        public string ProcessorType { get; set; } = "";
        public string ProcessorCount { get; set; } = "";
        public string AspectRatio { get; set; } = "";
        public string ScreenDPI { get; set; } = "";
        public string GraphicsDeviceName { get; set; } = "";
        public string GraphicsDeviceType { get; set; } = "";
        public string GraphicsDeviceVendor { get; set; } = "";
        public string GraphicsMemorySize { get; set; } = "";
        public string GraphicsShaderLevel { get; set; } = "";
        public string GraphicsMultiThreaded { get; set; } = "";
        public string SupportsVibration { get; set; } = "";
        public string SupportsShadows { get; set; } = "";
        public string SupportsInstancing { get; set; } = "";
        public string SupportsLocationService { get; set; } = "";
        public string SupportsAccelerometer { get; set; } = "";
        public string SupportsGyroscope { get; set; } = "";
        public string SupportsAudio { get; set; } = "";
    }
}
