/*
 * Checks how GameServer.StartAsync treats the SQLite database and write-ahead log that it finds in
 * the data folder. The tests fill the records with guests, stop the server, put altered bytes back
 * and start again with the same Options. Damage must raise RecordsDamagedException and leave the
 * bytes alone, while a log that merely ends in an unfinished transaction must open. The last test
 * checks Unix file modes, on new records and on existing ones with wider modes. The server has to
 * be disposed before its files are rewritten.
 */
namespace Zedaz.LocalServer.Tests.Server;

public sealed class DamagedRecordsTests : TestServer
{
    /// <summary>
    /// Must be large enough to push the log past 1,100,000 bytes, which the garbling at 1 MB relies
    /// on and asserts.
    /// </summary>
    const int Players = 347;

    string Database => Path.Combine(Options.DataDir, "server.db");

    string Log => Database + "-wal";

    [Theory]
    [InlineData("cut in half")]
    [InlineData("random bytes")]
    [InlineData("a page garbled")]
    public async Task A_damaged_database_is_reported_as_such_and_left_as_it_was(string damage)
    {
        for (var count = 0; count < 300; count++)
            OpenGuest(account => account.Nickname = $"Player{count}");
        await Server.DisposeAsync();
        var whole = await File.ReadAllBytesAsync(Database);
        // Two of the damages keep the file's length, so size alone cannot reveal them; the last
        // one zeroes 4096 bytes from the middle on.
        var spoilt = damage switch
        {
            "cut in half" => whole[..(whole.Length / 2)],
            "random bytes" => new Random(7).GetItems<byte>(Enumerable.Range(0, 256).Select(b => (byte)b).ToArray(), whole.Length),
            _ => [.. whole[..(whole.Length / 2)], .. new byte[4096], .. whole[(whole.Length / 2 + 4096)..]],
        };
        await File.WriteAllBytesAsync(Database, spoilt);

        var refusal = await Assert.ThrowsAsync<RecordsDamagedException>(() => GameServer.StartAsync(Options));

        Assert.Equal(Database, refusal.File);
        Assert.Equal(spoilt, await File.ReadAllBytesAsync(Database));
    }

    /// <summary>SQLite itself would pass over these: it replays a log up to its first bad frame and takes an empty file for a new database.</summary>
    [Theory]
    [InlineData("the log garbled at 1 MB")]
    [InlineData("the log's header garbled")]
    [InlineData("the log cut inside its header")]
    [InlineData("the database emptied")]
    [InlineData("the database emptied beside its log")]
    public async Task Damage_that_the_database_would_pass_over_is_reported_and_left_as_it_was(string damage)
    {
        var (database, log) = await KilledWithPlayersAsync();
        // Guards the slices below, which need bytes beyond 1,000,100; a shorter log would fail
        // with an unclear range error.
        Assert.True(log.Length > 1_100_000, $"The log holds {log.Length} bytes");
        (database, log) = damage switch
        {
            "the log garbled at 1 MB" => (database, [.. log[..1_000_000], .. new Random(7).GetItems(log, 100), .. log[1_000_100..]]),
            "the log's header garbled" => (database, [.. log[..16], .. new byte[8], .. log[24..]]),
            "the log cut inside its header" => (database, log[..20]),
            "the database emptied" => ([], []),
            _ => ([], log),
        };
        await PutBackAsync(database, log);

        var refusal = await Assert.ThrowsAsync<RecordsDamagedException>(() => GameServer.StartAsync(Options));

        // The exception names the database file even when the damage is in the log.
        Assert.Equal(Database, refusal.File);
        Assert.Equal(database, await File.ReadAllBytesAsync(Database));
        // An empty log may be gone after the attempt, which counts as unchanged. A log that had
        // content must still exist, or the read throws.
        Assert.Equal(log, log.Length == 0 && !File.Exists(Log) ? [] : await File.ReadAllBytesAsync(Log));
    }

    /// <summary>A process killed as it writes a transaction leaves it without its commit, which is dropped as never made.</summary>
    [Theory]
    [InlineData(0, Players)]
    [InlineData(100, Players - 1)]
    public async Task The_log_that_a_killed_server_leaves_is_replayed(int torn, int players)
    {
        var (database, log) = await KilledWithPlayersAsync();
        await PutBackAsync(database, log[..(log.Length - torn)]);

        await using var server = await GameServer.StartAsync(Options);

        Assert.Equal(players, server.Run(world => world.Accounts.All.Count()));
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task The_records_are_their_owners_alone_and_so_are_those_made_before()
    {
        // In octal these are 755 and 644 for the wider modes, 700 and 600 for the owner's alone.
        const UnixFileMode Open = (UnixFileMode)0b111_101_101, Readable = (UnixFileMode)0b110_100_100;
        const UnixFileMode OwnerFolder = (UnixFileMode)0b111_000_000, OwnerFile = (UnixFileMode)0b110_000_000;
        var records = new[] { Database, Log, Database + "-shm" };
        OpenGuest();
        Assert.Equal([OwnerFolder, OwnerFile, OwnerFile, OwnerFile], [File.GetUnixFileMode(Options.DataDir), .. records.Select(File.GetUnixFileMode)]);

        var (database, log) = await KilledWithPlayersAsync();
        await PutBackAsync(database, log);
        File.SetUnixFileMode(Options.DataDir, Open);
        // PutBackAsync deletes the -shm file, so only the files present can have their mode
        // changed.
        foreach (var file in records.Where(File.Exists))
            File.SetUnixFileMode(file, Readable);
        await using var server = await GameServer.StartAsync(Options);
        // Writes once while the server runs, so that the log and -shm files exist when their modes
        // are read.
        server.Run(world => world.Accounts.Open(Accounts.AccountKind.Guest));

        Assert.Equal([OwnerFolder, OwnerFile, OwnerFile, OwnerFile], [File.GetUnixFileMode(Options.DataDir), .. records.Select(File.GetUnixFileMode)]);
    }

    /// <summary>The database and its log as a server that was killed after opening many accounts leaves them.</summary>
    async Task<(byte[] Database, byte[] Log)> KilledWithPlayersAsync()
    {
        for (var count = 0; count < Players; count++)
            OpenGuest(account => account.Nickname = $"Player{count}");
        // Reads both files while the server is still up, because a clean close lets SQLite fold
        // the log into the database and remove it.
        var files = Server.Run(_ => (File.ReadAllBytes(Database), File.ReadAllBytes(Log)));
        await Server.DisposeAsync();
        return files;
    }

    async Task PutBackAsync(byte[] database, byte[] log)
    {
        await File.WriteAllBytesAsync(Database, database);
        await File.WriteAllBytesAsync(Log, log);
        // The -shm file is an index of the log and could disagree with the bytes put back; SQLite
        // rebuilds it when it is absent.
        File.Delete(Database + "-shm");
    }
}
