namespace Zedaz.LocalServer.Login;

/// <summary>Why a login does not go through yet, and what the client needs to tell the player.</summary>
sealed record LoginRefusal(LoginError Error, string Description = "")
{
    public JsonObject Details { get; init; } = [];
}
