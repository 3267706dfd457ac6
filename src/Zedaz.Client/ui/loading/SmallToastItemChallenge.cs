/*
 * Queues the toast for a finished challenge, which carries no text: opening it only switches
 * ToastNotify to the form whose words the layout holds.
 */
namespace Zedaz.Client.UI;

/// <summary>Says that the win-streak challenge is over.</summary>
public sealed class SmallToastItemChallenge : SmallToastItemBase
{
    public static class Const
    {
        public const float CHALLENGE_DELAY = 5;
    }

    public static bool PushFinish(float delay = Const.CHALLENGE_DELAY)
    {
        new SmallToastItemChallenge { delay = delay }.Push();
        return true;
    }

    public override void OnToastOpen(ToastNotify smallToastNotify) => smallToastNotify.StartChallengeNotify();
}
