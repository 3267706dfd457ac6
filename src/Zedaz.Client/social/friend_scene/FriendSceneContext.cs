/*
 * Decides what the friend scene shows and allows in each store's edition. ForStore turns the store
 * into one of four contexts, and the interface keeps the differences between them behind one set
 * of questions. The contexts hold no state of their own: answers that vary are read from
 * GameData.userInfo or RintoManager at each call, so they can change while the scene is open.
 * FriendTab.Initialize takes UseTabNameList and hides each tab whose caption is missing from it.
 */
namespace Zedaz.Client.Social;

/// <summary>What an edition offers in the friend scene: its tabs, invitations, suggestions, contact consent and blocking.</summary>
public interface IFriendSceneContext
{
    /// <summary>
    /// The captions also serve as keys: FriendTab.Initialize compares them with the names of the
    /// built tabs, so a caption changed here alone would hide its tab.
    /// </summary>
    const string TAB_MY_FRIEND_STRING = "내친구", TAB_RECOMMEND_FRIEND_STRING = "추천친구", TAB_FAVORITE_FRIEND_STRING = "즐겨찾기";

    const string NoFriendYet = "아직 함께하는 친구가 없습니다.";
    const string AddContacts = "아직 함께하는 친구가 없네요.\n연락처에 등록된 친구를 추가하세요.";
    const string InviteSome = NoFriendYet + "\n친구를 초대해 보세요.";

    static readonly string[] AllTabs = [TAB_MY_FRIEND_STRING, TAB_RECOMMEND_FRIEND_STRING, TAB_FAVORITE_FRIEND_STRING];

    bool isContactAuthNeed();
    bool isFriendInvitationTarget();
    bool isFriendRecommendTarget();
    bool CanBlockFriend();
    bool isExternLoginNeed();
    string NoFriendMessage();
    string ContactAuthNeedMessage();
    IReadOnlyList<string> UseTabNameList();
    string GetExternLoginNeedMessage();

    /// <summary>The context of the edition that runs; an edition that is not on sale stops the scene.</summary>
    static IFriendSceneContext ForStore(eSTORE_TYPE store)
    {
        // The check goes by the numeric order of the enum: a store with a value above
        // STELMOR_STORE fails it, so the place of a new member in eSTORE_TYPE matters.
        GlobalPopup.AssertToChannel(store <= eSTORE_TYPE.STELMOR_STORE, "FS020", "현재 운영중인 플랫폼이 아님");
        return store switch
        {
            eSTORE_TYPE.APPLE_STORE => new IOSFriendSceneContext(),
            eSTORE_TYPE.TAMBLO_STORE => new TambloFriendSceneContext(),
            eSTORE_TYPE.GOOGLE_RINTO => new RintoFriendSceneContext(),
            _ => new GenericFriendSceneContext(),
        };
    }
}

/// <summary>The phone editions that find friends through contacts.</summary>
public sealed class GenericFriendSceneContext : IFriendSceneContext
{
    /// <summary>
    /// Turns false once FriendConsent has registered the number, because Register clears this flag.
    /// </summary>
    public bool isContactAuthNeed() => GameData.userInfo.isPhoneAuthNeed;
    public bool isFriendInvitationTarget() => true;
    public bool isFriendRecommendTarget() => !GameData.userInfo.isAnonymous;
    public bool CanBlockFriend() => true;
    public bool isExternLoginNeed() => false;
    public string NoFriendMessage() => IFriendSceneContext.InviteSome;
    public string ContactAuthNeedMessage() => IFriendSceneContext.AddContacts;
    public IReadOnlyList<string> UseTabNameList() => IFriendSceneContext.AllTabs;
    public string GetExternLoginNeedMessage() => "";
}

/// <summary>
/// Chosen for APPLE_STORE: no contact consent is asked and no one is invited, so the message for an
/// empty list leaves out the call to invite.
/// </summary>
public sealed class IOSFriendSceneContext : IFriendSceneContext
{
    public bool isContactAuthNeed() => false;
    public bool isFriendInvitationTarget() => false;
    public bool isFriendRecommendTarget() => !GameData.userInfo.isAnonymous;
    public bool CanBlockFriend() => true;
    public bool isExternLoginNeed() => false;
    public string NoFriendMessage() => IFriendSceneContext.NoFriendYet;
    public string ContactAuthNeedMessage() => IFriendSceneContext.AddContacts;
    public IReadOnlyList<string> UseTabNameList() => IFriendSceneContext.AllTabs;
    public string GetExternLoginNeedMessage() => "";
}

/// <summary>The PC launcher's edition, which invites no one.</summary>
public sealed class TambloFriendSceneContext : IFriendSceneContext
{
    public bool isContactAuthNeed() => false;
    public bool isFriendInvitationTarget() => false;
    public bool isFriendRecommendTarget() => !GameData.userInfo.isAnonymous;
    public bool CanBlockFriend() => true;
    public bool isExternLoginNeed() => false;
    public string NoFriendMessage() => IFriendSceneContext.NoFriendYet + "\n(친구초대는 모바일 버전에서 할 수 있습니다.)";
    public string ContactAuthNeedMessage() => IFriendSceneContext.AddContacts;
    public IReadOnlyList<string> UseTabNameList() => IFriendSceneContext.AllTabs;
    public string GetExternLoginNeedMessage() => "";
}

/// <summary>The partner edition, whose friends are those of its messenger.</summary>
public sealed class RintoFriendSceneContext : IFriendSceneContext
{
    public bool isContactAuthNeed() => false;
    public bool isFriendInvitationTarget() => true;
    public bool isFriendRecommendTarget() => false;
    public bool CanBlockFriend() => false;
    /// <summary>
    /// Read anew at each call, so the login message is no longer needed as soon as IsAllowedMessage
    /// turns true.
    /// </summary>
    public bool isExternLoginNeed() => !RintoManager.Instance.IsAllowedMessage;
    public string NoFriendMessage() => IFriendSceneContext.InviteSome;
    /// <summary>
    /// Empty because isContactAuthNeed is false here, which leaves no consent to ask for.
    /// </summary>
    public string ContactAuthNeedMessage() => "";

    /// <summary>
    /// Leaves out the suggestion tab, in line with isFriendRecommendTarget; FriendTab hides what is
    /// missing here.
    /// </summary>
    public IReadOnlyList<string> UseTabNameList() =>
        [IFriendSceneContext.TAB_MY_FRIEND_STRING, IFriendSceneContext.TAB_FAVORITE_FRIEND_STRING];

    public string GetExternLoginNeedMessage() => "린토톡 계정으로 로그인 후\n내 친구 목록을 확인할 수 있습니다.";
}
