namespace Zedaz.LocalServer.Lobby;

/// <summary>
/// Lets <c>static void Name(Account account, LobbyMarks marks)</c> add what its feature holds for the player to the marks and
/// counts of the lobby's menu buttons. Every such method is asked on each visit to the lobby.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LobbyMarkAttribute : Attribute;
