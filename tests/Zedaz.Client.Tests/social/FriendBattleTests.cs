/*
 * Checks that an invitation to a friend's game reaches the invited player alone. The link is
 * sealed with the invitee's number, then opened with that number and with another's, both directly
 * and through the manager that reads push messages.
 */
namespace Zedaz.Client.Tests;

public sealed class FriendBattleTests : ClientTest
{
    const long Me = 100, Friend = 200, Stranger = 300;

    static FriendFightMessage Invitation(long sender) => new(FriendFightMessageType.Invite, sender, key: 4, roomID: 77)
    {
        nickName = "옆집타짜",
        gameType = eGAME_TYPE.ZEDAZ,
        maxMoney = long.MaxValue,
        targetGSN = Me,
    };

    [Fact]
    public void A_partner_link_opens_only_with_the_invitees_number()
    {
        Restart(Edition.Partner);
        var link = (string)FriendFightManager.CreateInviteMessageForRinto(Invitation(Me))["${room_info}"];
        // The sealed invitation is the part of the link behind the first bar.
        var sealedPart = link.Split('|')[1];

        Assert.Equal(Me, FriendFightMessage.Parse(Json.Deserialize(EncryptUtil.DecryptUrl(sealedPart, $"{Me}")))!.targetGSN);
        // The wrong number yields text that is no JSON, which the reader answers with null.
        Assert.Null(Json.Deserialize(EncryptUtil.DecryptUrl(sealedPart, $"{Stranger}")));

        // A link meant for someone else is not this feature's alarm, and falls through to the others.
        var battles = Show(new Node("Battles")).Add<FriendFightManager>();
        GameData.userInfo.gsn = Stranger;
        Assert.False(battles.CheckAndParsePushMessage("fight64", sealedPart));
        Assert.False(battles.CheckAndParsePushMessage("alarm", $"{Invitation(Me).MakeJson()}"));
        Assert.False(battles.IsValidInvite());
    }
}
