namespace Zedaz.Client.Lobby;

/// <summary>Lets a pair of arrows move lists sideways by a share of their range.</summary>
public sealed class ScrollRectButton(params ScrollView[] scrollRects) : Component
{
    public float dragValue { get; init; } = 0.25f;

    public void OnLeftClick() => Shift(-dragValue);

    public void OnRightClick() => Shift(dragValue);

    void Shift(float share)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.TAB);
        foreach (var view in scrollRects)
            view.JumpTo(view.Position + new Vector2(share * view.Range.X, 0));
    }
}
