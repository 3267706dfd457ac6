namespace Zedaz.Client.Minigames;

public enum MINI_GAME_SOUND_TYPE
{
    MINI_GAME_BUTTON_CLICK, MINI_GAME_DIA_CHECK, MINI_GAME_DIA_UNCHECK, MINI_GAME_COUNT, MINI_GAME_RESULT, MARBLE_TREE_START,
    MARBLE_TREE_HARVEST, MARBLE_TREE_COMPLETE, MARBLE_TREE_WATER, MINI_GAME_START1, MINI_GAME_START2, CHOICE_3KWANG_GOOD,
    CHOICE_3KWANG_BAD, DORIDORI_BANGBANG_LOOP, DORIDORI_BANGBANG_STOP,
}

/// <summary>The sounds of the marble world's games, loaded with the scene and let go with it.</summary>
public sealed class MiniGameAudioClip : Component
{
    readonly Dictionary<MINI_GAME_SOUND_TYPE, AudioClip?> _audioClips = [];

    public static MiniGameAudioClip? instance { get => field.IsAlive() ? field : null; private set; }

    static string AssetOf(MINI_GAME_SOUND_TYPE type) => type switch
    {
        MINI_GAME_SOUND_TYPE.MINI_GAME_BUTTON_CLICK => "sound/miniGameButtonClick",
        MINI_GAME_SOUND_TYPE.MINI_GAME_DIA_CHECK => "sound/miniGameDiaCheck",
        MINI_GAME_SOUND_TYPE.MINI_GAME_DIA_UNCHECK => "sound/miniGameDiaUnCheck",
        MINI_GAME_SOUND_TYPE.MINI_GAME_COUNT => "sound/miniGameCount",
        MINI_GAME_SOUND_TYPE.MINI_GAME_RESULT => "sound/miniGameResult",
        MINI_GAME_SOUND_TYPE.MARBLE_TREE_START => "sound/marbleTreeStart",
        MINI_GAME_SOUND_TYPE.MARBLE_TREE_HARVEST => "sound/marbleTreeHarvest",
        MINI_GAME_SOUND_TYPE.MARBLE_TREE_COMPLETE => "sound/marbleTreeComplete",
        MINI_GAME_SOUND_TYPE.MARBLE_TREE_WATER => "sound/marbleTreeWater",
        MINI_GAME_SOUND_TYPE.MINI_GAME_START1 => "sound/miniGameStart1",
        MINI_GAME_SOUND_TYPE.MINI_GAME_START2 => "sound/miniGameStart2",
        MINI_GAME_SOUND_TYPE.CHOICE_3KWANG_GOOD => "sound/choice3KwangGood",
        MINI_GAME_SOUND_TYPE.CHOICE_3KWANG_BAD => "sound/choice3KwangBad",
        MINI_GAME_SOUND_TYPE.DORIDORI_BANGBANG_LOOP => "sound/doriDoriBangBangLoop",
        _ => "sound/doriDoriBangBangStop",
    };

    protected override void OnCreate()
    {
        instance = this;
        foreach (var type in Enum.GetValues<MINI_GAME_SOUND_TYPE>())
            _audioClips[type] = AudioClip.Load(AssetOf(type));
    }

    protected override void OnDestroy() => _audioClips.Clear();

    public static AudioClip? GetMiniGameSoundClip(MINI_GAME_SOUND_TYPE type) =>
        instance?._audioClips.GetValueOrDefault(type);

    public static void Play(MINI_GAME_SOUND_TYPE type) => SoundManager.Instance?.PlaySfx(GetMiniGameSoundClip(type));

    /// <summary>Stops the scene's music and effects and loops one of the games' tracks.</summary>
    public static void Loop(MINI_GAME_SOUND_TYPE type)
    {
        SoundManager.Instance?.StopBGM();
        SoundManager.Instance?.PlayBGM(GetMiniGameSoundClip(type), loop: true);
    }
}
