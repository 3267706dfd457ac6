/*
 * Sums the resident sizes in Linux's smaps file by kind of mapping and puts them in one line of
 * text beside the garbage collector's own figures. Describe reads the file in order: a mapping's
 * first line sets the current kind through KindOf, and the Rss line below it is added to that
 * kind.
 */
using System.Globalization;
using System.Text;

namespace Zedaz.Bench;

/// <summary>Where the process's resident memory lies, by kind of mapping, as Linux counts it.</summary>
static class MemoryMap
{
    const string Maps = "/proc/self/smaps";

    /// <summary>The resident megabytes of each kind of mapping, largest first, with the managed heap beside them.</summary>
    public static string Describe()
    {
        // Systems without this file, such as Windows, get an empty text.
        if (!File.Exists(Maps))
            return "";
        var kinds = new Dictionary<string, long>();
        var kind = "";
        foreach (var line in File.ReadLines(Maps))
        {
            if (IsMappingLine(line))
                kind = KindOf(line);
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
                kinds[kind] = kinds.GetValueOrDefault(kind) + Kilobytes(line);
        }

        var gc = GC.GetGCMemoryInfo();
        var text = new StringBuilder($"Resident now {kinds.Values.Sum() >> 10} MB;");
        // Kinds under 1 MB are left out here but still count in the total, so the list can add up
        // to less.
        foreach (var (name, kilobytes) in kinds.Where(pair => pair.Value >= 1024).OrderByDescending(pair => pair.Value))
            text.Append(CultureInfo.InvariantCulture, $" {name} {kilobytes >> 10}");
        text.Append(CultureInfo.InvariantCulture, $"; managed heap {gc.HeapSizeBytes >> 20} MB of {gc.TotalCommittedBytes >> 20} committed");
        return text.ToString();
    }

    /// <summary>A mapping's first line begins with its address range, such as "7f12a000-7f12b000 r-xp".</summary>
    static bool IsMappingLine(string line)
    {
        var dash = line.IndexOf('-');
        return dash > 0 && line.AsSpan(0, dash).ContainsAnyExcept("0123456789abcdef") is false;
    }

    static string KindOf(string line)
    {
        // Six fields at most keep a path with spaces whole; an anonymous mapping has only five.
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        var path = fields.Length == 6 ? fields[5].Trim() : "";
        var executable = fields[1].Contains('x');
        // The order of the cases matters: libLLVM.so would also match ".so" further down, and
        // "[heap]" would match the plain bracket case.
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

    /// <summary>
    /// Skips the four characters of "Rss:", so "Rss:   1234 kB" gives 1234.
    /// </summary>
    static long Kilobytes(string line) =>
        long.Parse(line.AsSpan(4).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);
}
