using static Zedaz.Protocol.eBTMG_RACESTREAM_COMMAND;

namespace Zedaz.Client.Betting;

/// <summary>
/// The betting table. It shows the two hands before a game, and replays the game's race stream a record at a time in real time,
/// keeping scores, badges and warnings; a spectator who comes late runs through the past records at once and plays on from now.
/// </summary>
public sealed partial class BettingZedazInGame : Component, IBettingReplayView, ITableScene
{
    readonly PileMap pileMap = new();
    CancellationTokenSource? _raceStreamCts, _previewCardCts;
    bool _isRaceStreamPlaying;

    /// <summary>A replay has moved the cards since the table was last reset, so another must start from a clean table.</summary>
    bool _hasMovedCards;
    DateTime _raceStreamStartTime;

    public static BettingZedazInGame? Instance { get; private set; }

    float _speedMultiplier = 1;

    public float SpeedMultiplier
    {
        get => _speedMultiplier;
        set
        {
            _speedMultiplier = value;
            CardSpeed.SpeedMultiplier = value;
            InGameCharacterEffectLayer.Instance?.Initialized(value);
            InGameAnimationHandler.SetSpeed(value);
            InGameEffectLayer.Instance?.SetSpeed(value);
        }
    }

    public bool IsRaceStreamPlaying => _isRaceStreamPlaying;

    /// <summary>The developer tester asks for a line for each card move; play is the same.</summary>
    public bool TrackingLog => DebugTester?.TrackingLog == true;

    /// <summary>In a development build, what records the replays; none in a release build.</summary>
    public BettingZedazDebugTester? DebugTester => debugTester;

    BettingZedazDebugTester? debugTester;

    public eBTMG_SUN_TYPE GetSunType() => pileMap.sunType;

    public eBTMG_SUN_TYPE GetNextType() => pileMap.sunType == eBTMG_SUN_TYPE.BLUE ? eBTMG_SUN_TYPE.RED : eBTMG_SUN_TYPE.BLUE;

    public eBTMG_SUN_TYPE GetBoss(int bossIndex) => bossIndex == 0 ? GetSunType() : GetNextType();

    public static eDISPLAY_TYPE GetDisplayType(eBTMG_SUN_TYPE sun) => sun switch
    {
        eBTMG_SUN_TYPE.BLUE => eDISPLAY_TYPE.NEXT,
        eBTMG_SUN_TYPE.RED => eDISPLAY_TYPE.OTHER,
        _ => eDISPLAY_TYPE.NONE,
    };

    /// <summary>The go count of the player whose turn it is, which chooses the hit effects.</summary>
    public int goCount => blueTurn.IsActive ? blueIcon.go : redTurn.IsActive ? redIcon.go : 0;

    public TableGeometry Table => BettingTableGeometry.Instance;

    public eGAME_TYPE GameType => eGAME_TYPE.ZEDAZ;

    int ITableScene.GoCount => goCount;

    /// <summary>The replay waits the times that the dealer gives, not for landings.</summary>
    public void OnMoveLanded(float wait)
    {
    }

    public void SetBoss(int seatNumber) => pileMap.sunType = seatNumber != 0 ? eBTMG_SUN_TYPE.RED : eBTMG_SUN_TYPE.BLUE;

    public void ReMapDeck() => pileMap.ReMapDeck();

    public async Task ProcessPreviewCard(byte[]? data, bool pHasAnim)
    {
        _previewCardCts?.Cancel();
        _previewCardCts?.Dispose();
        var cts = _previewCardCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        DebugTester?.DebugPreviewCardList = data;
        if (data is not { Length: 20 })
            return;
        var (blueCards, redCards) = pileMap.sunType == eBTMG_SUN_TYPE.RED ? (data[..10], data[10..]) : (data[10..], data[..10]);
        previewBg.SetActive(true);
        try
        {
            await Dealer.PreviewCard(blueCards, redCards, pHasAnim, cts.Token);
        }
        catch (OperationCanceledException)
        {
        }
    }

    /// <summary>Starts the replay <paramref name="elapsedTime"/> seconds into the game, and gives how long all of it takes.</summary>
    /// <exception cref="InvalidDataException">The stream names a card or a face that cannot be.</exception>
    public float PlayGame(byte[]? raceStream, float elapsedTime, bool isFinish)
    {
        if (raceStream is null)
            return 0;
        SetDebugData(raceStream);
        float total;
        int index;
        try
        {
            (total, index) = new RacePlayTime(pileMap, DebugTester).CalculateTotalPlayTime(raceStream, elapsedTime);
        }
        catch (InvalidDataException)
        {
            DebugTester?.SaveRaceStream("Calulate_Error");
            throw;
        }
        var resumeIndex = isFinish ? raceStream.Length - 1 : index;
        // The race sent again, as to a spectator whose line came back, plays the game from its deal: the cards that the last
        // replay moved would be moved a second time.
        if (_hasMovedCards)
            CleanUpUI();
        _hasMovedCards = true;
        _ = PlayGameInternal(raceStream, resumeIndex, total);
        return total;
    }

