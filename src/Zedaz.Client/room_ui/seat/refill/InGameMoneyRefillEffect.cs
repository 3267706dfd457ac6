/*
 * Shows a refilled amount over a burst of coins. PlayEffect stores the text and the callback and
 * activates the node, and four seconds into the clip EffectEnd hides it and reports back.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>Coins on a seat whose money has just been refilled.</summary>
public sealed class InGameMoneyRefillEffect : Component
{
    public const float PLAY_TIME = 4;

    Action? _onEffectEnd;
    Label _txtMoney = null!;

    public static Node Build()
    {
        var effect = new InGameMoneyRefillEffect();
        var amount = Kit.Money("", 28).Colored(Color.Hex(0x72D9FF)).Stretch().Bind(out effect._txtMoney);
        return Kit.Group(Kit.Glow(220), Kit.CoinBurst(16), amount).Named("Refill").Sized(196, 40).With(effect)
            .Playing(_ => new Clip("refill").Stamp(amount, seconds: 0.3f).At(PLAY_TIME, effect.EffectEnd));
    }

    /// <summary>Returns the seconds for which it plays.</summary>
    public float PlayEffect(string moneyText, Action? onEffectEnd)
    {
        (_txtMoney.Text, _onEffectEnd) = (moneyText, onEffectEnd);
        Node.SetActive(true);
        return PLAY_TIME;
    }

    public void EffectEnd()
    {
        Node.SetActive(false);
        // The callback is cleared before it runs, so a second call cannot repeat it, and a
        // callback that starts the effect again keeps its new one.
        var ended = _onEffectEnd;
        _onEffectEnd = null;
        ended?.Invoke();
    }
}
