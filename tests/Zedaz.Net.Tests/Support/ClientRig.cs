using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Zedaz.Net.Tests;

/// <summary>A client on a virtual clock, with a gateway to connect to.</summary>
public abstract class ClientRig : IDisposable
{
    protected ClientRig(string scheme)
    {
        Scheme = scheme;
        Gateway = new Gateway(scheme);
        Client = new WJTClient(new()
        {
            Time = Clock,
            ScrambleKey = Samples.Key,
            WriteLog = Write,
            Random = new FirstAddress(),
            Trust = TestCertificates.Pinning(TestCertificates.Loopback),
        });
    }

    protected string Scheme { get; }

    protected FakeTimeProvider Clock { get; } = new();

    protected ConcurrentQueue<string> Log { get; } = new();

    /// <summary>Lines that the log's writer fails on, as a console that has gone away would.</summary>
    protected Func<string, bool> RefusedLine { get; set; } = _ => false;

    protected WJTClient Client { get; set; }

    protected string DeadUrl => $"{Scheme}://127.0.0.1:{Gateway.DeadPort}";

    private protected Gateway Gateway { get; }

    public void Dispose()
    {
        Gateway.Dispose();
        Wait.For(Task.Run(Client.Dispose));
    }

    void Write(string line)
    {
        if (RefusedLine(line))
            throw new IOException("The console is gone.");
        Log.Enqueue(line);
    }

    private protected Peer Connect()
    {
        Assert.True(Client.Connect(Gateway.Url));
        var peer = Gateway.Accept();
        Expect(WJTEventType.Connected);
        return peer;
    }

    protected IWJTEvent Expect(WJTEventType type)
    {
        Wait.Until(() => Client.Traffic.EventsWaiting > 0);
        var next = Client.PopEvent()!;
        Assert.Equal(type, next.EventType);
        return next;
    }

    protected T Expect<T>() => Assert.IsType<T>(Expect(WJTEventType.RecvMessage).Message);

    /// <summary>Expects the event that ends a connection, nothing after it, and that the connection's threads are gone.</summary>
    protected WJTError ExpectEnd(WJTEventType type = WJTEventType.Disconnected)
    {
        var error = Expect(type).Error;
        Wait.Until(() => !IsLibraryThreadAlive());
        Assert.Equal(default, Client.Traffic);
        Assert.DoesNotContain(Client, WJTClient.Active);
        return error;
    }

    protected void Advance(int milliseconds)
    {
        for (var passed = 0; passed < milliseconds; passed += 10)
            Clock.Advance(TimeSpan.FromMilliseconds(10));
    }

    // Only Linux shows the names of a process's threads.
    static bool IsLibraryThreadAlive()
    {
        try
        {
            return OperatingSystem.IsLinux()
                && Directory.GetDirectories("/proc/self/task").Any(task => File.ReadAllText($"{task}/comm").StartsWith("WJT"));
        }
        catch (IOException)
        {
            // One ended while we looked: look again.
            return true;
        }
    }

    sealed class FirstAddress : Random
    {
        public override int Next(int maxValue) => 0;
    }
}
