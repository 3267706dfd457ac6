namespace Zedaz.Client.UI;

/// <summary>A player's picture: an animated profile if they wear one, else their photo, else the default picture.</summary>
public sealed class ProfileUI : AssetWidget
{
    /// <summary>The side at which pictures, frames and trophies are drawn; a widget of another size is scaled.</summary>
    public const float NaturalSize = 136;

    const string NoEffect = "prof_default";
    const string DefaultProfile = "portraits/default";

    Image rawImage = null!;
    Node container = null!;
    Node? profileObject;
    IProfileAnimation? profileAnimation;
    string profileEffCode = "";

    /// <summary>Counts the pictures asked for, so that a slow download cannot paint over a later one.</summary>
    int pictureRequest;

    /// <summary>The address of the photo on show; empty while there is none.</summary>
    public string profileUrl { get; private set; } = "";

    public static Node Build(out ProfileUI widget)
    {
        widget = new ProfileUI();
        return new Node("Profile").Sized(NaturalSize).Masked(18).With(widget).With(
            Kit.Backdrop(DefaultProfile).Bind(out widget.rawImage),
            Kit.Layer().Bind(out widget.container));
    }

    public static bool IsValidImageUrl(string? imageUrl) =>
        imageUrl is not null
        && (imageUrl.StartsWith("https://", StringComparison.Ordinal) || imageUrl.StartsWith("http://", StringComparison.Ordinal));

    public void Show(string? eff_code, string? imageUrl)
    {
        pictureRequest++;
        ApplyProfile(eff_code, () =>
        {
            if (profileObject is null)
                ApplyImage(imageUrl);
            else
                ImageClear();
        });
    }

    public void ApplyProfile(string? eff_code, Action? callback) => Request(async cancellation =>
    {
        if (eff_code != profileEffCode)
            await LoadProfile(eff_code, cancellation);
        callback?.Invoke();
    });

    public void ResetProfileUI()
    {
        DropRequest();
        ImageClear();
        DeleteProfile();
    }

    public void ImageClear()
    {
        pictureRequest++;
        (profileUrl, rawImage.Sprite) = ("", null);
    }

    public void DeleteProfile()
    {
        container.DestroyChildren();
        (profileObject, profileAnimation, profileEffCode) = (null, null, "");
    }

    /// <summary>Gives up the load under way, if any, and then calls back.</summary>
    public void TerminateLoadProfileAsync(Action? callback)
    {
        DropRequest();
        callback?.Invoke();
    }

    public bool isShowing() => profileAnimation is not null;

    public bool isLoading() => IsLoading;

    public void PlayAnimation(ProfileAnimationType type)
    {
        if (type is >= ProfileAnimationType.Normal and <= ProfileAnimationType.Fever)
            profileAnimation?.Play(type);
    }

    async Task LoadProfile(string? effectCode, CancellationToken cancellation)
    {
        DeleteProfile();
        if (string.IsNullOrEmpty(effectCode) || effectCode == NoEffect
            || await Instantiate(effectCode, container, cancellation) is not { } made)
            return;
        (profileObject, profileAnimation, profileEffCode) = (made, made.Get<IProfileAnimation>(), effectCode);
    }

    // The default stands in until the photo comes, so that a reused widget never shows the player before.
    void ApplyImage(string? imageUrl)
    {
        if (imageUrl == profileUrl && IsValidImageUrl(imageUrl))
            return;
        profileUrl = "";
        rawImage.Show(DefaultProfile);
        if (!IsValidImageUrl(imageUrl))
            return;

        var request = pictureRequest;
        var arrival = new Node().Add<Image>();
        DownLoadCachedImage.Create().SetURL(imageUrl!).SetTo(arrival).SetCompleteAction(isLoaded =>
        {
            if (isLoaded && request == pictureRequest)
                (profileUrl, rawImage.Sprite) = (imageUrl!, arrival.Sprite);
        }).Load();
    }
}
