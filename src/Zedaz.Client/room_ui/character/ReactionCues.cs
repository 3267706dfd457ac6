/*
 * Maps the sets and captures of the move stream to a trigger and its audio. Of only looks up,
 * while Sound also plays what it finds and returns the trigger, so a caller that needs the trigger
 * alone should use Of. Both character layers get their triggers through Sound, and each call plays
 * the audio again.
 */
using static Zedaz.Client.RoomUI.eCHARACTER_TRIGGER;
using static Zedaz.Protocol.eRACESTREAM_EFFECT;
using Event = Zedaz.Protocol.eRACESTREAM_EVENT;

namespace Zedaz.Client.RoomUI;

/// <summary>How a character looks and sounds at each moment of the move stream.</summary>
static class ReactionCues
{
    /// <summary>
    /// An event that is not a set gives NONE with neither sound nor voice.
    /// </summary>
    public static (eCHARACTER_TRIGGER Trigger, AudioClip? Sound, VoiceType? Voice) Of(Event set) => set switch
    {
        Event.KWANG5 => (KWANG_5, ZedazAudioClips.SfxNotify5Guang, VoiceType.Guang5),
        Event.KWANG4 => (KWANG_4, ZedazAudioClips.SfxNotify4Guang, VoiceType.Guang4),
        Event.KWANG3 => (KWANG_3, ZedazAudioClips.SfxNotify3Guang, VoiceType.Guang3),
        Event.KWANG3BE => (KWANG_RAIN, ZedazAudioClips.SfxNotifyBi3Guang, VoiceType.Bi3Guang),
        Event.GODORI => (GODORI, ZedazAudioClips.SfxNotifyGodori, VoiceType.Godori),
        Event.HONGDAN => (HONGDAN, ZedazAudioClips.SfxNotifyHongdan, VoiceType.Hongdan),
        Event.CHUNGDAN => (CHUNGDAN, ZedazAudioClips.SfxNotifyChungdan, VoiceType.Chungdan),
        Event.CHODAN => (CHODAN, ZedazAudioClips.SfxNotifyChodan, VoiceType.Chodan),
        _ => (NONE, null, null),
    };

    /// <summary>
    /// A reaction need not have a sound: JJOCK gives HAPPY and BBUCK3 gives UNHAPPY, both with
    /// null. Effects that are not listed give NONE.
    /// </summary>
    public static (eCHARACTER_TRIGGER Trigger, AudioClip? Sound) Of(eRACESTREAM_EFFECT effect) => effect switch
    {
        DDADAK or SELFBBUCK_EAT or SELFBBUCK_EAT2 or BBUCK_EAT or BBUCK_EAT2 => (HAPPY, ZedazAudioClips.SfxDoriAssa),
        JJOCK or EAT_ALL => (HAPPY, null),
        BBUCK => (UNHAPPY, ZedazAudioClips.SfxDoriPanic),
        BBUCK3 or CONT_BBUCK1 or CONT_BBUCK2 or CONT_BBUCK3 => (UNHAPPY, null),
        _ => (NONE, null),
    };

    /// <summary>Plays the set's fanfare and the seat's call, and returns the reaction that goes with them.</summary>
    public static eCHARACTER_TRIGGER Sound(Event set, eDISPLAY_TYPE seat)
    {
        var (trigger, sound, voice) = Of(set);
        SoundManager.Instance.PlaySfx(sound);
        // The fanfare is the same for all seats, but the voice clip is looked up by seat as well
        // as by call.
        if (voice is { } call)
            SoundManager.Instance.PlayVoice(VoiceManager.Instance.GetAudioClip(seat, call));
        return trigger;
    }

    /// <summary>
    /// Takes no seat, as effects have no spoken call. The trigger is returned even when there is no
    /// sound to go with it.
    /// </summary>
    public static eCHARACTER_TRIGGER Sound(eRACESTREAM_EFFECT effect)
    {
        var (trigger, sound) = Of(effect);
        SoundManager.Instance.PlaySfx(sound);
        return trigger;
    }
}
