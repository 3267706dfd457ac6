/*
 * Drives the profile dialogs as a player would and compares the answer with the profile that the
 * server keeps. Edit wraps the opening of a dialog as a request: Call presses the named nodes and
 * waits for the answer, while Begin leaves the dialog open for the test to work on until Await.
 * Reading Profile asks the server again.
 */
using static Zedaz.Client.Portal.Constants;

namespace Zedaz.Client.Tests;

public sealed class PortalProfileTests : PortalTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts with a newly signed-up member.
    /// </summary>
    public PortalProfileTests() => SignUp();

    JsonMap Profile => Call(Handle.ReqGetProfileAll).Value;

    [Fact]
    public void Gender_area_and_picture_are_chosen_by_clicking_and_kept()
    {
        Assert.Equal("F", Call(Edit(ProfileType.gender), "qx_profile_woman_off").Value["gender"]);
        Assert.Equal("해운대구", Call(Edit(ProfileType.area), "부산", "해운대구").Value["county_name"]);
        var picture = Call(Edit(ProfileType.image), "Cell13").Value.Text("profile_img_url");

        Assert.EndsWith("joejoe.png", picture);
        var profile = Profile;
        Assert.Equal(("F", "부산", picture), (profile.Text("gender"), profile.Text("district_name"), profile.Text("profile_img_url")));
        // This district is answered without a county being pressed. It comes after the profile
        // check because it overwrites the stored area.
        Assert.Null(Call(Edit(ProfileType.area), "세종시").Value["county_name"]);
    }

    [Fact]
    public void The_last_districts_counties_are_gone_when_another_is_chosen()
    {
        var edit = Begin(Edit(ProfileType.area));
        Press("서울");
        Press("qx_profile_back");
        // Switched on only after 서울 was opened, so the request for 부산 brings nothing that could
        // replace 강남구 in the list.
        Server.Switch("fail-http geo/list");
        Press("부산");
        Run(0.5f);
        Assert.DoesNotContain("강남구", Texts());

        PressBack();
        Assert.Equal("500", Await(edit).Code);
    }

    [Fact]
    public void A_refused_nickname_is_explained_and_can_be_corrected()
    {
        var edit = Begin(Edit(ProfileType.nickname));
        RunUntil(() => Find("TextField") is not null);
        Find("TextField")!.Get<TextField>()!.Text = "가";
        Press("완료");
        RunUntil(() => IsShown("글자와 숫자"));
        // The refusal is also recorded as a failure, which is expected here and so taken.
        Assert.Contains("failed to update nickname", TakeFailure());

        // Closes the explanation only: the nickname dialog beneath keeps the refused text and its
        // pending request.
        Press("qx_close_btn");
        Step();
        var field = Find("TextField")!.Get<TextField>()!;
        Assert.Equal("가", field.Text);
        field.Text = "가람";
        Press("완료");
        Assert.True(Await(edit).Success);
        Assert.Equal("가람", Profile["nickname"]);
    }

    [Fact]
    public void A_nickname_loses_its_line_breaks_and_setting_the_dialog_up_again_overwrites_what_was_typed()
    {
        var edit = Begin(Edit(ProfileType.nickname));
        RunUntil(() => Find("TextField") is not null);
        var field = Find("TextField")!.Get<TextField>()!;
        field.Text = "가나\r\n다";
        Step();
        Assert.Equal("가나다", field.Text);

        var dialog = QXPlugController.Instance.Node.Get<ProfileNicknameDialog>()!;
        var reported = new List<string>();
        // The second init replaces the receiver as well as the text. The result therefore goes to
        // "reported", and the first request is still open at the end.
        dialog.init("라마", "별명 입력", "완료", new QXEventHandler(reported.Add, null));
        Step();
        Assert.Equal("라마", field.Text);
        field.Text = "가나\n다\r";
        Press("완료");
        Assert.Equal(["가나다"], reported);
        dialog.CloseUI();
        Step();
        Assert.False(edit.IsCompleted);
    }

    [Fact]
    public void A_picture_that_fails_to_come_does_not_shift_the_choice()
    {
        Server.Switch("fail-http bot_02");
        Assert.EndsWith("bot_03.png", Call(Edit(ProfileType.image), "Cell1").Value.Text("profile_img_url"));
        Assert.Contains("network or http error", TakeFailure());
    }

    [Fact]
    public void A_held_cell_is_not_chosen()
    {
        var edit = Begin(Edit(ProfileType.image));
        // Waits for a late cell, so that the grid is filled before the position of Cell0 is read.
        RunUntil(() => Find("Cell14") is not null);
        Input.MovePointer(Screen.ToPixels(Find("Cell0")!.WorldRect.Center));
        // The pointer is worked by hand because the half second between press and release is what
        // makes this a hold. The run after the release gives a wrong choice time to show.
        Input.PressPointer();
        Run(0.5f);
        Input.ReleasePointer();
        Run(0.5f);
        Assert.NotNull(Find("Cell0"));
        Assert.False(edit.IsCompleted);
    }

    Action<TambloPlusObj.QXReceiver> Edit(ProfileType type) => receiver => Handle.OpenProfile(type, receiver);
}
