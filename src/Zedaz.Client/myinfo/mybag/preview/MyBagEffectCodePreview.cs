namespace Zedaz.Client.MyInfo;

/// <summary>
/// A developer's look at every voice pack of the catalog: it loads each pack whose key starts with "voice_", and its panel
/// lists the packs, the calls of the pack chosen and plays them.
/// </summary>
public sealed partial class MyBagEffectCodePreview : Component
{
    public const string SceneName = "VoiceDataPreview";
    public const string VOICE_PREFIX = VoiceManager.VOICE_PREFIX;

    public List<string> voiceDataLabels { get; } = [];
    public List<VoiceData> voiceDataList { get; } = [];
    public Dictionary<string, VoiceData> loadedVoiceData { get; } = [];
    public List<ContentHandle> voiceHandles { get; } = [];
    public List<ContentHandle> audioHandles { get; } = [];
    public List<AudioClip> audioClipList { get; } = [];
    public List<AudioClip> filterAudioList { get; } = [];
    public List<Node> templateList { get; } = [];
    public VoiceType[] voiceTypes { get; private set; } = [];
    public bool showGUI { get; set; }
    public string searchQuery { get; set; } = "";
    public int loadIndex { get; set; }
    public float scrollPositionGroups { get; set; }
    public float scrollPositionAudio { get; set; }
    public float scrollPositionVoiceTypes { get; set; }
    public float scrollPositionMain { get; set; }
    public AudioSource audioSource { get; private set; } = null!;
    public AudioClip? currentPlayingClip { get; private set; }
    public VoiceData? selectedVoiceData { get; private set; }

    readonly CancellationTokenSource disableCancellation = new();

    /// <summary>Raised each time a pack has loaded, for the panel to show it.</summary>
    public event Action? Loaded;

    protected override void OnStart()
    {
        audioSource = Node.Add(new AudioSource { Channel = AudioChannel.Voice });
        templateList.Clear();
        foreach (var key in ContentSystem.Keys.Where(key => key.StartsWith(VOICE_PREFIX, StringComparison.Ordinal)).ToList())
            LoadVoiceDataAsync(key).Forget();
        voiceTypes = Enum.GetValues<VoiceType>();
    }

    protected override void OnDestroy()
    {
        disableCancellation.Cancel();
        disableCancellation.Dispose();
        ReleaseAudio();
        ReleaseVoiceData();
    }

    // Every pack loads at once, one task a key; a failure leaves that pack out without a word.
    public async Task LoadVoiceDataAsync(string code)
    {
        if (code == "" || loadedVoiceData.ContainsKey(code))
            return;
        try
        {
            using var linked = CancellationTokenSource.CreateLinkedTokenSource(disableCancellation.Token);
            var handle = ContentSystem.LoadAssetAsync<VoiceData>(code);
            if (!handle.IsValid)
                return;
            voiceHandles.Add(handle);
            await handle.Task;
            if (handle.Result is not { } pack || IsDestroyed)
                return;
            loadedVoiceData[code] = pack;
            voiceDataList.Add(pack);
            voiceDataLabels.Add(pack.VoiceCode);
            Loaded?.Invoke();
        }
        catch (Exception)
        {
        }
    }

    /// <summary>The look of the panel's labels: left and middle, 25 high, bold, red.</summary>
    public static TextLook LabelStyle => field ??= new(25, new Color(1, 0, 0, 1), FontWeight.Bold);

    /// <summary>A row of the panel on a cyan ground while it is selected, on white otherwise; the action then fills it.</summary>
    public static void SetBackgroundColorForSelection(bool selected, Node row, Action? action = null)
    {
        row.Get<Image>()?.Color = selected ? new Color(0, 1, 1, 1) : new Color(1, 1, 1, 1);
        action?.Invoke();
    }

    public void ReleaseAudio()
    {
        foreach (var handle in audioHandles.Where(handle => handle.IsValid))
            handle.Release();
        audioHandles.Clear();
        audioClipList.Clear();
    }

    public void ReleaseVoiceData()
    {
        foreach (var handle in voiceHandles.Where(handle => handle.IsValid))
            handle.Release();
        voiceHandles.Clear();
        loadedVoiceData.Clear();
        voiceDataList.Clear();
        voiceDataLabels.Clear();
    }

    /// <summary>Chooses a pack: its calls fill the clip list, filtered by the search.</summary>
    public void Select(VoiceData pack)
    {
        selectedVoiceData = pack;
        Filter(searchQuery);
    }

    public void Filter(string query)
    {
        searchQuery = query;
        filterAudioList.Clear();
        if (selectedVoiceData is not { } pack)
            return;
        filterAudioList.AddRange(voiceTypes
            .Where(type => query == "" || type.ToString().Contains(query, StringComparison.OrdinalIgnoreCase))
            .Select(pack.GetClip).OfType<AudioClip>());
    }

    public void Play(VoiceType type)
    {
        if (selectedVoiceData?.GetClip(type) is not { } clip)
            return;
        currentPlayingClip = clip;
        audioSource.Clip = clip;
        audioSource.Play();
    }
}
