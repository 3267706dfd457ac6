namespace Zedaz.Client.MyInfo;

/// <summary>
/// A developer's look at the effect objects that my info puts on a player's card: profiles, frames, their parts and trophies.
/// Choosing a group loads each of its objects; each is shown as a still picture, which a search narrows and a click enlarges.
/// </summary>
public sealed partial class MyInfoEffectCodePreveiew : Component
{
    public const string SceneName = "EffectCodePreview";

    /// <summary>Half the side of the square that a picture shows: the card's pictures are drawn 136 wide.</summary>
    public const float CameraSize = 80;

    /// <summary>Each group is named by the beginning that its objects' keys share.</summary>
    static readonly (string Prefix, string Label)[] Groups =
        [("prof_", "프로필"), ("frm_", "액자"), ("frame_", "액자 부품"), ("trophy_", "트로피")];

    public List<string> assetGroupLabels { get; } = [];
    public int textureSize { get; set; } = 140;
    public List<ContentHandle> effectHandles { get; } = [];
    public List<Node> effectObjects { get; } = [];
    public Texture? previewTexture { get; private set; }
    public string previewName { get; private set; } = "";
    public float scrollPositionGroups { get; set; }
    public float scrollPositionObjects { get; set; }
    public bool showGUI { get; private set; }
    public int loadIndex { get; private set; }
    public bool isLoaded { get; private set; }
    public string searchQuery { get; private set; } = "";
    public List<Node> filteredObjects { get; } = [];
    public string selectedGroup { get; private set; } = "";

    /// <summary>Where the loaded objects wait, hidden: only their pictures are shown.</summary>
    Node holder = null!;

    /// <summary>Counts the groups asked for, so that a group still loading cannot fill the list of a later one.</summary>
    int groupRequest;

    /// <summary>Raised once a group has loaded, and whenever the objects shown or the enlarged one change.</summary>
    public event Action? Changed;

    /// <summary>The developer tools' labels look alike: 25 high, bold, red, set left.</summary>
    public static TextLook LabelStyle => MyBagEffectCodePreview.LabelStyle;

    protected override void OnCreate()
    {
        holder = Node.AddChild(new Node("EffectObjects")).Hidden();
        assetGroupLabels.Clear();
        assetGroupLabels.AddRange(Groups.Where(group => KeysOf(group.Prefix).Any()).Select(group => group.Label));
    }

    protected override void OnDestroy() => ReleaseEffectObjects();

    static IEnumerable<string> KeysOf(string prefix) =>
        Templates.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    /// <summary>Loads every object of the group, one after another; one that fails to load is left out.</summary>
    public async Task SelectGroup(string label)
    {
        if (Array.Find(Groups, group => group.Label == label) is not { Prefix: { } prefix })
            return;
        var request = ++groupRequest;
        ReleaseEffectObjects();
        (selectedGroup, loadIndex, isLoaded) = (label, 0, false);
        HidePreview();
        foreach (var key in KeysOf(prefix).ToList())
        {
            var handle = ContentSystem.LoadAssetAsync<Template>(key);
            effectHandles.Add(handle);
            await handle.Task;
            if (IsDestroyed || request != groupRequest)
                return;
            if (handle.Result is { } template)
                effectObjects.Add(template.Instantiate(holder).Named(key));
            loadIndex++;
        }
        isLoaded = true;
        Filter(searchQuery);
    }

    public void Filter(string query)
    {
        searchQuery = query.Trim();
        filteredObjects.Clear();
        filteredObjects.AddRange(effectObjects.Where(effect => searchQuery == "" || effect.Name.Contains(searchQuery, StringComparison.OrdinalIgnoreCase)));
        Changed?.Invoke();
    }

    /// <summary>Enlarges one object's picture, drawn afresh at twice the size of the list's.</summary>
    public void ShowPreview(Node effect)
    {
        (previewTexture, previewName, showGUI) = (PreviewRenderer.GeneratePreview(effect, CameraSize, 2 * textureSize), effect.Name, true);
        Changed?.Invoke();
    }

    public void HidePreview()
    {
        (previewTexture, previewName, showGUI) = (null, "", false);
        Changed?.Invoke();
    }

    public void ReleaseEffectObjects()
    {
        foreach (var handle in effectHandles.Where(handle => handle.IsValid))
            ZKWAddressable.ReleaseAsset(handle);
        effectHandles.Clear();
        foreach (var effect in effectObjects)
            effect.Destroy();
        effectObjects.Clear();
        filteredObjects.Clear();
    }
}
