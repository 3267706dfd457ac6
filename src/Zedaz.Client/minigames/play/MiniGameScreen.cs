namespace Zedaz.Client.Minigames;

/// <summary>How the marble world's games are entered and left: undisturbed while open, and back where they came from.</summary>
public static class MiniGameScreen
{
    /// <summary>A game takes the player's whole attention: a friend's invitation is answered busy, and its toast withdrawn.</summary>
    public static void Arrive()
    {
        FriendFightManager.Instance.RespondToInvite(FriendFightMessageType.AutoBusy);
        SmallToastItemFriend.RemoveFriendToast();
    }

    /// <summary>The back key: to the hub when the game was opened from it, else to the lobby.</summary>
    public static void Back()
    {
        var cameFromHub = MavuSceneManager.Instance.PrevMoveInfo?.TargetMove == Move.MarbleWorld;
        MavuSceneManager.Instance.MoveTo(cameFromHub ? Move.MarbleWorld : Move.Channel);
    }

    /// <summary>Stops every effect and the music as the screen goes.</summary>
    public static void Silence()
    {
        SoundManager.Instance?.StopSfx();
        SoundManager.Instance?.StopBGM();
    }

    /// <summary>As a server-played game goes: silent, and its dia-chance choice on the disk, as the other screens save theirs.</summary>
    public static void Leave()
    {
        Silence();
        UserDefault.Save();
    }
}
