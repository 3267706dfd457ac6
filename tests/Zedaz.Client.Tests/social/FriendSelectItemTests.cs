/*
 * Checks one row of the friend picker, which lists reuse for different friends. A local scripted
 * host serves a small PNG as the photo. The tests call SetItem repeatedly on the same row, as
 * recycling does, and look at what is left over from the earlier friend or state.
 */
using System.Text;
using static Zedaz.Client.Social.FriendSelectItem;

namespace Zedaz.Client.Tests;

public sealed class FriendSelectItemTests : ClientTest
{
    readonly ScriptedHost web = new();

    public FriendSelectItemTests() =>
        web.Answer = _ => new(200, Encoding.Latin1.GetString(new Texture(4, 4).EncodePng()), "Content-Type: image/png");

    public override void Dispose()
    {
        web.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_recycled_row_without_a_photo_shows_the_default_and_not_the_last_friends()
    {
        var row = Show(FriendSelectItem.Build()).Get<FriendSelectItem>()!;
        var photo = row.Node.GetInChildren<ProfileUI>()!;
        row.SetItem(0, web.Url + "/first.png", "첫째", eITEM_STATE.NORMAL, null);
        // Waits until the first photo has been taken in and no background work is left; otherwise
        // it could arrive after the row was reused and blur the result.
        RunUntil(() => photo.profileUrl != "" && Background.IsIdle);

        row.SetItem(1, "", "둘째", eITEM_STATE.NORMAL, null);

        Assert.Equal("", photo.profileUrl);
    }

    [Fact]
    public void Clicks_reach_the_list_only_while_a_friend_can_be_picked()
    {
        var row = Show(FriendSelectItem.Build()).Get<FriendSelectItem>()!;
        var clicks = 0;
        row.SetItem(0, "", "벗", eITEM_STATE.SELECTED, _ => clicks++);
        Click(row.Node);
        Step();
        Assert.Equal(1, clicks);

        // A row that is done gets no callback, so a click on it has to be harmless as well as
        // uncounted.
        row.SetItem(0, "", "벗", eITEM_STATE.DONE, null);
        Click(row.Node);
        Step();
        row.SetItemState(eITEM_STATE.INIT);

        Assert.Equal(1, clicks);
        Assert.True(row.Node.FindDeep("Disabled")!.IsActive);
        Assert.False(row.Node.FindDeep("Selected")!.IsActive);
    }
}
