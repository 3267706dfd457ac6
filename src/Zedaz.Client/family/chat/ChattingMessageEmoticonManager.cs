namespace Zedaz.Client.Families.Chat;

/// <summary>One picture of each of the player's emoticons, loaded when the window starts, of which the views and the picker get copies.</summary>
public sealed class ChattingMessageEmoticonManager : Component
{
    readonly Dictionary<string, Node> emoticonCacheDic = [];
    Node rectTransform = null!;

    static ChattingMessageEmoticonManager() => ProcessState.OnReset(() => Instance = null);

    public static ChattingMessageEmoticonManager? Instance { get; private set; }

    public ChattingEmoticonPopup? emoticonPopup { get; set; }

    public static Node Build(ChattingMessageEmoticonManager manager) =>
        new Node("EmoticonCache").Sized(0).Bind(out manager.rectTransform).With(manager).Hidden();

    public void Initialize()
    {
        Instance = this;
        foreach (var emoticon in GameData.emoticon.GetEmoticonList())
        {
            var key = emoticon.IconAssetName;
            if (emoticonCacheDic.ContainsKey(key) || ZKWAddressable.Instance?.Instantiate(key) is not { } picture)
                continue;
            picture.SetParent(rectTransform);
            picture.LocalPosition = Vector2.Zero;
            picture.Scale = Vector2.One;
            emoticonCacheDic[key] = picture;
        }

        emoticonPopup?.Initialize();
    }

    /// <summary>A copy of the cached picture, which the caller places and destroys; none for a key not cached.</summary>
    public Node? GetEmoticonObj(string emoticonBundleKey) =>
        emoticonBundleKey != "" && emoticonCacheDic.TryGetValue(emoticonBundleKey, out var cached) ? cached.Clone().Do(copy => copy.SetActive(true)) : null;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
        foreach (var cached in emoticonCacheDic.Values)
            cached.Destroy();
        emoticonCacheDic.Clear();
    }
}
