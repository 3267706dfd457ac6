namespace Zedaz.LocalServer.Api;

/// <summary>One content-API request of a logged-in player. Read the parameters with the getters of <see cref="Json"/>.</summary>
public sealed record ApiCall(World World, Account Account, JsonObject Parameters);
