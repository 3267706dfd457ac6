using System.Globalization;
using System.Text;

namespace Zedaz.Driver;

/// <summary>Where the process's resident memory lies, by kind of mapping, as Linux counts it.</summary>
public static class MemoryMap
{
    const string Maps = "/proc/self/smaps";
    const string Status = "/proc/self/status";
    const string Statm = "/proc/self/statm";

    /// <summary>A new highest resident size is described only once it has grown by this much, since a description reads every mapping.</summary>
    const long DescribedGrowthBytes = 8 << 20;

    /// <summary>What the bench or the soak is doing now, for <see cref="Highest"/>.</summary>
    public static string Doing { get; set; } = "starting";

    static (long Pages, string Doing, string Where) highest;
    static bool isWatching;

    /// <summary>Where the highest resident size came, as a sampler saw it, and where the memory lay then.</summary>
    public static string Highest =>
        $"Highest resident {highest.Pages * Environment.SystemPageSize >> 20} MB, while {highest.Doing}. {highest.Where}";

    /// <summary>The highest resident size of the process so far, in megabytes, as the system kept it; null where it keeps none.</summary>
    public static int? PeakMegabytes =>
        File.Exists(Status) && StatusKilobytes(File.ReadLines(Status), "VmHWM") is { } kilobytes ? (int)(kilobytes >> 10) : null;

    /// <summary>Looks at the resident size every few milliseconds from now on, for as long as the process runs.</summary>
    public static void Watch()
    {
        if (isWatching || !File.Exists(Statm))
            return;
        isWatching = true;
        new Thread(Look) { IsBackground = true, Name = "Resident watch" }.Start();

        static void Look()
        {
            var described = 0L;
            while (true)
            {
                var pages = long.Parse(File.ReadAllText(Statm).Split(' ')[1], CultureInfo.InvariantCulture);
                if (pages > highest.Pages)
                {
                    var where = highest.Where;
                    if ((pages - described) * Environment.SystemPageSize >= DescribedGrowthBytes)
                        (where, described) = (Describe(), pages);
                    highest = (pages, Doing, where);
                }
                Thread.Sleep(10);
            }
        }
    }

    static readonly StringBuilder peaks = new("Peak resident MB by the end of each phase:");

    /// <summary>The highest resident size so far, by the phase that has just ended.</summary>
    public static string Peaks => peaks.ToString();

    public static void MarkPeak(string phase)
    {
        if (PeakMegabytes is { } megabytes)
            peaks.Append(CultureInfo.InvariantCulture, $" {phase} {megabytes}");
    }

    /// <summary>The resident megabytes of each kind of mapping, largest first, with the managed heap beside them.</summary>
    public static string Describe() =>
        File.Exists(Maps) ? Describe(File.ReadLines(Maps), File.ReadLines(Status)) : "";

    /// <summary>
    /// What <paramref name="smaps"/> and <paramref name="status"/> say, with the managed heap as it is now. The whole is the
    /// system's own count, the one whose highest point is the peak; the kinds come from the mappings, each counted once.
    /// </summary>
    public static string Describe(IEnumerable<string> smaps, IEnumerable<string> status)
    {
        var kinds = KilobytesByKind(smaps);
        var resident = StatusKilobytes(status, "VmRSS") ?? kinds.Values.Sum();
        var gc = GC.GetGCMemoryInfo();
        var text = new StringBuilder($"Resident now {resident >> 10} MB;");
        foreach (var (name, kilobytes) in kinds.Where(pair => pair.Value >= 1024).OrderByDescending(pair => pair.Value))
            text.Append(CultureInfo.InvariantCulture, $" {name} {kilobytes >> 10}");
        text.Append(CultureInfo.InvariantCulture, $"; managed heap {gc.HeapSizeBytes >> 20} MB of {gc.TotalCommittedBytes >> 20} committed");
        return text.ToString();
    }

    /// <summary>
    /// The resident kilobytes of each kind of mapping. The system writes smaps a few mappings at a time, and a mapping that
    /// grows in between, as the managed heap's does while it commits, is written again each time: the same start with a later
    /// end. Each mapping is counted once, as last read.
    /// </summary>
    public static Dictionary<string, long> KilobytesByKind(IEnumerable<string> smaps)
    {
        var mappings = new Dictionary<string, (string Kind, long Kilobytes)>();
        var (start, kind) = ("", "");
        foreach (var line in smaps)
        {
            if (IsMappingLine(line))
                (start, kind) = (line[..line.IndexOf('-')], KindOf(line));
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
                mappings[start] = (kind, Kilobytes(line));
        }
        return mappings.Values.GroupBy(mapping => mapping.Kind).ToDictionary(group => group.Key, group => group.Sum(mapping => mapping.Kilobytes));
    }

    /// <summary>A field of /proc/self/status given in kilobytes, such as "VmRSS"; null where it is missing.</summary>
    static long? StatusKilobytes(IEnumerable<string> status, string field) =>
        status.FirstOrDefault(line => line.StartsWith(field + ":", StringComparison.Ordinal)) is { } line ? Kilobytes(line) : null;

    /// <summary>A mapping's first line begins with its address range, such as "7f12a000-7f12b000 r-xp".</summary>
    static bool IsMappingLine(string line)
    {
        var dash = line.IndexOf('-');
        return dash > 0 && line.AsSpan(0, dash).ContainsAnyExcept("0123456789abcdef") is false;
    }

    static string KindOf(string line)
    {
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        var path = fields.Length == 6 ? fields[5].Trim() : "";
        var executable = fields[1].Contains('x');
        return path switch
        {
            "" => executable ? "anonymous-code" : "anonymous",
            "[heap]" => "native-heap",
            _ when path.StartsWith("/memfd:doublemapper", StringComparison.Ordinal) => "jit-code",
            _ when path.StartsWith('[') => path,
            _ when path.Contains("/dri/", StringComparison.Ordinal) || path.Contains("libLLVM", StringComparison.Ordinal)
                || path.Contains("libgallium", StringComparison.Ordinal) => "gl-driver",
            _ when path.EndsWith(".dll", StringComparison.Ordinal) => "assemblies",
            _ when path.Contains(".so", StringComparison.Ordinal) => Path.GetFileName(path).Split('.')[0],
            _ => "other-files",
        };
    }

    static long Kilobytes(string line) =>
        long.Parse(line.AsSpan(line.IndexOf(':') + 1).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);
}
