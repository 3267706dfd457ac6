/*
 * Gives static access to the sounds of the current set. TemplateOf names the set for a game type,
 * Build attaches its effects and music to the registry, and OnCreate makes that registry the
 * Instance. Every lookup then goes through Instance and yields null when there is none.
 */
using System.Runtime.CompilerServices;

namespace Zedaz.Client.RoomUI;

/// <summary>The sounds of the room on show. Outside a room every one of them is null, which plays as nothing.</summary>
public sealed partial class ZedazAudioClips : Component
{
    const long UltimateMasterStake = 100_000_000;

    InGameSfxAudioClips? inGameSfxAudioClips;
    InGameBgmAudioClips? inGameBgmAudioClips;

    /// <summary>
    /// A registry that is no longer alive reads as null, so callers need only a null check.
    /// </summary>
    public static ZedazAudioClips? Instance { get => field.IsAlive() ? field : null; private set; }

    public static AudioClip? Bgm3GoLose => Music?.Bgm3GoLose;
    public static AudioClip? Bgm3GoWin => IsUltimateMaster ? Music?.Bgm3GoWinUltimateMaster : Music?.Bgm3GoWin;
    public static AudioClip? BgmDoubleupBGM => Music?.BgmDoubleupBGM;
    public static AudioClip? BgmSuperDealBGM => Music?.BgmSuperDealBGM;
    public static AudioClip? BgmKungjjakBGM1 => Music?.BgmKungjjakBGM1;
    public static AudioClip? BgmTournamentWaiting => Music?.BgmTournamentWaiting;

    static InGameBgmAudioClips? Music => Instance?.inGameBgmAudioClips;
    /// <summary>
    /// Needs the MASTER channel and a stake of at least 100,000,000, that amount included; a null
    /// categoryInfo gives false.
    /// </summary>
    static bool IsUltimateMaster => GameData.categoryInfo is { channelType: eLABEL_TYPE.MASTER, moneyPerPoint: >= UltimateMasterStake };

    public static bool isBgmValidCheck() => Music is not null;

    public static bool isSfxValidCheck() => Instance?.inGameSfxAudioClips is not null;

    /// <summary>The key of the sound set that a game type plays with.</summary>
    public static string TemplateOf(eGAME_TYPE gameType) => gameType switch
    {
        eGAME_TYPE.ZEDAZ => "ZedazAudioClips",
        eGAME_TYPE.DOZURO => "DozuroAudioClips",
        _ => "VelomarAudioClips",
    };

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// The compiler passes the calling member's name, so a property SfxBakStamp that calls this
    /// without an argument loads sound/sfxBakStamp. Renaming such a property changes its key.
    /// </summary>
    static AudioClip? Effect([CallerMemberName] string name = "") => Instance?.inGameSfxAudioClips?[name];

    /// <summary>
    /// The pattern covers the three keys that TemplateOf can return; keep the two in step.
    /// </summary>
    [Template("{Zedaz,Dozuro,Velomar}AudioClips")]
    static Node Build(ZedazAudioClips registry, InGameSfxAudioClips effects, InGameBgmAudioClips music)
    {
        (registry.inGameSfxAudioClips, registry.inGameBgmAudioClips) = (effects, music);
        return Kit.Group();
    }
}
