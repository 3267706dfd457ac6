namespace Zedaz.Client.Social;

/// <summary>A friend's level on its badge, as the friend rows and popups show it.</summary>
public static class FriendLevel
{
    public static Node Build(out Image badge, out Label level) =>
        Kit.Column(
            Kit.Picture("shell/level_0").Sized(46).Bind(out badge),
            Kit.Text("", TextLook.Outlined, 18).OneLine().Bind(out level)).Gap(0).Sized(64, 70);

    public static void Show(int value, Image badge, Label level)
    {
        level.Text = $"Lv.{value:D2}";
        Util.setLevelSprite(value, badge, level);
    }
}
