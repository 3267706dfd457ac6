using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace Zedaz.Driver;

/// <summary>The clock that client and server share. A kept data folder remembers its time, so that it never runs backwards.</summary>
sealed class VirtualClock : FakeTimeProvider
{
    const string FileName = "virtual-clock.txt";

    static readonly TimeSpan Korea = TimeSpan.FromHours(9);
    static readonly DateTimeOffset FirstStart = new(2025, 5, 14, 12, 0, 0, Korea);

    VirtualClock(DateTimeOffset start) : base(start.ToUniversalTime()) =>
        SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("KST", Korea, "KST", "KST"));

    public static VirtualClock Resume(string dataDir)
    {
        var file = Path.Combine(dataDir, FileName);
        return new(File.Exists(file) ? DateTimeOffset.Parse(File.ReadAllText(file), CultureInfo.InvariantCulture) : FirstStart);
    }

    public void Save(string dataDir) => AtomicFile.Write(Path.Combine(dataDir, FileName), GetUtcNow().ToString("O"));
}
