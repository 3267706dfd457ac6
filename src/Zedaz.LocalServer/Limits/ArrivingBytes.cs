namespace Zedaz.LocalServer.Limits;

/// <summary>How the reading of a body, frame or message ended.</summary>
enum Arrival
{
    /// <summary>It arrived whole, within its bound and its deadline.</summary>
    Whole,

    /// <summary>It ran past the most that its reader takes.</summary>
    TooLong,

    /// <summary>It did not arrive by its deadline.</summary>
    Late,

    /// <summary>Its network, or the server, holds all that unfinished pieces may.</summary>
    NoRoom,

    /// <summary>The peer went, or broke its framing, before it ended.</summary>
    Ended,
}

/// <summary>
/// Gives the next bytes of a piece into <paramref name="into"/>: how many (never none, unless <paramref name="into"/> is empty or
/// the piece has ended), and whether they are its last. The peer's end or a break of its framing is thrown, as an
/// <see cref="IOException"/> or an <see cref="InvalidDataException"/>.
/// </summary>
delegate ValueTask<(int Count, bool Last)> Receive(Memory<byte> into, CancellationToken late);

/// <summary>
/// One body, frame or message, read in pieces as its bytes arrive: what it holds grows with what has come, in pooled segments
/// counted against its network's share of <see cref="UnfinishedBytes"/>, and never by the length that it declares. It has a
/// deadline for its size, from the moment it begins: for its declared length, or, while its length is unknown, for what has come
/// so far, so that a caller who keeps sending at the slowest rate may go on to its bound and one who stops is cut off.
/// </summary>
sealed class ArrivingBytes : IDisposable
{
    /// <summary>
    /// What a piece may hold before its network's share counts it: enough for nearly every request and frame of the game, and so
    /// little that every connection the room holds may have it at once. A crowd that fills its network's share keeps none of
    /// its neighbours from signing up or playing.
    /// </summary>
    internal const int Uncounted = 4 << 10;

    /// <summary>Each later segment; below the large objects' size, so that no segment waits for a full collection to go.</summary>
    internal const int SegmentLength = 16 << 10;

    readonly UnfinishedBytes.Share share;

    // Every segment but the last is full to the length it was given, which may be less than the pool's array.
    readonly List<(byte[] Array, int Length)> segments = [];
    int count;
    int filled;
    long counted;

    ArrivingBytes(UnfinishedBytes.Share share) => this.share = share;

    /// <summary>Reads a piece of at most <paramref name="largest"/> bytes, or of exactly <paramref name="declared"/> where it declares its length.</summary>
    /// <param name="begun">
    /// Whether the piece has begun, as a body has once its request's head has come; otherwise its deadline begins with its first bytes,
    /// and until then it waits as its line waits between pieces.
    /// </param>
    /// <param name="what">Names the piece in the log, such as "A game line's frame", once it is cut off at its deadline.</param>
    /// <param name="ended">Ends the reading with an <see cref="OperationCanceledException"/>, as the line's own end.</param>
    public static async Task<(Arrival Outcome, byte[]? Bytes)> ReadAsync(
        UnfinishedBytes.Share share, int largest, int? declared, bool begun, string what, Receive receive, CancellationToken ended = default)
    {
        using var piece = new ArrivingBytes(share);
        var time = share.Budget.Time;
        var started = time.GetTimestamp();
        try
        {
            while (true)
            {
                var most = declared is { } whole ? whole - piece.count : largest + 1 - piece.count;
                if (most == 0)
                    return declared is null ? (Arrival.TooLong, null) : (Arrival.Whole, piece.ToArray());
                if (!piece.MakeRoom(declared))
                    return (Arrival.NoRoom, null);

                var (array, segment) = piece.segments[^1];
                var into = array.AsMemory(piece.filled, Math.Min(segment - piece.filled, most));
                (int Count, bool Last) got;
                if (!begun && piece.count == 0)
                {
                    got = await receive(into, ended).ConfigureAwait(false);
                    started = time.GetTimestamp();
                    begun = true;
                }
                else
                {
                    var left = share.Budget.DeadlineFor(declared ?? piece.count) - time.GetElapsedTime(started);
                    using var late = new CancellationTokenSource(left > TimeSpan.Zero ? left : TimeSpan.Zero, time);
                    using var either = ended.CanBeCanceled ? CancellationTokenSource.CreateLinkedTokenSource(late.Token, ended) : null;
                    try
                    {
                        late.Token.ThrowIfCancellationRequested();
                        got = await receive(into, either?.Token ?? late.Token).ConfigureAwait(false);
                    }
                    catch (OperationCanceledException) when (late.IsCancellationRequested)
                    {
                        share.Budget.TellLate(what);
                        return (Arrival.Late, null);
                    }
                }

                piece.count += got.Count;
                piece.filled += got.Count;
                if (got.Last)
                {
                    return piece.count > largest ? (Arrival.TooLong, null)
                        : declared is { } expected && piece.count != expected ? (Arrival.Ended, null)
                        : (Arrival.Whole, piece.ToArray());
                }
            }
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            return (Arrival.Ended, null);
        }
    }

    public void Dispose()
    {
        foreach (var (array, _) in segments)
            share.Budget.Segments.Return(array);
        segments.Clear();
        share.GiveBack(counted);
        counted = 0;
    }

    /// <summary>Sees that the last segment has room, taking another when it is full; false when the share has none to give.</summary>
    bool MakeRoom(int? declared)
    {
        if (segments.Count > 0 && filled < segments[^1].Length)
            return true;
        var length = segments.Count == 0 ? Uncounted : SegmentLength;
        if (declared is { } whole)
            length = Math.Max(1, Math.Min(length, whole - count));
        if (segments.Count > 0)
        {
            if (!share.TryTake(length))
                return false;
            counted += length;
        }

        segments.Add((share.Budget.Segments.Rent(length), length));
        filled = 0;
        return true;
    }

    byte[] ToArray()
    {
        var bytes = new byte[count];
        var at = 0;
        foreach (var (array, length) in segments)
        {
            var part = Math.Min(length, count - at);
            array.AsSpan(0, part).CopyTo(bytes.AsSpan(at));
            at += part;
        }

        return bytes;
    }
}