    /// <summary>Rejoins the replay after the app came back; false when there is none, or it should be over.</summary>
    public bool OnResume()
    {
        if (!_isRaceStreamPlaying)
            return false;
        var elapsed = (float)(Time.Now - _raceStreamStartTime).TotalSeconds;
        if (BettingZedazScene.Instance?.Data.RaceStep.RaceStream is not { } stream)
            return false;
        CleanUpUI();
        return elapsed <= PlayGame(stream, elapsed, isFinish: false);
    }

    public void CleanUp()
    {
        CleanUpUI();
        _raceStreamStartTime = default;
        _isRaceStreamPlaying = false;
    }

    public void CleanUpUI()
    {
        SpeedMultiplier = SpeedMultiplier;
        _hasMovedCards = false;
        previewBg.SetActive(false);
        deckBg.SetActive(false);
        blueScore = redScore = 0;
        foreach (var icon in (CountIcon[])[blueIcon, redIcon])
            icon.go = icon.bbuck = icon.shake = 0;
        blueGroupNoti.Clear();
        redGroupNoti.Clear();
        blueTurn.SetActive(false);
        redTurn.SetActive(false);
        StopProcessBettingZedazRaceStream();
        Dealer.CleanUp();
        InGameCharacterEffectLayer.Instance?.CleanUp();
        InGameEffectLayer.Instance?.CleanUp();
        if (DebugTester is { } tester)
            (tester.DebugBoss, tester.DebugPreviewCardList, tester.DebugRaceStream) = (-1, null, null);
    }

    public void StopProcessBettingZedazRaceStream()
    {
        _raceStreamCts?.Cancel();
        _raceStreamCts?.Dispose();
        _previewCardCts?.Cancel();
        _previewCardCts?.Dispose();
        (_raceStreamCts, _previewCardCts) = (null, null);
    }

    protected override void OnCreate()
    {
        Instance = this;
        TableScene.Host(this);
    }

    protected override void OnStart()
    {
        CardSpeed.isFast = true;
        VoiceManager.Instance.Initialize();
        if (!BuildEnv.IsRelease)
            debugTester = BettingZedazDebugTester.CreateUnder(this);
    }

    protected override void OnDestroy()
    {
        StopProcessBettingZedazRaceStream();
        if (Instance == this)
            Instance = null;
    }

    async Task PlayGameInternal(byte[] raceStream, int resumeIndex, float predictedPlayTime)
    {
        if (!_isRaceStreamPlaying)
            (_raceStreamStartTime, _isRaceStreamPlaying) = (Time.Now, true);
        var started = Time.Now;
        previewBg.SetActive(false);
        deckBg.SetActive(true);
        EndPreview();
        try
        {
            await ProcessBettingZedazRaceStream(raceStream, resumeIndex);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        catch (Exception error)
        {
            // A stream that the table cannot play ends the replay as its end would: the round still comes to its result.
            Debug.LogWarning($"The replay stopped at a record it cannot play: {error}");
            DebugTester?.SaveRaceStream("Process_Error");
        }
        RecordReplay(raceStream, resumeIndex, (float)(Time.Now - started).TotalSeconds - predictedPlayTime);
        BettingZedazScene.Instance?.StepFlowManager.OnReceiveResultStep();
        _isRaceStreamPlaying = false;
    }

    // The race deals the hand cards itself: a preview that was still flying them in, as when the race is joined late, lets them go.
    void EndPreview()
    {
        _previewCardCts?.Cancel();
        _previewCardCts?.Dispose();
        _previewCardCts = null;
        Dealer.EndPreview();
    }

    // The tester keeps the input of each replay, and of a whole one how far it drifted from its prediction.
    void SetDebugData(byte[] raceStream)
    {
        if (DebugTester is { } tester)
            (tester.DebugBoss, tester.DebugRaceStream) = (pileMap.sunType == eBTMG_SUN_TYPE.RED ? 1 : 0, raceStream);
    }

    void RecordReplay(byte[] raceStream, int resumeIndex, float drift)
    {
        if (DebugTester is not { } tester || resumeIndex != 0)
            return;
        if (drift != 0)
            tester.SaveTimeDiff(drift);
        tester.SaveTanRaceStream(raceStream);
        tester.SaveDelayComparison();
    }
}
