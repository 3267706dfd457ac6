namespace Zedaz.LocalServer.Login;

/// <summary>A ban, which refuses logins for its term, or a warning, which does so until the player accepts it.</summary>
sealed class Sanction
{
    /// <summary>The one content call that a player who was turned away with a warning may make.</summary>
    public const string AcceptPath = "content/api/user/accept_warning";

    /// <summary>The police code, such as A1 or Y2; empty for none.</summary>
    public string Code { get; set; } = "";

    public DateTimeOffset Start { get; set; }

    public DateTimeOffset End { get; set; }

    bool IsWarning => Code is ['Y' or 'W', ..];

    public LoginRefusal? Check(Account account)
    {
        if (Code == "" || account.World.Now >= End)
        {
            return null;
        }

        return new LoginRefusal(IsWarning ? LoginError.Cautioned : LoginError.Punished)
        {
            Details = { ["police_code"] = Code, ["police_reg_date"] = Json.Stamp(Start), ["police_date"] = Json.Stamp(End) },
        };
    }

    [Api(AcceptPath)]
    static JsonObject AcceptWarning(ApiCall call)
    {
        var sanction = call.Account.Record<Sanction>();
        sanction.Code = sanction.IsWarning ? "" : sanction.Code;
        return [];
    }

    [Switch("sanction", "bans (A1-A6, U1, U2, P1, M1) or warns (Y1-Y3, W1-W5) the player from the next login; 0 days lifts it")]
    static void Impose(World world, Account account, string code, [Within(0, WithinAttribute.MostDays)] int days = 7)
    {
        var sanction = account.Record<Sanction>();
        (sanction.Code, sanction.Start, sanction.End) = (code, world.Now, world.Now.AddDays(days));
    }
}
