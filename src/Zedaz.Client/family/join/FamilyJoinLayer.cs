namespace Zedaz.Client.Families;

/// <summary>What a player without a family sees: the families to apply to, and the way to make one.</summary>
public sealed class FamilyJoinLayer : Component
{
    FamilyJoinView joinView = null!;

    public FamilyJoinView JoinView => joinView;

    public static Node Build(float height)
    {
        var layer = new FamilyJoinLayer();
        return FamilyJoinView.Build(out layer.joinView, height).Named("JoinLayer").With(layer);
    }

    public void SetInitialize() => joinView.UpdateInfo(null);

    protected override void OnEnable()
    {
        SetInitialize();
        FamilyScene.Current.DisconnectFromChattingServer();
        joinView.OnOpened();
    }
}
