namespace Zedaz.Journeys;

public sealed class MemoryMapTests
{
    /// <summary>
    /// Read while the managed heap committed more: the system writes smaps a few mappings at a time, so the growing mapping
    /// came three times, with one start and a later end each time.
    /// </summary>
    const string Smaps = """
        55c49f55a000-55c4a2bdf000 rw-p 00000000 00:00 0                          [heap]
        Size:              55828 kB
        Rss:               55636 kB
        VmFlags: rd wr mr mw me ac sd
        7f161dc00000-7f1620dd1000 rw-p 00000000 00:00 0
        Size:              51012 kB
        Rss:               51012 kB
        7f161dc00000-7f1620de1000 rw-p 00000000 00:00 0
        Size:              51076 kB
        Rss:               51076 kB
        7f161dc00000-7f1620e01000 rw-p 00000000 00:00 0
        Size:              51204 kB
        Rss:               51200 kB
        7f1616000000-7f1616edb000 r--s 00000000 fe:00 350922                     /usr/share/dotnet/shared/Microsoft.NETCore.App/10.0.0/System.Private.CoreLib.dll
        Size:              15212 kB
        Rss:                3264 kB
        7f1680000000-7f1684000000 r-xp 00000000 00:01 1234                       /memfd:doublemapper (deleted)
        Size:              65536 kB
        Rss:               40960 kB
        """;

    const string Status = """
        Name:	dotnet
        VmPeak:	 9876543 kB
        VmHWM:	  354304 kB
        VmRSS:	  152000 kB
        Threads:	23
        """;

    [Fact]
    public void The_resident_size_counts_each_mapping_once_and_agrees_with_the_systems_own_count()
    {
        var described = MemoryMap.Describe(Smaps.Split('\n'), Status.Split('\n'));

        Assert.StartsWith("Resident now 148 MB; native-heap 54 anonymous 50 jit-code 40 assemblies 3; managed heap ", described);
    }
}
