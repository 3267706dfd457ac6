namespace Zedaz.LocalServer.Tests.Server;

public sealed class DamagedRecordsTests : TestServer
{
    [Theory]
    [InlineData("cut in half")]
    [InlineData("random bytes")]
    [InlineData("a page garbled")]
    public async Task A_damaged_database_is_reported_as_such_and_left_as_it_was(string damage)
    {
        for (var count = 0; count < 300; count++)
            OpenGuest(account => account.Nickname = $"Player{count}");
        await Server.DisposeAsync();
        var file = Path.Combine(Options.DataDir, "server.db");
        var whole = await File.ReadAllBytesAsync(file);
        var spoilt = damage switch
        {
            "cut in half" => whole[..(whole.Length / 2)],
            "random bytes" => new Random(7).GetItems<byte>(Enumerable.Range(0, 256).Select(b => (byte)b).ToArray(), whole.Length),
            _ => [.. whole[..(whole.Length / 2)], .. new byte[4096], .. whole[(whole.Length / 2 + 4096)..]],
        };
        await File.WriteAllBytesAsync(file, spoilt);

        var refusal = await Assert.ThrowsAsync<RecordsDamagedException>(() => GameServer.StartAsync(Options));

        Assert.Equal(file, refusal.File);
        Assert.Equal(spoilt, await File.ReadAllBytesAsync(file));
    }
}
