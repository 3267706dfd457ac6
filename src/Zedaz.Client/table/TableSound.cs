namespace Zedaz.Client.Table;

/// <summary>The three ways in which the table is heard. A clip that is missing plays nothing.</summary>
public static class TableSound
{
    public static AudioSource? Effect(AudioClip? clip) => SoundManager.Instance.PlaySfx(clip);

    /// <summary>Says the call in the voice of that seat, and tells whether its pack has such a call.</summary>
    public static bool Voice(eDISPLAY_TYPE seat, VoiceType call) =>
        SoundManager.Instance.PlayVoice(VoiceManager.Instance.GetAudioClip(seat, call)) is not null;

    /// <summary>Loops the music in place of whatever was playing.</summary>
    public static void Music(AudioClip? clip)
    {
        StopMusic();
        SoundManager.Instance.PlayBGM(clip, loop: true);
    }

    public static void StopMusic() => SoundManager.Instance.StopBGM();
}
