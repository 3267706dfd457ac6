namespace Zedaz.LocalServer.Accounts;

/// <summary>
/// What the player holds, for a client whose figures changed by a way that sent it none: the portal's conversion of a guest,
/// which pays its reward beside the game's connection.
/// </summary>
static class AssetApi
{
    public const string Path = "content/api/user/asset";

    [Api(Path)]
    static JsonObject Read(ApiCall call) => new() { ["asset_info"] = call.Account.AssetInfo() };
}
