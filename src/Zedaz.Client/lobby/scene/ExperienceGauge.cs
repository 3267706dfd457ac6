namespace Zedaz.Client.Lobby;

/// <summary>How far the player is through their level, in the colour of that level.</summary>
public sealed class ExperienceGauge : Component
{
    Box fill = null!;

    public static Node Build(float width, out ExperienceGauge gauge)
    {
        gauge = new();
        var fill = Kit.Box(Color.White, 5).Dock(Align.Left, 3).Sized(0, 10).Bind(out gauge.fill);
        return new Node("Experience").Sized(width, 16).With(gauge).With(LobbyLook.Lacquer(Theme.Night, Color.Black, 8, rim: 1), fill);
    }

    /// <summary>The highest level, which leads nowhere, shows an empty gauge.</summary>
    public void Show(Definition.UserInfo user)
    {
        var span = user.levelNextStartExp - user.levelStartExp;
        var share = span > 0 ? Math.Clamp((float)(user.levelExp - user.levelStartExp) / span, 0, 1) : 0;
        fill.Node.Wide((Node.Width - 6) * share);
        Util.setXPColor(user.level, fill);
    }
}
