/*
 * Adds a title, scaled to the background's width, above the shared picture grid; init keeps the
 * title and leaves the downloads and the callback to Offer.
 */
namespace Zedaz.Client.Portal;

/// <summary>The picture grid under a title.</summary>
public sealed class ProfileImageDialog : ProfileImagePicker
{
    string titleText = "";

    protected override Sprite? Background => field ??= Load("qx_profile_bg");

    public void init(IReadOnlyList<string> urls, string title, QXEventHandler handler)
    {
        titleText = title;
        Offer(urls, handler);
    }

    protected override void DrawContent()
    {
        DrawTitle(titleText, referenceWidth: 600);
        DrawPictures(spaceAbove: 15);
    }
}
