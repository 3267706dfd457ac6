namespace Zedaz.Client.Foundation;

/// <summary>Stands where a feature that the game does not have yet would open.</summary>
public static class NotBuiltYet
{
    public const string Notice = "아직 준비 중이에요. 조금만 기다려 주세요!";

    /// <summary>Raised with the feature's name.</summary>
    public static event Action<string>? Requested;

    /// <summary>Tells the player so, and lets the caller carry on.</summary>
    public static void Feature(string name)
    {
        Debug.LogInfo($"Not built yet: {name}");
        if (!Loading.IsNoticeQueued(Notice))
            SmallToastItemNotice.Push(Notice, SmallToastItemNotice.TOAST_ICON_TYPE.MASCOT, delay: 3);
        Requested?.Invoke(name);
    }
}
