namespace Zedaz.Client.Foundation;

/// <summary>Tells the player, once until it is all stored, that what must outlast the session waits for room on the disk.</summary>
public static class UnstoredNotice
{
    const float ShownSeconds = 6;

    public static void Listen() => LastingWrites.Refused += Tell;

    static void Tell(bool isDiskFull) =>
        SmallToastItemNotice.Push(StartProblem.Unstored(isDiskFull), SmallToastItemNotice.TOAST_ICON_TYPE.CAUTION, ShownSeconds);
}
