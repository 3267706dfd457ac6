namespace Zedaz.Client.UI;

/// <summary>Loads the animation set of an effect code and shows one of its animations at a time.</summary>
public sealed class ActionEffectUI : Component
{
    readonly Dictionary<eCHARACTER_TRIGGER, Node> _actionEffectCacheDic = [];

    InGameEffectScriptableObject? _actionEffectSet;
    Node? _currentActionEffect;

    /// <summary>Changes with every <see cref="Clear"/>, so that a load that was overtaken can tell.</summary>
    int generation;

    /// <summary>The callback hears once whether the set loaded, unless the player is cleared first.</summary>
    public void Init(string effectCode, Action<bool> endCallback)
    {
        Clear();
        Load(effectCode, endCallback).Forget();
    }

    public bool IsActionContained(eCHARACTER_TRIGGER kind) => _actionEffectSet?.IsContainEffect(kind) == true;

    /// <summary>Gives whether the animation is shown.</summary>
    public bool PlayActionEffect(eCHARACTER_TRIGGER kind, int goCount)
    {
        if (_actionEffectSet?.GetInGameEffectInfo(kind)?.Prefab is not { } build)
            return false;
        _currentActionEffect?.SetActive(false);
        if (!_actionEffectCacheDic.TryGetValue(kind, out var animation))
            _actionEffectCacheDic[kind] = animation = Node.AddChild(build().Hidden());
        if (kind == eCHARACTER_TRIGGER.GO && animation.Get<InGameEffectGo>()?.Play(goCount, 1) is null)
            return false;
        animation.SetActive(true);
        _currentActionEffect = animation;
        return true;
    }

    public void Clear()
    {
        generation++;
        (_actionEffectSet, _currentActionEffect) = (null, null);
        foreach (var animation in _actionEffectCacheDic.Values)
            animation.Destroy();
        _actionEffectCacheDic.Clear();
    }

    protected override void OnDisable() => Clear();

    async Task Load(string effectCode, Action<bool> endCallback)
    {
        var mine = generation;
        var handle = ZKWAddressable.Instance is { } loader
            ? await loader.LoadAssetAsync<InGameEffectScriptableObject>(effectCode, errorNoti: true, Lifetime)
            : default;
        if (mine != generation)
            return;
        _actionEffectSet = handle.Result;
        endCallback(_actionEffectSet is not null);
    }
}
