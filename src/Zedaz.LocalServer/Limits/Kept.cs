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
