/*
 * Checks how the engine tells a full disk from other failures, and what becomes of preferences
 * that it could not write. The tests fill the disk through the static switch DiskSpace.IsFilled,
 * save through AtomicFile or Prefs, and run frames until the retry of LastingWrites falls due. The
 * switch outlives a test, so Dispose has to clear it.
 */
namespace Zedaz.Engine.Tests;

public sealed class LastingWritesTests : EngineTest
{
    string PreferencesFile => Path.Combine(DataFolder, "preferences.json");

    public override void Dispose()
    {
        DiskSpace.IsFilled = false;
        base.Dispose();
    }

    [Fact]
    public void A_full_disk_is_told_apart_however_deep_the_content_system_wraps_it()
    {
        if (OperatingSystem.IsLinux())
        {
            // The device that answers every write as a full disk does.
            var full = Record.Exception(() => File.WriteAllBytes("/dev/full", [1]));
            Assert.True(DiskSpace.IsExhausted(full), $"{full?.GetType().Name} {full?.HResult}: {full?.Message}");
            Assert.True(DiskSpace.IsExhausted(new InvalidOperationException("download", new ContentOperationException("All", full))));
        }

        DiskSpace.IsFilled = true;
        var filled = Record.Exception(() => AtomicFile.Write(Path.Combine(DataFolder, "note"), "x"));
        Assert.True(DiskSpace.IsExhausted(new AggregateException(new TimeoutException(), filled!)));
        Assert.False(DiskSpace.IsExhausted(new UnauthorizedAccessException("Access to the path is denied.")));
        // Being an IOException is not enough: this one carries another error code, so neither it
        // nor its wrapper may count as a full disk.
        Assert.False(DiskSpace.IsExhausted(new ContentOperationException("All", new IOException("Connection reset by peer", 104))));
    }

    [Fact]
    public void Preferences_that_a_full_disk_refused_are_told_once_and_the_latest_are_stored_once_there_is_room()
    {
        var told = new List<bool>();
        LastingWrites.Refused += told.Add;
        DiskSpace.IsFilled = true;
        Prefs.SetInt("volume", 3);
        Prefs.Save();
        Prefs.SetInt("volume", 7);
        Prefs.Save();
        // Two retry intervals pass with the disk still full, yet the listener hears of one refusal
        // for both saves and the retries.
        Run((float)LastingWrites.RetryEvery.TotalSeconds * 2);
        Assert.Equal([true], told);
        Assert.False(File.Exists(PreferencesFile));
        Assert.True(LastingWrites.IsWaiting);

        DiskSpace.IsFilled = false;
        Run((float)LastingWrites.RetryEvery.TotalSeconds + FrameSeconds);
        Assert.False(LastingWrites.IsWaiting);
        Assert.Contains("\"volume\":7", File.ReadAllText(PreferencesFile));

        // Once all was stored, a new refusal is news again.
        DiskSpace.IsFilled = true;
        Prefs.SetInt("volume", 9);
        Prefs.Save();
        // Nothing stands between the two entries, so storing the 7 raised no event of its own.
        Assert.Equal([true, true], told);

        // The last chance is as the app stops.
        DiskSpace.IsFilled = false;
        // No frame has run since the 9 was refused, so it is the restart that stores it.
        Restart();
        Assert.Equal(9, Prefs.GetInt("volume"));
    }
}
