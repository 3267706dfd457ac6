/*
 * Announces a go or a stop through vibration and the seat's character effect, and a go also
 * through sound and the multiplier badge. Both calls return the end time of the character effect,
 * or a general maximum when no effect could be shown.
 */
namespace Zedaz.Client.Table;

/// <summary>The call of go or stop: its voice, music and banner, and in a daebak room the multiplier that a go brings.</summary>
public sealed class EffectDoZuro : Component
{
    const int MusicGoCount = 3;
    const int HighestSpokenGo = 9;
    const int MostPulses = 5;

    Node daeBakMultiObj = null!;
    Label daeBakMultiText = null!;

    static InGameCharacterEffectLayer Characters => InGameCharacterEffectLayer.Current;

    public static Node Build()
    {
        var banner = new EffectDoZuro();
        // The badge hides itself when its clip ends.
        var badge = Kit.Picture("calls/burst_gold").Sized(240, 120).At(0, -170).Hidden().Bind(out banner.daeBakMultiObj)
            .With(Kit.Money(size: 56).Bind(out banner.daeBakMultiText))
            .Playing(node => new Clip("show").PopIn(node, at: 0.2f).Fade(node, (1.2f, 1), (1.4f, 0)).OnEnd(() => node.SetActive(false)));
        return Kit.Group(badge).Named("DoZuro").With(banner);
    }

    public static float ShowStop(eDISPLAY_TYPE seat)
    {
        TableVibration.Pulse(seat);
        return Characters.ShowEffectUI(eCHARACTER_TRIGGER.STOP, seat)?.GetActiveEffectEndTime()
            ?? InGameEffectUtil.GetMaxActionTime(Characters.multiplySpeed);
    }

    public float ShowGo(int goCount, bool isMe, eDISPLAY_TYPE seat)
    {
        // Beyond nine goes there is neither voice nor sound effect, but all that follows still
        // runs. The sum needs the voices to be consecutive: a third go plays Go1 + 2.
        if (goCount is >= 1 and <= HighestSpokenGo)
        {
            TableSound.Voice(seat, VoiceType.Go1 + (goCount - 1));
            TableSound.Effect(goCount < MusicGoCount ? ZedazAudioClips.SfxEffectGo12 : ZedazAudioClips.SfxEffectGo39);
        }
        TableVibration.Pulse(seat, times: Math.Min(goCount, MostPulses));
        // Tested for equality, so the music changes at the third go and is not started again by a
        // fourth.
        if (goCount == MusicGoCount)
            TableSound.Music(isMe ? ZedazAudioClips.Bgm3GoWin : ZedazAudioClips.Bgm3GoLose);
        InGameEffectUtil.ShowDaeBakMode(daeBakMultiObj, daeBakMultiText, goCount);

        if (Characters.ShowEffectUI(eCHARACTER_TRIGGER.GO, seat) is not { } effect)
            return InGameEffectUtil.GetMaxActionTimeGo(Characters.multiplySpeed);
        effect.SetGoEffect(goCount);
        effect.Play();
        return effect.GetActiveEffectEndTime();
    }
}
