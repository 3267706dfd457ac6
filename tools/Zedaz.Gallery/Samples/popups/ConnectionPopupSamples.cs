/*
 * Opens the connection and security popups, one per sample key. Popups that need no text share
 * Plain, while the others pass their code or message through SetPopup.
 */
namespace Zedaz.Gallery;

static class ConnectionPopupSamples
{
    /// <summary>
    /// OpenPopup receives no key here, so the popup shown follows from the sample the stage is
    /// running, and one body can serve the whole list.
    /// </summary>
    [Sample("WJTPopup/Disconnect"), Sample("WJTPopup/DisconnectNetwork"), Sample("WJTPopup/DisconnectTimeOut")]
    [Sample("WJTPopup/DisconnectDropout"), Sample("WJTPopup/PatchNotice"), Sample("WJTPopup/MinorUpdate")]
    [Sample("WJTPopup/DuplicationDisconnect"), Sample("WJTPopup/DuplicationAsk"), Sample("WJTPopup/DuplicationAskForPC")]
    [Sample("WJTPopup/DuplicationAskCI"), Sample("WJTPopup/DuplicationAskCIForPC"), Sample("WJTPopup/DuplicationWaitPC")]
    [Sample("WJTPopup/PoliceNotice"), Sample("WJTPopup/PoliceNoticeChoice"), Sample("WJTPopup/SecuResend")]
    [Sample(WJTMajorUpdatePopup.Key), Sample(WJTInputPassPopup.Key)]
    static void Plain(Stage stage) => stage.OpenPopup<Popup>();

    [Sample("WJTPopup/SecuNomatch"), Sample("WJTPopup/SecuOverLimit")]
    static void Security(Stage stage) => stage.OpenPopup<Popup>().SetPopup(null, "SMS보안", "보안코드");

    [Sample(WJTConnectionErrorPopup.Key)]
    static void ConnectionError(Stage stage) => stage.OpenPopup<Popup>().SetPopup(null, "WJT_102", "\n서버가 응답하지 않습니다.");

    [Sample(WJTInputSMSPopup.Key)]
    static void Sms(Stage stage)
    {
        var popup = stage.OpenPopup<WJTInputSMSPopup>();
        popup.SetPopup(null, "01012345678");
        stage.Shot();
        // The retry state is entered by a direct call, with no need to let time pass on the stage.
        popup.StartRetry();
        stage.Shot("timed_out");
    }
}
