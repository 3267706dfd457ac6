/*
 * Builds the content of the asset-delivery popups. Each method is tied by its Template key to the
 * popup template that the class opens under the same key, so a key and its form must change
 * together.
 */
namespace Zedaz.Client.AssetDelivery;

public sealed partial class ZKWAddressablePopupList
{
    /// <summary>
    /// The opener's text takes the place of {0}.
    /// </summary>
    const string CodeNote = "Code : {0}";

    [Template(DefaultErrorKey)]
    static Node DefaultError() => Kit.MessageForm("알림", "게임 데이터를 불러오지 못했습니다.\n처음 화면으로 돌아갑니다.", note: CodeNote);

    [Template(DownloadRetryKey)]
    static Node DownloadRetry() =>
        Kit.MessageForm("다운로드 오류", "게임 데이터를 내려받지 못했습니다.\n네트워크 상태를 확인하고 다시 시도해 주세요.", note: CodeNote, ok: "다시 시도");

    [Template(DiskFullRetryKey)]
    static Node DiskFullRetry() =>
        Kit.MessageForm(StartProblem.DiskFullAtDownload.Title, StartProblem.DiskFullAtDownload.Message, note: CodeNote, ok: "다시 시도");

    /// <summary>
    /// Serves LoadSceneFailed as well as DownloadFailed.
    /// </summary>
    [Template(DownloadFailedKey)]
    static Node DownloadFailed() =>
        Kit.MessageForm("다운로드 실패", "게임 데이터를 불러올 수 없어 게임을 종료합니다.\n잠시 후 다시 실행해 주세요.", note: CodeNote, ok: "게임 종료");

    /// <summary>
    /// Here {0} is the download size, set in the message itself.
    /// </summary>
    [Template(ContentsDownloadKey)]
    static Node ContentsDownload() =>
        Kit.QuestionForm("데이터 다운로드", "게임에 필요한 데이터 <color=#CF2A25>{0}MB</color>를 내려받습니다.\n받은 데이터는 이 컴퓨터에 저장되어 다음부터 바로 시작합니다.",
            ok: "다운로드", cancel: "게임 종료");
}
