namespace Zedaz.LocalServer.Limits;

/// <summary>
/// The bounds of what a caller sends and what is kept of it. Every route that stores what it is sent checks each field here and
/// keeps its lists within a most, so that no record grows past what its feature shows.
/// </summary>
public static class Kept
{
    /// <summary>Whether a text is short enough to be kept; a missing one is.</summary>
    public static bool Fits(string? text, int longest) => (text?.Length ?? 0) <= longest;

    /// <summary>Whether a collection that holds <paramref name="count"/> may take <paramref name="adding"/> more.</summary>
    public static bool HasRoom(int count, int most, int adding = 1) => count + adding <= most;

    /// <summary>
    /// All that a stream gives, if that is at most <paramref name="most"/> bytes; null once it gives more, having read only a
    /// little past the bound, so that what unpacks to much from little is refused before it is held.
    /// </summary>
    public static byte[]? ReadWithin(Stream source, int most)
    {
        var read = new MemoryStream();
        var chunk = new byte[Math.Min(most + 1, 81_920)];
        while (source.Read(chunk, 0, (int)Math.Min(chunk.Length, most + 1 - read.Length)) is > 0 and var count)
        {
            read.Write(chunk, 0, count);
            if (read.Length > most)
                return null;
        }

        return read.ToArray();
    }

    /// <summary>Lets go of the oldest entries, the first, past the newest <paramref name="most"/>; gives how many went.</summary>
    public static int Newest<T>(List<T> list, int most)
    {
        var over = list.Count - most;
        if (over <= 0)
            return 0;
        list.RemoveRange(0, over);
        return over;
    }
}
