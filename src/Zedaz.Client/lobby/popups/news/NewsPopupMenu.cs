/*
 * Builds a menu button with two faces, plain and highlighted, stacked on each other. SetOn plays
 * the clip that shows one and hides the other, so Build must have created the animator before.
 */
namespace Zedaz.Client.Lobby;

/// <summary>One entry's button in the news list.</summary>
sealed class NewsPopupMenu
{
    const string OnClip = "NewsMenuOn", OffClip = "NewsMenuOff";

    Animator animator = null!;
    Node offNewMenu = null!;

    public Node Build(NewsData news, Action clicked)
    {
        var off = Face(news, "panel_dark", TextLook.Light, TextLook.LightNote);
        var on = Face(news, "card_gold", TextLook.Heading, TextLook.Body);
        // Whether the entry is new is read once, while building; a later change in its status
        // doesn't reach this badge.
        offNewMenu = Kit.Badge().Pin(Align.TopRight, -24, -22).Hidden(!news.IsNew);
        animator = new(new Clip(OnClip).Show(on).Hide(off).Scale(on, (0, 0.94f), (0.15f, 1, Ease.OutQuad)),
            new Clip(OffClip).Show(off).Hide(on));
        return Kit.Clickable(clicked, off, on, offNewMenu).Tall(88).Filling().With(animator);
    }

    public void SetOn(bool isOn)
    {
        animator.Play(isOn ? OnClip : OffClip);
        // Choosing the entry removes its badge, and switching it off again doesn't bring the badge
        // back.
        if (isOn)
            offNewMenu.SetActive(false);
    }

    static Node Face(NewsData news, string skin, TextLook title, TextLook description) =>
        Kit.Column(Line(news.NewsTitle, title, 25), Line(news.NewsDesc, description, 19)).Gap(2).Pad((20, 0)).Stretch().On(skin);

    static Node Line(string text, TextLook look, float size) => Kit.Text(text, look, size).OneLine().Justified(Align.Left).Filling();
}
