/*
 * Loads the gift box and then the pictures of the players who sent the gifts. The answer to
 * ReqGiftList refills the shared gift list, and ReqMemberInfo follows with the numbers of the
 * senders whose picture is wanted. OnRecvMemberInfo writes the addresses into those same gift
 * objects and redraws the rows, so the list can show before the pictures are known.
 */
namespace Zedaz.Client.MyInfo;

public sealed partial class MyBagScene
{
    const string MembersPath = "/members/by_id";

    public void ReqGiftList()
    {
        if (WJTHandle.IsConnected)
            wjtHandle.ReqWebAPI("content/api/giftbox/list", null, OnRecvMessageGiftBoxList);
    }

    public void OnRecvMessageGiftBoxList(string address, string text)
    {
        // The old gifts are cleared only further down, so an answer that yields no value leaves
        // them in place.
        if (MyBagAnswer.Read(text, "PG001", "RES_GIFT_LIST") is not { } value)
            return;
        var gifts = Data.GiftData.GiftInfoList;
        if (value.GetDictionaryOrDefault("own_item_count") is { } owned)
            Data.ItemData.ItemCount = owned.GetLongOrDefault("cnt");
        // The entries may sit under giftbox_list or directly in the value.
        var entries = (value.GetDictionaryOrDefault("giftbox_list") ?? value).ObjectsOf("gift_info_list").ToList();
        gifts.Clear();
        if (entries.Count == 0)
            ParseGiftboxButtonType(value);
        else
        {
            gifts.AddRange(entries.Select(MyBagGiftInfo.Parse));
            myBagContent.ReqMemberInfo();
        }
        myBagNotify.NotifyToList(eMYBAG_UPDATE.kGiftBox);
    }
}

public sealed partial class MyBagContents
{
    /// <summary>Asks the portal for the pictures of the players who sent gifts.</summary>
    public void ReqMemberInfo()
    {
        var wanted = Data.GiftData.GiftInfoList.Where(gift => gift.reqProfileURL).Select(gift => $"{gift.gifterGSN}").ToList();
        if (!WJTHandle.IsConnected || wanted.Count == 0)
            return;
        // Senders 12 and 34 go out as "12|34".
        var body = new JsonDictionary { ["memberIds"] = string.Join('|', wanted) };
        myBagBoxScene.qxHandle.ReqRequest("/members/by_id", Json.Serialize(body), QXHandle.eQX_REQUEST_METHOD.POST, true, OnRecvMemberInfo);
    }

    public void OnRecvMemberInfo(string text, bool success)
    {
        var members = Json.Deserialize(text)?.GetListOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(members is not null, "");
        foreach (var member in members.Objects)
        {
            var gsn = member.GetLongOrDefault("member_id");
            // One player may have sent several gifts, and each of them takes the address.
            foreach (var gift in Data.GiftData.GiftInfoList.Where(gift => gift.gifterGSN == gsn))
                gift.photoURL = member.GetText("profile_img_url");
        }
        giftList.UpdateListAll();
    }
}
