/*
 * Gives the shared picker a background without a title and more space above the grid; downloading,
 * drawing and reporting are the base class's.
 */
namespace Zedaz.Client.Portal;

/// <summary>The picture grid alone.</summary>
public sealed class ProfileImageNoTitleDialog : ProfileImagePicker
{
    protected override Sprite? Background => field ??= Load("qx_profile_bg_no_title");

    public void init(IReadOnlyList<string> urls, QXEventHandler handler) => Offer(urls, handler);

    protected override void DrawContent() => DrawPictures(spaceAbove: 30);
}
