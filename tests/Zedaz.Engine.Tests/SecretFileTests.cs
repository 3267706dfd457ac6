/*
 * Checks that a small secret survives damage to its file or to the ".copy" beside it. Tests write
 * through SecretFile.TryWrite or place files by hand, spoil them on disk, and read back through
 * SecretFile.Read with Sound as the judge of content. A second read after deleting a file shows
 * whether the first one mended or created the other. The last test asks the same lasting quality
 * of the device identifier.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Zedaz.Engine.Tests;

public sealed class SecretFileTests : EngineTest
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    string Secret => Path.Combine(DataFolder, "secret");

    /// <summary>Like the files' real readers, this one tells damage from content; the copy's digest is for when it cannot.</summary>
    static string? Sound(byte[] bytes) => Encoding.UTF8.GetString(bytes) is var text && Regex.IsMatch(text, @"^key:\d{10}$") ? text : null;

    [Theory]
    [InlineData("", "emptied")]
    [InlineData("", "cut")]
    [InlineData("", "deleted")]
    [InlineData("", "garbled")]
    [InlineData(".copy", "emptied")]
    [InlineData(".copy", "cut")]
    [InlineData(".copy", "deleted")]
    [InlineData(".copy", "garbled")]
    public void Either_file_damaged_reads_as_written_and_is_mended(string which, string damage)
    {
        Assert.True(SecretFile.TryWrite(Secret, "key:0123456789"u8.ToArray()));
        var spoilt = Secret + which;
        // Cutting three bytes leaves the main file with seven digits, which Sound refuses;
        // garbling inverts every bit. The file is read before it is written, within the same
        // action.
        Action spoil = damage switch
        {
            "emptied" => () => File.WriteAllBytes(spoilt, []),
            "cut" => () => File.WriteAllBytes(spoilt, File.ReadAllBytes(spoilt)[..^3]),
            "deleted" => () => File.Delete(spoilt),
            _ => () => File.WriteAllBytes(spoilt, [.. File.ReadAllBytes(spoilt).Select(b => (byte)~b)]),
        };
        spoil();

        Assert.Equal("key:0123456789", SecretFile.Read(Secret, Sound));

        // Mended, so that the other one may now be lost.
        File.Delete(which == "" ? Secret + ".copy" : Secret);
        // Only the file that was spoilt is left, so this succeeds only if the read above restored
        // it.
        Assert.Equal("key:0123456789", SecretFile.Read(Secret, Sound));
    }

    [Fact]
    public void Drafts_left_by_a_killed_write_are_cleared_at_the_next_start_and_nothing_else()
    {
        SecretFile.TryWrite(Secret, "key:0123456789"u8.ToArray());
        var cache = Directory.CreateDirectory(Path.Combine(DataFolder, "cache", "pictures")).FullName;
        // A draft is the target's name, a GUID of 32 hex digits and ".tmp". The kept files end in
        // ".tmp" too but lack the GUID, so clearing by extension alone would fail here.
        string[] drafts = [$"{Secret}.{Guid.NewGuid():N}.tmp", Path.Combine(cache, $"a1b2.png.{Guid.NewGuid():N}.tmp")];
        string[] kept = [Path.Combine(DataFolder, "notes.tmp"), Path.Combine(cache, "a1b2.png.tmp")];
        foreach (var path in drafts.Concat(kept))
            File.WriteAllText(path, "half");

        Restart();

        Assert.All(drafts, draft => Assert.False(File.Exists(draft), draft));
        Assert.All(kept, path => Assert.True(File.Exists(path), path));
        Assert.Equal("key:0123456789", SecretFile.Read(Secret, Sound));
    }

    [Fact]
    public void Both_damaged_read_as_nothing_even_when_the_copy_looks_sound()
    {
        SecretFile.TryWrite(Secret, "key:0123456789"u8.ToArray());
        File.WriteAllBytes(Secret, []);
        var copy = File.ReadAllBytes(Secret + ".copy");
        // The text ends in 9, so an 8 there still gives ten digits that Sound would accept; only
        // the digest can tell that the copy was altered.
        File.WriteAllBytes(Secret + ".copy", [.. copy[..^1], (byte)'8']);

        Assert.Null(SecretFile.Read(Secret, Sound));
    }

    [Fact]
    public void A_file_from_before_there_were_copies_is_kept_gains_a_copy_and_is_made_private()
    {
        // Unix file modes are not supported on Windows, where setting one throws.
        if (OperatingSystem.IsWindows())
            return;
        File.WriteAllText(Secret, "key:9876543210");
        File.SetUnixFileMode(Secret, OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        Assert.Equal("key:9876543210", SecretFile.Read(Secret, Sound));

        Assert.Equal((OwnerOnly, OwnerOnly), (File.GetUnixFileMode(Secret), File.GetUnixFileMode(Secret + ".copy")));
        // With the first file gone, the value can only come from the copy that the read above
        // made.
        File.Delete(Secret);
        Assert.Equal("key:9876543210", SecretFile.Read(Secret, Sound));
    }

    /// <summary>
    /// An empty file, one with half the 32 digits needed, and one with other characters.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0123456789abcdef")]
    [InlineData("not an identifier at all, at all!")]
    public void A_bad_device_id_without_a_sound_copy_is_drawn_afresh_and_then_kept(string stored)
    {
        var path = Path.Combine(Paths.Data, "device-id");
        File.WriteAllText(path, stored);

        var drawn = DeviceInfo.Identifier;

        Assert.Matches("^[0-9a-f]{32}$", drawn);
        // The new identifier must be on disk at once, not only in memory, or the next start would
        // draw another.
        Assert.Equal(drawn, File.ReadAllText(path));
        File.Delete(path);
        Assert.Equal(drawn, DeviceInfo.Identifier);
    }
}
