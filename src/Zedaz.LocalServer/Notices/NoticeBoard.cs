using Zedaz.LocalServer.Lobby;

namespace Zedaz.LocalServer.Notices;

/// <summary>
/// The operator's notices, the same for every player. The lobby lists their numbers, and each client keeps which it has read.
/// </summary>
public sealed class NoticeBoard
{
    public List<Notice> Posted { get; set; } = [];

    /// <summary>The latest number ever given. A number is never given twice, or a client would take the new notice as read.</summary>
    public long LastNumber { get; set; }

    /// <summary>A notice; its link, when it has one, is of a kind that the message box knows, and a path stands for a page here.</summary>
    public sealed record Notice(long Number, string Title, DateTimeOffset PostedAt, string Content = "", string LinkType = "X", string Link = "");

    [LobbyMark]
    static void List(Account account, LobbyMarks marks) =>
        marks.Notices.AddRange(account.World.Shared<NoticeBoard>().Posted.Select(notice => notice.Number));

    [Switch("board-notices", "posts notices on the board, or takes the newest down, until it holds this many")]
    static void Hold(World world, [Within(0, WithinAttribute.MostMade)] int count)
    {
        var board = world.Shared<NoticeBoard>();
        while (board.Posted.Count < count)
        {
            board.LastNumber++;
            board.Posted.Add(new Notice(board.LastNumber, $"공지 {board.LastNumber}", world.Now));
        }

        var kept = Math.Max(0, count);
        if (board.Posted.Count > kept)
        {
            board.Posted.RemoveRange(kept, board.Posted.Count - kept);
        }
    }
}
