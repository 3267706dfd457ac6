/*
 * Stacks the piggy bank scene from backdrop to popups, storing the animated bank and the contents
 * in the scene's fields and wiring the animation callbacks to its handlers.
 */
namespace Zedaz.Client.Shop;

public sealed partial class PiggyBankScene
{
    [Scene(nameof(Move.PiggyBank))]
    static Node Build(PiggyBankScene s) => Kit.Layer(
        Kit.Backdrop("backgrounds/lobby_autumn"),
        Kit.Box(Theme.Night.WithAlpha(0.6f)).Stretch(),
        Kit.Layer(PiggyBankStateController.Build(out s.stateController, s.OnAnimationEndShowup, s.OnAnimationIdle, s.OnAnimationEndBreak))
            .Dock(Align.Center, 0, 110).Sized(720, 420),
        PiggyBankContents.Build(out s.contents).Stretch(),
        Kit.PopupLayer().With(new PiggyBankPopupList()));
}
