/*
 * Checks where the receivers in PopupList send the player, by calling them directly from the lobby
 * and reading the navigator's current move. EnterLobby has to come first in both tests, and the
 * second then drops the connection before it calls.
 */
namespace Zedaz.Client.Tests;

public sealed class FollowUpTests : ConnectedTest
{
    public static TheoryData<string, Move, bool> Moves => new()
    {
        { nameof(PopupList.OnClickToIntro), Move.Intro, true },
        { nameof(PopupList.OnClickToIntroAutoLogin), Move.IntroAutoLogin, true },
        { nameof(PopupList.OnClickToIntroExternLogin), Move.IntroExternLogin, true },
        { nameof(PopupList.OnClickToMyBagItem), Move.MyBagItem, true },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_follow_up_moves_on_and_leaves_its_popup_to_the_scene(string followUp, Move move, bool forced)
    {
        EnterLobby();
        // Creating the delegate fails if a follow-up's signature no longer fits
        // OnPopupButtonClick.
        var receiver = typeof(PopupList).GetMethod(followUp)!.CreateDelegate<Popup.OnPopupButtonClick>();

        // A receiver that returns false does not close its popup, which is how the popup is left
        // to the scene change.
        Assert.False(receiver(POPUP_BUTTON_TYPE.OK, null!));
        Assert.Equal((move, forced), (Navigator.CurrentMoveInfo.TargetMove, Navigator.CurrentMoveInfo.IsForced));
    }

    [Fact]
    public void Back_to_the_lobby_goes_to_the_intro_once_the_line_is_down()
    {
        EnterLobby();
        WJTHandle.Disconnect();
        PopupList.OnClickToChannel(POPUP_BUTTON_TYPE.OK, null!);
        Assert.Equal(Move.Intro, Navigator.CurrentMoveInfo.TargetMove);
    }
}
