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

    public static StartProblem FolderUnwritable(string folder, string reason) => new(
        "데이터 폴더에 쓸 수 없습니다",
        "게임 기록을 저장하는 데이터 폴더에 쓸 수 없어\n게임을 시작할 수 없습니다. "
        + "폴더나 디스크가 읽기 전용이 아닌지\n확인한 뒤 다시 시작해 주세요.",
        folder,
        $"The data folder {folder} cannot be written: {reason}");

    const string DiskFullTitle = "디스크 공간이 부족합니다";
    const string DiskFullCause = "게임 기록을 저장하는 데이터 폴더의 디스크가 가득 차서\n";
    const string RecordsKept = "저장된 기록은 그대로 있습니다.";

    public static StartProblem DiskFull(string folder, string reason) => new(
        DiskFullTitle,
        DiskFullCause + "게임을 시작할 수 없습니다. 디스크의 공간을 비운 뒤\n다시 시작해 주세요. " + RecordsKept,
        folder,
        $"The disk of the data folder {folder} is full: {reason}");

    /// <summary>
    /// The same for a player already in the game, whose server could not store what the game asked of it: the way on, once
    /// there is room, is the intro's reconnect or, for a screen that gives way to the lobby, trying again from there.
    /// </summary>
    public static (string Title, string Message) DiskFullInGame(bool reconnects) =>
        (DiskFullTitle, DiskFullCause + "서버가 기록하지 못했습니다. 디스크의 공간을 비운 뒤\n"
            + (reconnects ? "다시 접속해 주세요. " : "다시 시도해 주세요. ") + RecordsKept);

    /// <summary>The game's data could not be downloaded for want of room: the way on is to try again once there is some.</summary>
    public static (string Title, string Message) DiskFullAtDownload =>
        (DiskFullTitle, "게임의 데이터 폴더가 있는 디스크가 가득 차서\n게임 데이터를 내려받지 못했습니다.\n디스크의 공간을 비운 뒤 다시 시도해 주세요.");

    /// <summary>
    /// What a player in the game is told, once, when something of theirs that must outlast the session could not be written in
    /// the game's own folder: it is written as soon as there is room.
    /// </summary>
    public static string Unstored(bool isDiskFull) => isDiskFull
        ? $"{DiskFullTitle}.\n이 기기에 남길 기록을 저장하지 못했습니다.\n디스크의 공간을 비우면 바로 저장합니다."
        : "데이터 폴더에 쓸 수 없습니다.\n이 기기에 남길 기록을 저장하지 못했습니다.\n쓸 수 있게 되면 바로 저장합니다.";

    /// <summary>Why no account is made on a device whose disk could not keep its key, the one way back to it.</summary>
    public static string NoRoomForAccount =>
        $"{DiskFullTitle}. 이 기기에 새 계정의 로그인 정보를\n저장할 수 없어 계정을 만들지 않았습니다.\n디스크의 공간을 비운 뒤 다시 시도해 주세요.";

    public static StartProblem LockIsFolder(string file) => new(
        "잠금 파일이 폴더입니다",
        "데이터 폴더의 잠금 파일 자리에 같은 이름의 폴더가 있어\n게임을 시작할 수 없습니다. "
        + "이 폴더를 다른 곳으로 옮긴 뒤\n다시 시작해 주세요.",
        file,
        $"The lock file {file} is a folder. Move it away to start the game.");

    public static StartProblem LockUnwritable(string file, string reason) => new(
        "잠금 파일을 열 수 없습니다",
        "데이터 폴더의 잠금 파일을 열 수 없어 게임을 시작할 수 없습니다.\n"
        + "파일이 읽기 전용이나 변경 금지로 되어 있지 않은지 확인해 주세요.\n게임이 열려 있지 않다면 이 파일을 지워도 됩니다.",
        file,
        $"The lock file {file} cannot be opened: {reason}");

    public static StartProblem DamagedRecords(string file) => new(
        "서버 기록 손상",
        "로컬 서버의 기록 파일이 손상되어 게임을 시작할 수 없습니다.\n"
        + "백업해 둔 파일이 있으면 그 파일로 바꿔 주세요. 없으면 이 파일을\n다른 곳으로 옮기면 새 기록으로 시작합니다. 파일은 그대로 둡니다.",
        file,
        $"The local server's records in {file} are damaged. Put back a copy, or move the file away to start afresh; it is left as it is.");
}
