/*
 * Covers ExternFriendManager both outside the partner edition, where it lets everything through,
 * and inside it, where friends come from a cached list and messages go out through the partner's
 * SDK. The second test restarts in the partner edition, writes the cache file and has it read
 * before any friend is looked up.
 */
using Zedaz.Platform.Partner;

namespace Zedaz.Client.Tests;

public sealed class PartnerFriendTests : ClientTest
{
    static ExternFriendManager Partner => ExternFriendManager.Instance;

    [Fact]
    public void Outside_the_partner_edition_every_friend_counts()
    {
        // Even an empty key counts as existing here, and the given status text comes back
        // unchanged.
        Assert.True(ExternFriendManager.IsExist(""));
        Assert.Equal("상태", ExternFriendManager.ReplaceRealName("101", "상태"));
    }

    [Fact]
    public void A_friend_who_turned_messages_off_is_refused_again_without_asking_the_messenger()
    {
        Restart(Edition.Partner);
        var friend = new ExternFriendInfo(101, "uuid-101", allowMessage: true, "고도리삼촌");
        var cache = new JsonDictionary { ["userKey"] = "", ["list"] = new JsonDictionary { ["101"] = friend.ToJson() } };
        FileUtil.WriteEncryptedStringToFile(Path.Combine(DataFolder, "extfriend.db"), Json.Serialize(cache));
        Partner.ReadCachedList();
        Assert.True(ExternFriendManager.IsExist("101"));
        Assert.Equal("고도리삼촌", ExternFriendManager.ReplaceRealName("101", ""));
        var sdk = (LocalPartnerSdk)RintoManager.Sdk;
        var outcomes = new List<(bool, eINGAME_INVITE_STATE)>();

        // The first send reaches the messenger and comes back as DISABLE_BLOCK.
        sdk.FailNext(nameof(sdk.SendGameMessage), PartnerResult.MessageSettingDisabled);
        ExternFriendManager.SendFightRoomMessage("101", "16287", [], (sent, state) => outcomes.Add((sent, state)));
        RunUntil(() => outcomes.Count == 1);
        // The messenger would now accept the message, so a second DISABLE_BLOCK can come only from
        // what the manager remembered. It is compared without waiting, since the refusal must be
        // given during the call.
        sdk.FailNext(nameof(sdk.SendGameMessage), PartnerResult.Success);
        ExternFriendManager.SendFightRoomMessage("101", "16287", [], (sent, state) => outcomes.Add((sent, state)));

        Assert.Equal([(false, eINGAME_INVITE_STATE.DISABLE_BLOCK), (false, eINGAME_INVITE_STATE.DISABLE_BLOCK)], outcomes);
        Warnings.Clear();
    }
}
