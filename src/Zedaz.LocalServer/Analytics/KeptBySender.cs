using Zedaz.LocalServer.Limits;

namespace Zedaz.LocalServer.Analytics;

/// <summary>
/// The newest uploads of a collector, in the order they came, as the bytes that were sent, counted by who sent them: the network
/// of the caller's address, as <see cref="CallRates.Network"/> counts a caller. An upload carries no login, and the ids inside it
/// are only what the sender says, so they name no one. What is kept is bounded in bytes, for each sender and in all. A sender past
/// their own share lets go of their oldest; past the whole, whoever keeps the most bytes lets go of their oldest, and of those who
/// keep as many the one who sent last, so that a flood from one network lets go of its own and never of another sender's.
/// </summary>
sealed class KeptBySender(long mostBytes, long mostBytesOfASender)
{
    /// <summary>What keeping an upload costs beside its bytes, counted with them so that tiny uploads are bounded as well.</summary>
    internal const int UploadCost = 128;

    readonly SortedDictionary<long, (string Sender, byte[] Upload)> kept = [];
    readonly Dictionary<string, Sender> senders = [];
    readonly SortedSet<(long Bytes, long Last, string Name)> bySize = [];
    long numbered;

    /// <summary>The bytes of every upload kept, the first come first.</summary>
    public IEnumerable<byte[]> Uploads => kept.Values.Select(entry => entry.Upload);

    /// <summary>What the uploads kept cost, each its bytes and <see cref="UploadCost"/>.</summary>
    public long Bytes { get; private set; }

    public void Add(WebCall call, byte[] upload)
    {
        if (upload.Length + UploadCost > mostBytesOfASender)
            throw new ArgumentOutOfRangeException(nameof(upload), "An upload larger than a sender's share is refused before it is kept.");
        var name = CallRates.Network(call);
        if (!senders.TryGetValue(name, out var sender))
            senders[name] = sender = new();
        else
            bySize.Remove((sender.Bytes, sender.Last, name));
        kept[++numbered] = (name, upload);
        sender.Numbers.Enqueue(numbered);
        (sender.Bytes, sender.Last) = (sender.Bytes + upload.Length + UploadCost, numbered);
        Bytes += upload.Length + UploadCost;
        while (sender.Bytes > mostBytesOfASender)
            LetGoOfOldest(name, sender);
        bySize.Add((sender.Bytes, sender.Last, name));

        while (Bytes > mostBytes)
        {
            var (_, _, keeper) = bySize.Max;
            var keeping = senders[keeper];
            bySize.Remove(bySize.Max);
            LetGoOfOldest(keeper, keeping);
            if (keeping.Numbers.Count > 0)
                bySize.Add((keeping.Bytes, keeping.Last, keeper));
        }
    }

    void LetGoOfOldest(string name, Sender sender)
    {
        var oldest = sender.Numbers.Dequeue();
        var length = kept[oldest].Upload.Length + UploadCost;
        kept.Remove(oldest);
        sender.Bytes -= length;
        Bytes -= length;
        if (sender.Numbers.Count == 0)
            senders.Remove(name);
    }

    sealed class Sender
    {
        public Queue<long> Numbers { get; } = new();

        public long Bytes { get; set; }

        public long Last { get; set; }
    }
}
