/*
 * Opens the connection popups through OpenWJTPopup and checks what is left on screen, under both
 * editions where that matters. Results are read from the manager's list of open keys and from the
 * visible texts, using the helpers of PopupTest. The SMS test also runs a countdown to its end.
 */
using static Zedaz.Client.UI.WJTPopup;

namespace Zedaz.Client.Tests;

public sealed class ConnectionPopupTests : PopupTest
{
    [Theory]
    [InlineData(Edition.Phone)]
    [InlineData(Edition.Pc)]
    public void Every_type_opens_and_only_a_lost_connection_clears_the_screen(Edition edition)
    {
        Restart(edition);
        // The scene is set up again after the restart, since the one made in the constructor
        // belongs to the earlier session.
        SetUpScene();
        foreach (var type in Enum.GetValues<eZKW_WJT_POPUP>())
        {
            Manager.CloseAllPopup();
            Ask("earlier");
            OpenWJTPopup(type, eWJT_POPUP_PROC.NULL);
            // The popup asked for just before counts as one, so 2 means it survived beside the new
            // one and 1 means it was cleared away.
            Assert.Equal(type.ToString().Contains("DISCONNECT") ? 1 : 2, OpenKeys.Count);
            if (type == eZKW_WJT_POPUP.DUPLICATION_ASK)
                Assert.Equal(edition == Edition.Pc, OpenKeys[^1].EndsWith("ForPC"));
        }
    }

    [Fact]
    public void An_unknown_type_ends_in_its_code()
    {
        Assert.Throws<AssertPopupExeption>(() => OpenWJTPopup((eZKW_WJT_POPUP)77, eWJT_POPUP_PROC.NULL));
        // The text is checked after the exception, so the popup carrying the code must be up even
        // though the call throws.
        Assert.Contains("Code : K_177", Texts());
    }

    [Fact]
    public void After_the_sms_time_has_run_out_only_a_resend_is_offered()
    {
        var popup = (WJTInputSMSPopup)OpenWJTPopup(eZKW_WJT_POPUP.SECU_INPUT_SMS, eWJT_POPUP_PROC.SELF);
        popup.SetPopup((_, _) => false, "0111234567");
        popup.UseRetry();
        popup.SetEnable(true);
        Run(0.5f);
        Assert.Contains("011-123-4567로 발송된 인증번호를 입력하세요.", Texts());
        Assert.Contains("02:59", Texts());
        Assert.Equal((true, false), Offers());

        popup.smsCode = "1234";
        // Together with the half second already run this makes 180.5 seconds, just past the three
        // minutes that began the countdown at 02:59.
        Run(180);

        Assert.Contains("시간초과", Texts());
        Assert.Equal("", popup.smsCode);
        Assert.Equal((false, true), Offers());

        static (bool Send, bool Resend) Offers() =>
            (ButtonSaying("확인").Get<Button>()!.Interactable, ButtonSaying("인증번호 다시 받기").Get<Button>()!.Interactable);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not an address")]
    [InlineData("http://127.0.0.1:1/gone.png")]
    public void The_update_popup_appears_whatever_becomes_of_its_picture(string pictureUrl)
    {
        OpenWJTPopup(eZKW_WJT_POPUP.MAJOR_UPDATE, eWJT_POPUP_PROC.SELF).SetPopup(null, "http://127.0.0.1/store", pictureUrl);
        RunUntil(() => Texts().Contains("업데이트"));
    }
}
