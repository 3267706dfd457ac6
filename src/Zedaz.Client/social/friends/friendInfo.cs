namespace Zedaz.Client.Social;

/// <summary>One friend.</summary>
/// <param name="realName">The friend's status line.</param>
/// <param name="email">In the partner edition, the friend's id on the partner platform.</param>
public sealed record friendInfo(long gsn, string nickName, string profileURL, string realName = "", string email = "");
