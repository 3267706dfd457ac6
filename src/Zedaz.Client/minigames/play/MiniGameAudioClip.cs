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
    /// <summary>
    /// One sound of the holder: its asset, loaded in the background as it is made, and the clip once it has loaded. A load that
    /// fails leaves it silent, after the asset system's error popup.
    /// </summary>
    public sealed class ClipInfo : IDisposable
    {
        readonly CancellationTokenSource cancellation = new();
        ContentHandle<AudioClip> handle;
        bool disposed;

        public ClipInfo(string asset)
        {
            Asset = asset;
            Loading = Load();
        }

        public string Asset { get; }

        public AudioClip? Clip { get; private set; }

        /// <summary>Ends when the load has, whatever its outcome.</summary>
        public Task Loading { get; }

        public void Dispose()
        {
            if (disposed)
                return;
            disposed = true;
            Clip = null;
            cancellation.Cancel();
            cancellation.Dispose();
            if (handle.IsValid)
                ZKWAddressable.ReleaseAsset(handle);
        }

        async Task Load()
        {
            if (ZKWAddressable.Instance is not { } assets)
                return;
            try
            {
                handle = await assets.LoadAssetAsync<AudioClip>(Asset, errorNoti: true, cancellation.Token);
            }
            catch (OperationCanceledException)
            {
                // Let go before it came: the asset system gives back what it loaded.
                return;
            }
            if (disposed)
            {
                if (handle.IsValid)
                    ZKWAddressable.ReleaseAsset(handle);
                return;
            }
            if (handle.IsValid)
                Clip = handle.Result;
        }
    }

    public string miniGameButtonClickSoundClipRef = "sound/miniGameButtonClick";
    public string miniGameDiaCheckSoundClipRef = "sound/miniGameDiaCheck";
    public string miniGameDiaUnCheckSoundClipRef = "sound/miniGameDiaUnCheck";
    public string miniGameCountSoundClipRef = "sound/miniGameCount";
    public string miniGameResultSoundClipRef = "sound/miniGameResult";
    public string marbleTreeStartSoundClipRef = "sound/marbleTreeStart";
    public string marbleTreeHarvestSoundClipRef = "sound/marbleTreeHarvest";
    public string marbleTreeCompleteSoundClipRef = "sound/marbleTreeComplete";
    public string marbleTreeWaterSoundClipRef = "sound/marbleTreeWater";
    public string miniGameStart1SoundClipRef = "sound/miniGameStart1";
    public string miniGameStart2SoundClipRef = "sound/miniGameStart2";
    public string choice3KwangGoodSoundClipRef = "sound/choice3KwangGood";
    public string choice3KwangBadSoundClipRef = "sound/choice3KwangBad";
    public string doriDoriBangBangLoopSoundClipRef = "sound/doriDoriBangBangLoop";
    public string doriDoriBangBangStopSoundClipRef = "sound/doriDoriBangBangStop";

    readonly Dictionary<MINI_GAME_SOUND_TYPE, ClipInfo> _audioClips = [];

    public static MiniGameAudioClip? instance { get => field.IsAlive() ? field : null; private set; }

    /// <summary>The slots in the order of the sound types.</summary>
    string[] Slots => [miniGameButtonClickSoundClipRef, miniGameDiaCheckSoundClipRef, miniGameDiaUnCheckSoundClipRef, miniGameCountSoundClipRef, miniGameResultSoundClipRef, marbleTreeStartSoundClipRef, marbleTreeHarvestSoundClipRef, marbleTreeCompleteSoundClipRef, marbleTreeWaterSoundClipRef, miniGameStart1SoundClipRef, miniGameStart2SoundClipRef, choice3KwangGoodSoundClipRef, choice3KwangBadSoundClipRef, doriDoriBangBangLoopSoundClipRef, doriDoriBangBangStopSoundClipRef];

    protected override void OnCreate()
    {
        instance = this;
        foreach (var (type, asset) in Enum.GetValues<MINI_GAME_SOUND_TYPE>().Zip(Slots))
        {
            _audioClips[type] = new ClipInfo(asset);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var clip in _audioClips.Values)
            clip.Dispose();
        _audioClips.Clear();
    }

    public static AudioClip? GetMiniGameSoundClip(MINI_GAME_SOUND_TYPE type) =>
        instance?._audioClips.GetValueOrDefault(type)?.Clip;

    public static void Play(MINI_GAME_SOUND_TYPE type) => SoundManager.Instance?.PlaySfx(GetMiniGameSoundClip(type));

    /// <summary>Stops the scene's music and effects and loops one of the games' tracks.</summary>
    public static void Loop(MINI_GAME_SOUND_TYPE type)
    {
        SoundManager.Instance?.StopBGM();
        SoundManager.Instance?.PlayBGM(GetMiniGameSoundClip(type), loop: true);
    }
}
