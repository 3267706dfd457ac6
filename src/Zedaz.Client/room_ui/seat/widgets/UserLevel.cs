namespace Zedaz.Client.RoomUI;

/// <summary>A player's level, on a ground whose colour changes every ten levels.</summary>
public sealed class UserLevel : Component
{
    Image bg = null!;
    Label lebel = null!;

    public static Node Build()
    {
        var badge = new UserLevel();
        return Kit.Picture("room/level_0").Named("Level").Bind(out badge.bg).With(badge)
            .With(Kit.Text("", TextLook.Light, Theme.Tiny).OneLine().Stretch((3, 0)).Bind(out badge.lebel));
    }

    public void SetLevel(int level) => (lebel.Text, bg.Sprite) = ($"Lv.{level}", UIData.Instance.GetLevelSprite(level));
}
