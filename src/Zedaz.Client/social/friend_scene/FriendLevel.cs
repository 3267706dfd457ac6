namespace Zedaz.Client.Social;

/// <summary>A friend's level on its badge, as the friend rows and popups show it.</summary>
public static class FriendLevel
{
    public static Node Build(out Image badge, out Label level) =>
        Kit.Group(
            Kit.Picture("shell/level_0").Stretch().Bind(out badge),
            Kit.Text("", TextLook.Outlined, 18).OneLine().Pin(Align.Bottom, 0, -10).Bind(out level)).Sized(56);

    public static void Show(int value, Image badge, Label level)
    {
        level.Text = $"Lv.{value:D2}";
        Util.setLevelSprite(value, badge, level);
    }
}
