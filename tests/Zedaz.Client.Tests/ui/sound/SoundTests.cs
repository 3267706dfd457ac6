/*
 * Checks background music, sound effects with callbacks, and the voice preview by looking at the
 * audio sources under the SoundManager or the preview node. Settings are written to UserDefault
 * first and take effect when OnSettingChanged is called. Sounds last as long as their clips, so
 * tests wait with RunUntil or compute times from clip lengths.
 */
namespace Zedaz.Client.Tests;

public sealed class SoundTests : PopupTest
{
    static SoundManager Sound => SoundManager.Instance;

    /// <summary>
    /// Looping and playing together pick out the music and leave effects and idle sources aside.
    /// </summary>
    static List<AudioSource> Tracks =>
        [.. Sound.Node.GetAllInChildren<AudioSource>().Where(source => source is { Loop: true, IsPlaying: true })];

    [Fact]
    public void A_track_follows_the_volume_and_switch_and_is_not_restarted()
    {
        BGMPlayer.Instance!.PlayIntroBGM();
        var track = Assert.Single(Tracks);
        // Asking for the same music again must keep the same source; the volume check on the track
        // found earlier would fail if it had been replaced.
        BGMPlayer.Instance.PlayIntroBGM();
        Sound.SetBGMVolume(0.3f);
        Assert.Equal(0.3f, track.Volume);

        UserDefault.SetBool(eKEY_BOOL.BGM, false);
        Sound.OnSettingChanged();
        // Switching music off silences the track without stopping it.
        Assert.Equal(0, track.Volume);

        BGMPlayer.Instance.PlayChannelBGM();
        Step();
        Assert.True(track.IsDestroyed);
        // The new track starts at 0 because the music switch is still off.
        Assert.Equal(0, Assert.Single(Tracks).Volume);
    }

    [Fact]
    public void Every_id_has_its_clip_and_only_the_primary_sources_outlast_them()
    {
        foreach (var id in Enum.GetValues<SFX_OUTGAME>().Where(id => id != SFX_OUTGAME.LOTTERY_DRAG))
            SFXPlayer.PlaySoundDelay(id, 0.5f);
        Assert.All(Enum.GetValues<SFX_CHANNEL_TYPE>(), kind => Assert.NotNull(SFXPlayer.GetChannelSoundClip(kind)));
        // Five further sources are made for the delayed effects on top of the three primary ones,
        // and they must be gone again once their sounds are over.
        Assert.Equal(3 + 5, Sound.Node.GetAllInChildren<AudioSource>().Count());

        RunUntil(() => Sound.Node.GetAllInChildren<AudioSource>().Count() == 3);
    }

    [Fact]
    public void A_callback_holds_the_screen_until_its_sound_has_ended()
    {
        var called = false;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () => called = true);
        Run(0.2f);
        // The request is still up and the callback not yet run, as the button's sound lasts longer
        // than 0.2 seconds.
        Assert.True(Loading.IsLoading() && !called);

        RunUntil(() => called, withinSeconds: 2);
        Assert.False(Loading.IsLoading());
    }

    [Fact]
    public void A_callback_waits_for_its_own_sound_alone_even_with_effects_switched_off()
    {
        UserDefault.SetBool(eKEY_BOOL.EFFECT, false);
        Sound.OnSettingChanged();
        var fanfare = AudioClip.Load("sound/" + SFXPlayer.ClipNames[SFX_OUTGAME.TOURNAMENT_RESULT])!;
        var click = AudioClip.Load("sound/" + SFXPlayer.ClipNames[SFX_OUTGAME.BUTTON])!;
        // The later check runs for the click's length plus 0.3 seconds, so this margin makes sure
        // the fanfare is still going then.
        Assert.True(fanfare.Length > click.Length + 1, "the test needs a long sound beside a short one");

        var over = Sound.StartSfx(fanfare)!;
        var called = false;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () => called = true, showLoading: false);
        Run(click.Length + 0.3f);

        Assert.True(called);
        Assert.True(over.IsGoing);
    }

    [Fact]
    public void The_preview_plays_the_first_kind_of_each_new_item_in_that_items_voice()
    {
        ZKWAddressable.OnCreateInstance();
        var preview = Templates.Instantiate<ActionEffectPreviewUI>(ActionEffectPreviewUI.Key);
        var voice = preview.Node.Get<ActionVoiceDataPlay>()!;
        // The same item is set twice; a single Reaction node after the second round shows that the
        // old one was replaced, not added to.
        for (var item = 0; item < 2; item++)
        {
            preview.SetActionEffect("action_char_poppy");
            RunUntil(() => !preview.IsBlocked && voice.VoiceData is not null);
            Step();
            Assert.Single(preview.Node.Subtree(includeInactive: false), node => node.Name == "Reaction");
            Assert.True(preview.Node.Get<AudioSource>()!.IsPlaying);
        }

        Click(preview.Node.FindDeep("GO")!);
        Click(preview.Node.FindDeep("GODORI")!);
        Assert.Contains("3", Texts());

        voice.Init("action_char_female", _ => { });
        // Init clears the old clip at once, while the new voice data arrives later and has to be
        // waited for.
        Assert.Null(preview.Node.Get<AudioSource>()!.Clip);
        RunUntil(() => voice.VoiceData?.VoiceCode == "voice_female");
    }
}
