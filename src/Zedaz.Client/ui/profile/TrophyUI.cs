namespace Zedaz.Client.UI;

/// <summary>The badge that shows a player's trophy, beside their picture or filling an item slot.</summary>
public sealed class TrophyUI : AssetWidget
{
    Node _container = null!;
    UI_TYPE _uiType;

    public enum UI_TYPE
    {
        PROFILE,
        INVENTORY,
    }

    private protected override bool DefersRequests => false;

    public static Node Build(out TrophyUI widget, UI_TYPE type = UI_TYPE.PROFILE)
    {
        widget = new TrophyUI { _uiType = type, _container = Kit.Group() };
        return new Node("Trophy").Sized(ProfileUI.NaturalSize).With(widget).With(widget._container);
    }

    /// <summary>Ends when the trophy is placed, when there is none to place, or when a later call takes over.</summary>
    /// <param name="callback">Called only if a trophy is shown.</param>
    /// <param name="isOwn">A trophy not yet earned is a black silhouette.</param>
    public async Task Show(string? effectCode, Action? callback = null, bool isOwn = true)
    {
        Clear();
        if (string.IsNullOrEmpty(effectCode) || effectCode == "noitem")
            return;
        SetUIType(_uiType);

        var placing = Task.CompletedTask;
        Request(cancellation => placing = Place(cancellation));
        await placing.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);

        async Task Place(CancellationToken cancellation)
        {
            if ((await Instantiate(effectCode, _container, cancellation))?.Get<Image>() is not { } image)
                return;
            image.Color = isOwn ? Color.White : Color.Black;
            callback?.Invoke();
        }
    }

    public void Clear()
    {
        DropRequest();
        _container.DestroyChildren();
    }

    public void SetUIType(UI_TYPE type)
    {
        if (type == UI_TYPE.PROFILE)
            _container.At(48, -48).Scaled(0.6f);
        else
            _container.At(0, 0).Scaled(1);
    }

    [Template("trophy_{divozo,dory,morvan,ssari}_{bronze,silver,gold,platinum,dia,master}")]
    static Node BuildTrophy(string key) => Kit.Picture($"trophies/{key["trophy_".Length..]}");

    [Template("trophy_empty")]
    static Node BuildNoTrophy() => Kit.Picture();
}
