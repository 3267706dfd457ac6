/*
 * Checks how the invitation list words a room's stake and how long a friend's row keeps the answer
 * it was given. The first test sends room information to a seated table and reads the name back;
 * the second drives one row through its states directly, with the test clock moved on between two
 * refreshes.
 */
using static Zedaz.Client.RoomUI.eINGAME_INVITE_ONLINE;

namespace Zedaz.Client.Tests;

public sealed class InviteTests : TableTest
{
    static readonly friendInfo Friend = new(500, "벗", "");

    [Theory]
    [InlineData(5000, eMONEY_TYPE.MONEY, "점5천")]
    [InlineData(2500, eMONEY_TYPE.MONEY, "점2500")]
    [InlineData(10_000, eMONEY_TYPE.MONEY, "점1만")]
    [InlineData(2, eMONEY_TYPE.MARBLE, "구슬2개")]
    public void An_invitation_names_the_stake(long stake, eMONEY_TYPE currency, string name)
    {
        SitDown();

        RoomInfo(new() { Moneyperpoint = stake, Moneytype = currency });

        Assert.Equal(name, InviteList.GetMPPChannelName());
    }

    [Theory]
    [InlineData(FriendFightMessageType.Reject, eINGAME_INVITE_STATE.DISABLE_REJECT)]
    [InlineData(FriendFightMessageType.MinMoney, eINGAME_INVITE_STATE.INVITE)]
    [InlineData(FriendFightMessageType.AutoBusy, eINGAME_INVITE_STATE.INVITE)]
    [InlineData(FriendFightMessageType.Reflash, eINGAME_INVITE_STATE.TIMER_INVITE)]
    public void Only_a_refusal_outlasts_a_refresh(FriendFightMessageType answer, eINGAME_INVITE_STATE afterwards)
    {
        var row = new FriendLocalInfo(Friend);
        row.Refresh(Friend, ON_LOBBY);
        row.Become(eINGAME_INVITE_STATE.TIMER_INVITE);

        // The row is already counting down when the answer comes. Four seconds and a refresh
        // later, MinMoney and AutoBusy have worn off to INVITE, Reject still blocks the row, and
        // Reflash leaves it in TIMER_INVITE.
        row.TakeAnswer(answer, ON_LOBBY);
        Run(4);
        row.Refresh(Friend, ON_LOBBY);
        row.SettleCountdown();

        Assert.Equal(afterwards, row.state);
    }
}
