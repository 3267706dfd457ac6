namespace Zedaz.Client.Startup;

/// <summary>A reason why the game cannot start, for a player who started it by a click and reads no console.</summary>
/// <param name="Place">The folder or file at fault, shown as it is written.</param>
/// <param name="Console">The same in one line, for whoever started the game from a terminal.</param>
public sealed record StartProblem(string Title, string Message, string Place, string Console)
{
    public static StartProblem FolderInUse(string folder) => new(
        "이미 실행 중입니다",
        "이 데이터 폴더를 쓰는 게임이 이미 열려 있습니다.\n열려 있는 창에서 계속하거나, 그 창을 닫은 뒤 다시 시작해 주세요.",
        folder,
        $"The game is already open on the data folder {folder}.");

    public static StartProblem DamagedRecords(string file) => new(
        "서버 기록 손상",
        "로컬 서버의 기록 파일이 손상되어 게임을 시작할 수 없습니다.\n"
        + "백업해 둔 파일이 있으면 그 파일로 바꿔 주세요. 없으면 이 파일을\n다른 곳으로 옮기면 새 기록으로 시작합니다. 파일은 그대로 둡니다.",
        file,
        $"The local server's records in {file} are damaged. Put back a copy, or move the file away to start afresh; it is left as it is.");
}
