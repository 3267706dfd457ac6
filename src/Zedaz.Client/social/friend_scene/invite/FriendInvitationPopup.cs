/*
 * Fetches the members who joined through the player's invitations and shows them in a grid, or a
 * notice when there are none. OnStart empties the grid and sends the request, Receive checks the
 * answer and stores its list, and UpdateList switches between grid and notice. The grid keeps no
 * data of its own: its cells read friendInvList from the popup.
 */
namespace Zedaz.Client.Social;

/// <summary>The members who started the game through the player's invitations.</summary>
public sealed class FriendInvitationPopup : SimpleBasePopup
{
    /// <summary>
    /// Differs from the class name, so searches for the template should go by this text.
    /// </summary>
    public const string Key = "FriendPopup/FriendInvitePopup";

    FriendInvitationPopupList friendList = null!;
    Node friendNoneObj = null!, friendInviteBtn = null!;
    Label friendNoneText = null!;

    /// <summary>
    /// Created on first use, because a property initializer could not pass this.
    /// </summary>
    QXHandle qxHandle => field ??= new(this);

    /// <summary>
    /// Null until a valid answer has come; an empty list after that gives hasList true with
    /// friendCount 0.
    /// </summary>
    public JsonList? friendInvList { get; private set; }

    public int friendCount => friendInvList?.Count ?? 0;

    public bool hasList => friendInvList is not null;

    public void UpdateList()
    {
        var isEmpty = friendCount == 0;
        friendNoneObj.SetActive(isEmpty);
        friendList.Node.SetActive(!isEmpty);
        if (isEmpty)
        {
            friendNoneText.Text = ZKW_Environment.isRinto
                ? "내 초대로 시작한 친구가\n아직 없습니다.\n친구를 초대하세요!\n\n"
                : "내 초대로 시작한 친구가\n아직 없습니다.";
            friendInviteBtn.SetActive(ZKW_Environment.isRinto);
            return;
        }
        friendList.Show(friendCount);
    }

    public void OnClickRintoInviteBtn()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        RintoManager.Instance.SendSingleInviteMessage();
    }

    public void Receive(string json, bool success)
    {
        var answer = success ? Json.Deserialize(json) : null;
        // The default of -1 makes an answer without a response code count as failed. A failed
        // call, a nonzero code or a missing list all end as null and stop at the same check.
        var list = answer?.GetCodeOrDefault("response_code", -1) == 0 ? answer.GetDictionaryOrDefault(Global.KEY_VALUE)?.GetListOrDefault("list") : null;
        GlobalPopup.AssertToChannel(list is not null, "KS001");
        friendInvList = list;
        // The player may have closed the popup before the answer came, and then its controls must
        // not be touched.
        if (!IsDestroyed)
            UpdateList();
    }

    protected override void OnStart()
    {
        base.OnStart();
        friendList.Show(0);
        friendInvList = null;
        qxHandle.ReqRequest("/contact/invitations/incoming/list", "", QXHandle.eQX_REQUEST_METHOD.GET, true, Receive);
    }

    [Template(Key), ListedIn<FriendPopupList>]
    static Node Build(FriendInvitationPopup p)
    {
        // Made before the layout, which calls its BuildView, and given the popup so that its cells
        // can reach the list.
        p.friendList = new(p);
        return Kit.PopupWindow(
            "내 초대로 시작한 친구",
            1000,
            Kit.Group(
                p.friendList.BuildView(930, 330, FriendSelectItem.Build, cellMargin: 12),
                Kit.Column(
                    Kit.Text("", TextLook.Body, 24).Bind(out p.friendNoneText),
                    Kit.Button("친구 초대", p.OnClickRintoInviteBtn, ButtonTone.Green, "invite").Hidden().Bind(out p.friendInviteBtn))
                    .Gap(10).Stretch().Hidden().Bind(out p.friendNoneObj)).Sized(930, 330));
    }

    /// <summary>The grid of those who joined.</summary>
    public sealed class FriendInvitationPopupList(FriendInvitationPopup popup) : ZKWTableViewVH<FriendSelectItem>
    {
        public void Show(int count)
        {
            TableViewInit(0, eZKW_TABLEVIEW_TYPE.V_H);
            UpdateCount(count, checkDraggable: true);
            UpdateAllCell();
        }

        public override void UpdateCell(int index, FriendSelectItem cell)
        {
            // An index outside the list, or an entry that is no dictionary, leaves the cell
            // unchanged.
            if (popup.friendInvList is { } list && index >= 0 && index < list.Count && list[index] is JsonDictionary member)
                cell.SetItem(index, member.GetText("profile_img_url"), member.GetText("nickname"), FriendSelectItem.eITEM_STATE.NORMAL, null);
        }
    }
}
