namespace Zedaz.Client.UI;

/// <summary>Picture, frame and trophy together, as every screen shows a player.</summary>
public sealed class PlayerPortrait : Component
{
    ProfileUI profile = null!;
    FrameBuilder frame = null!;
    TrophyUI trophy = null!;

    public ProfileUI Profile => profile;
    public FrameBuilder Frame => frame;
    public TrophyUI Trophy => trophy;

    /// <summary>A square of that side; the frame and the trophy reach about a seventh beyond it.</summary>
    public static Node Build(float size)
    {
        var portrait = new PlayerPortrait();
        var layers = Kit.Group(
            ProfileUI.Build(out portrait.profile), FrameBuilder.Build(out portrait.frame), TrophyUI.Build(out portrait.trophy));
        return new Node("Portrait").Sized(size).With(portrait).With(layers.Scaled(size / ProfileUI.NaturalSize));
    }

    public void Show(Definition.UserProfileInfo player)
    {
        profile.Show(player.ProfileEffect, player.ProfileImageURL);
        frame.Show(player);
        trophy.Show(player.TrophyEffect).Forget();
    }

    public void Clear()
    {
        profile.ResetProfileUI();
        frame.Reset();
        trophy.Clear();
    }
}
