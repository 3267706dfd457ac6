namespace Zedaz.Client.Lobby;

/// <summary>The tutorial's dimming, with a hole over each control.</summary>
sealed class TutorialDimmedBGController
{
    const float Radius = 18;

    readonly TutorialMark[] holes = [new(Hole(0, 0), new(-5, 0)), new(Hole(78, 82), new(5, 0)), new(Hole(108, 94)), new(Hole(244, 94))];
    Node? profile;

    public Node Build(Node profileWidget)
    {
        profile = profileWidget;
        var dimming = new Stencil { Color = Color.Black.WithAlpha(0.78f), CornerRadius = Radius };
        return Kit.Layer(holes.Select(hole => hole.Node)).Blocking().With(dimming);
    }

    /// <param name="controls">The profile, the option button, the friend button and the mini-game button.</param>
    public void UpdatePunchHolePosition(Vector2[] controls)
    {
        holes[0].Node.Size = (profile?.Size ?? default) + new Vector2(16, 8);
        TutorialMark.Place(holes, controls);
    }

    static Node Hole(float width, float height) =>
        Kit.Box(Theme.Gold.WithAlpha(0.06f), Radius).Named("Hole").Sized(width, height)
            .Set<Box>(rim => (rim.RimWidth, rim.RimColor) = (3, Theme.Gold)).Hidden();
}
