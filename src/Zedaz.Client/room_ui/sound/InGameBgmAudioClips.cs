/*
 * Maps each music track to its sound key and asks AudioClip for it at every read, holding no clip
 * itself. ZedazAudioClips reads these and chooses between the two 3GoWin tracks.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The music of a sound set.</summary>
public sealed class InGameBgmAudioClips : Component
{
    public AudioClip? Bgm3GoLose => AudioClip.Load("sound/bgm3GoLose");
    public AudioClip? Bgm3GoWin => AudioClip.Load("sound/bgm3GoWin");
    public AudioClip? Bgm3GoWinUltimateMaster => AudioClip.Load("sound/bgm3GoWinUltimateMaster");
    public AudioClip? BgmDoubleupBGM => AudioClip.Load("sound/bgmDoubleupBGM");
    public AudioClip? BgmSuperDealBGM => AudioClip.Load("sound/bgmSuperDealBGM");
    public AudioClip? BgmKungjjakBGM1 => AudioClip.Load("sound/bgmKungjjakBGM1");
    public AudioClip? BgmTournamentWaiting => AudioClip.Load("sound/bgmTournamentWaiting");
}
