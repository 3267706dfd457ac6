namespace Zedaz.Client.RoomUI;

/// <summary>The showers of a great win, and the stamps of a loss that I brought on myself.</summary>
public sealed class ResultEffect : Component
{
    Node goBakObj = null!, dokBakObj = null!, winEffectMiddle = null!, winEffectHigh = null!;

    /// <summary>Puts the stamps on the window, and returns the showers, which go behind it to leave its figures legible.</summary>
    public static Node Build(Node window)
    {
        var effect = new ResultEffect();
        window.With(
            Stamp("gobak", Align.TopRight, -90, -12).Bind(out effect.goBakObj),
            Stamp("dokbak", Align.TopLeft, 90, 12).Bind(out effect.dokBakObj));
        return Kit.Group(
            Fountains(24).Bind(out effect.winEffectMiddle),
            Fountains(50).With(Shower()).Bind(out effect.winEffectHigh)).Named("Effects").With(effect);
    }

    public void Win(eCHARACTER_TRIGGER trigger)
    {
        Clear();
        winEffectMiddle.SetActive(trigger == eCHARACTER_TRIGGER.WIN_2);
        winEffectHigh.SetActive(trigger == eCHARACTER_TRIGGER.WIN_3);
    }

    public void Lose(bool goBak, bool dokBak)
    {
        Clear();
        goBakObj.SetActive(goBak);
        dokBakObj.SetActive(dokBak);
    }

    public void Clear() => Array.ForEach([goBakObj, dokBakObj, winEffectMiddle, winEffectHigh], node => node.SetActive(false));

    static Node Stamp(string name, Align corner, float x, float degrees) =>
        OverlayKit.Art($"calls/{name}", 220).Pin(corner, x, -6).Turned(degrees).Stamping(0.35f).Hidden();

    static Node Fountains(int count) => Kit.Group(
        Kit.CoinBurst(count).At(-330, 0),
        Kit.CoinBurst(count).At(330, 0),
        Kit.Confetti(count).At(-330, 160),
        Kit.Confetti(count).At(330, 160)).Hidden();

    /// <summary>Coins that keep falling on either side of the window.</summary>
    static Node Shower() => Kit.Group(Stream(-490), Stream(490));

    static Node Stream(float x) =>
        Kit.Particles("icons/money", new()
        {
            Rate = 9,
            Life = (1.5f, 1.9f),
            Speed = (80, 220),
            Direction = (260, 280),
            Scale = (0.5f, 0.9f),
            Spin = (-300, 300),
            Gravity = new(0, -500),
        }).Sized(280, 10).At(x, 400);
}
