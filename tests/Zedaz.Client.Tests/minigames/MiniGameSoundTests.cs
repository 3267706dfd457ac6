/*
 * Checks the loading and release of the mini game sounds, both through a MiniGameAudioClip on a
 * node, which GetMiniGameSoundClip reads by sound type, and through a single ClipInfo slot. Loads
 * finish in the background, so tests run frames or await Loading before they expect a clip.
 */
using Zedaz.Client.Minigames;

namespace Zedaz.Client.Tests;

public sealed class MiniGameSoundTests : ClientTest
{
    public MiniGameSoundTests()
    {
        // The popup layer comes first, so that a load error has somewhere to show its message.
        Show(Kit.PopupLayer());
        ZKWAddressable.OnCreateInstance();
    }

    /// <summary>
    /// The query is lazy and looks the clips up afresh at each pass, so one expression serves
    /// before, during and after loading.
    /// </summary>
    static IEnumerable<AudioClip?> Clips => Enum.GetValues<MINI_GAME_SOUND_TYPE>().Select(MiniGameAudioClip.GetMiniGameSoundClip);

    [Fact]
    public void The_sounds_load_in_the_background_and_go_with_their_screen()
    {
        var holder = Show(new Node().With(new MiniGameAudioClip()));
        Assert.All(Clips, Assert.Null);

        RunUntil(() => Clips.All(clip => clip is not null), 5);
        holder.Destroy();
        Step();
        Assert.Null(MiniGameAudioClip.instance);
        Assert.All(Clips, Assert.Null);
    }

    [Fact]
    public void A_sound_that_fails_to_load_shows_the_error_and_leaves_only_itself_silent()
    {
        Show(new Node().With(new MiniGameAudioClip { miniGameCountSoundClipRef = "sound/nothing" }));
        // Another sound arriving shows that the broken one does not hold up the rest.
        RunUntil(() => MiniGameAudioClip.GetMiniGameSoundClip(MINI_GAME_SOUND_TYPE.MINI_GAME_RESULT) is not null, 5);
        Run(0.5f);

        Assert.Null(MiniGameAudioClip.GetMiniGameSoundClip(MINI_GAME_SOUND_TYPE.MINI_GAME_COUNT));
        Assert.Contains(Texts(), text => text.Contains("Key : sound/nothing", StringComparison.Ordinal));
        Failures.Clear();
    }

    [Fact]
    public void A_sound_let_go_before_it_came_is_never_taken()
    {
        var slot = new MiniGameAudioClip.ClipInfo("sound/miniGameCount");
        // Disposed while its load is still under way: when the load then completes, the slot must
        // not take the clip.
        slot.Dispose();
        Await(slot.Loading);
        Assert.Null(slot.Clip);

        var kept = new MiniGameAudioClip.ClipInfo("sound/miniGameCount");
        Await(kept.Loading);
        Assert.NotNull(kept.Clip);
        kept.Dispose();
        Assert.Null(kept.Clip);
    }
}
