/*
 * Builds and drives the panel that stands in for an empty ranking, in two variants behind one base
 * class. Build creates the nodes and binds them to the component's fields; ShowNotification then
 * switches the panel on and chooses text and buttons from what the scene context answers, and
 * CloseNotification hides it. Both variants ask about contacts before the external login, so a
 * player who lacks both is told of the contacts first.
 */
namespace Zedaz.Client.Social;

/// <summary>What the ranking shows in place of a list that holds no friend but the player.</summary>
public abstract class FriendRankNotificationBase : Component
{
    /// <summary>
    /// Does nothing by default, not even activating the node; each override switches its own node
    /// on.
    /// </summary>
    public virtual void ShowNotification(IFriendSceneContext context) { }

    public void CloseNotification() => Node.SetActive(false);
}

/// <summary>The notice that offers to add contacts, or says why there is no one.</summary>
public sealed class FriendRankNotification : FriendRankNotificationBase
{
    /// <summary>
    /// Set through Bind while Build runs, so ShowNotification relies on the component having come
    /// from Build.
    /// </summary>
    Label label = null!;
    Node buttonAndIconObj = null!;

    public static Node Build(Action onAddContacts)
    {
        var notice = new FriendRankNotification();
        return Kit.Column(
                Kit.Icon("friends", 96),
                Kit.Text("", TextLook.Light, 24).Bind(out notice.label),
                Kit.Button("연락처 친구 추가", onAddContacts, ButtonTone.Green, "phone").Wide(300).Bind(out notice.buttonAndIconObj))
            .Gap(14).Named("RankNotice").Stretch().With(notice);
    }

    public override void ShowNotification(IFriendSceneContext context)
    {
        Node.SetActive(true);
        // Decides both the message and the button: the button shows only with the contacts
        // message, while the other two messages stand alone.
        var needsContacts = context.isContactAuthNeed();
        label.Text = needsContacts ? context.ContactAuthNeedMessage()
            : context.isExternLoginNeed() ? context.GetExternLoginNeedMessage()
            : context.NoFriendMessage();
        buttonAndIconObj.SetActive(needsContacts);
    }
}

/// <summary>The notice that sends a player without friends to the contacts or to the suggestions.</summary>
public sealed class FriendRankNotificationWithRecommendFriend : FriendRankNotificationBase
{
    Label centerTipText = null!;
    Node buttonAuthNeed = null!, buttonRecommendFriend = null!, addFriendIcon = null!;

    public static Node Build(Action onAddContacts, Action onRecommend)
    {
        var notice = new FriendRankNotificationWithRecommendFriend();
        return Kit.Column(
                Kit.Icon("friends", 96),
                Kit.Text("", TextLook.Light, 24).Bind(out notice.centerTipText),
                Kit.Row(
                    Kit.Icon("add", 44).Bind(out notice.addFriendIcon),
                    Kit.Button("연락처 친구 추가", onAddContacts, ButtonTone.Green, "phone").Wide(300).Bind(out notice.buttonAuthNeed),
                    Kit.Button("추천친구 보기", onRecommend, ButtonTone.Green, "people").Wide(300).Named("SeeRecommended")
                        .Bind(out notice.buttonRecommendFriend)).Gap(10))
            .Gap(16).Named("RankNotice").Stretch().With(notice);
    }

    public override void ShowNotification(IFriendSceneContext context)
    {
        Node.SetActive(true);
        // The arms are tried from the top and the first true one wins. A player who needs the
        // contacts and is also a recommendation target gets (contacts message, true, false), so
        // the contacts button shows and the suggestions button does not. No arm yields two
        // buttons.
        var (text, auth, recommend) = context switch
        {
            _ when context.isContactAuthNeed() => (context.ContactAuthNeedMessage(), true, false),
            _ when context.isExternLoginNeed() => (context.GetExternLoginNeedMessage(), false, false),
            _ when context.isFriendRecommendTarget() => ("아직 함께하는 친구가 없네요.\n새로운 친구를 찾아보세요.", false, true),
            _ => (context.NoFriendMessage(), false, false),
        };
        centerTipText.Text = text;
        buttonAuthNeed.SetActive(auth);
        buttonRecommendFriend.SetActive(recommend);
        // The icon belongs to whichever button is shown, and goes when the text stands alone.
        addFriendIcon.SetActive(auth || recommend);
    }
}
