namespace Zedaz.LocalServer.Startup;

/// <summary>The start-up data. Features add their own parts to it as sections of <see cref="Path"/>.</summary>
public static class IntroApi
{
    public const string Path = "content/api/intro";

    /// <summary>The one-shot flag that makes the client report a failed money migration.</summary>
    public const string MigrationFailedFlag = "migration-failed";

    [Api(Path)]
    static JsonObject Intro(ApiCall call) => new()
    {
        ["move_close_info"] = !call.Account.Take(MigrationFailedFlag),
        ["join_tamblo_info"] = new JsonObject
        {
            ["is_able"] = call.Account.Kind == AccountKind.Guest,
            ["reward_message"] = Portal.MemberRoutes.UpgradeRewardText,
        },
        ["hci"] = call.Account.Hci,
        ["contact_gift_info"] = false,
    };

    /// <summary>Asked after a certification, a purchase or a return to a table; the client takes its certification key from it.</summary>
    [Api("content/api/user/move_close")]
    static JsonObject FinishMigration(ApiCall call) => new() { ["hci"] = call.Account.Hci };
}
