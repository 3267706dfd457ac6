using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Progress;
using Zedaz.LocalServer.Rooms;
using Zedaz.LocalServer.Tables;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>
/// The race and the families answer as they did when each was one shared record: played through their calls from a fresh
/// server, and from a database stored the old way, before and after a restart. <c>SharedRecords.json</c> is the reference,
/// written by the server that kept them so: the records it had stored after the first part of the play, and a digest of each
/// of its answers. When a change of the game changes those answers, record it anew from this server and build again:
/// <code>ZEDAZ_RECORD_SHARED_RECORDS=1 dotnet test tests/Zedaz.LocalServer.Tests --filter RaceAndFamilyRowsTests</code>
/// plays as the first test does and writes the file beside this one, with the records of that moment put back into the one
/// shared record each that an older server kept, which the second test then loads.
/// </summary>
public sealed class RaceAndFamilyRowsTests : TestServer
{
    static readonly JsonObject Reference = JsonNode.Parse(
        typeof(RaceAndFamilyRowsTests).Assembly.GetManifestResourceStream("SharedRecords.json") is { } stream
            ? new StreamReader(stream).ReadToEnd()
            : "{}")!.AsObject();

    static readonly bool IsRecording = Environment.GetEnvironmentVariable("ZEDAZ_RECORD_SHARED_RECORDS") == "1";

    [Fact]
    public async Task Race_and_families_answer_as_the_shared_records_did_and_after_a_restart()
    {
        var players = Open();
        var played = Answered(Play(players));
        var clock = Time.GetUtcNow();
        var rows = new JsonArray();
        await RestartAsync(() => rows = IsRecording ? SharedForm(StoredRows()) : rows);
        var after = Answered(After(players));
        await RestartAsync();
        var restarted = Answered(After(players));
        if (IsRecording)
        {
            Record(clock, Digests(played), Digests(after), Digests(restarted), rows);
            return;
        }

        AnsweredAsRecorded(("played", played), ("after", after), ("restarted", restarted));
    }

    [Fact]
    public async Task A_database_stored_with_shared_records_loads_into_rows_and_answers_as_before()
    {
        Time.SetUtcNow(Reference["clock"]!.GetValue<DateTimeOffset>());
        await RestartAsync(Store(Reference["rows"]!.AsArray()));
        var players = Server.Run(world => world.Accounts.All.Where(account => account.Kind == AccountKind.Guest).Select(account => account.Gsn).ToList());
        var after = Answered(After(players));
        await RestartAsync();
        AnsweredAsRecorded(("after", after), ("restarted", Answered(After(players))));
    }

    /// <summary>
    /// Fails naming each call of each part whose answer differs from the reference's, with what the first of them answers now,
    /// since the reference keeps only a digest of each.
    /// </summary>
    static void AnsweredAsRecorded(params (string Part, List<Answer> Answers)[] parts)
    {
        var differing = parts.SelectMany(part =>
        {
            List<string> expected = [.. Reference[part.Part]?.AsArray().Select(line => line!.GetValue<string>()) ?? []];
            var actual = Digests(part.Answers);
            return Enumerable.Range(0, Math.Max(expected.Count, actual.Count))
                .Where(index => index >= expected.Count || index >= actual.Count || expected[index] != actual[index])
                .Select(index => (part.Part, Index: index, Recorded: At(expected, index), Now: At(actual, index),
                    Text: index < part.Answers.Count ? part.Answers[index].Text : "(nothing)"));
        }).ToList();
        if (differing.Count == 0)
            return;

        var first = differing[0].Text;
        Assert.Fail($"{differing.Count} answers differ from SharedRecords.json:\n"
            + string.Join('\n', differing.Select(call => $"  {call.Part} #{call.Index}: recorded {call.Recorded}, now {call.Now}"))
            + $"\nThe first now answers: {(first.Length > 2_000 ? first[..2_000] + "…" : first)}");

        static string At(List<string> lines, int index) => index < lines.Count ? lines[index] : "(nothing)";
    }

    /// <summary>A call and its answer as text, in which the server's address, which changes at each start, is a word.</summary>
    sealed record Answer(string Call, string Text);

    List<Answer> Answered(JsonArray answers) => [.. answers.Select(answer => new Answer(
        $"{answer!["call"]}", answer["answer"]?.ToJsonString().Replace(Server.HttpUrl, "server", StringComparison.Ordinal) ?? ""))];

    static List<string> Digests(List<Answer> answers) => [.. answers.Select(answer =>
        $"{answer.Call}: {Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(answer.Text)))[..16]}")];

    /// <summary>Six players able to found a family.</summary>
    List<long> Open() => [.. Enumerable.Range(0, 6).Select(_ => OpenGuest(account =>
    {
        account.Experience = Levels.StartOf(12);
        account.Money = 50_000_000;
    }))];

    /// <summary>
    /// Four players race in three grades and through a peak; three found or join families, one applies to a bot's family and
    /// is admitted, missions run, and the week turns.
    /// </summary>
    JsonArray Play(List<long> players)
    {
        var answers = new JsonArray();
        void Note(string what, JsonNode? answer) => answers.Add(new JsonObject { ["call"] = what, ["answer"] = answer?.DeepClone() });
        foreach (var (player, index) in players.Take(4).Select((player, index) => (player, index)))
            Note($"hands {index}", Hands(player, 3 + index, index switch { 2 => eLABEL_TYPE.PRO, 3 => eLABEL_TYPE.MASTER, _ => eLABEL_TYPE.NORMAL }));
        Note("lobby", CallContent(players[0], "lobby")["asset_info"]);
        Server.Switch("race-peak");
        Note("peak hands", Hands(players[1], 4, eLABEL_TYPE.NORMAL));
        Note("points switch", Server.Switch($"@{players[4]} race-points 120"));

        Note("open A", CallContent(players[0], "family/open", Founding("가족하나", joinType: 0)));
        Note("open B", CallContent(players[1], "family/open", Founding("가족둘", joinType: 1)));
        Note("open B again", CallContent(players[5], "family/open", Founding("가족둘", joinType: 0)));
        var (first, second) = (Serial(players[0]), Serial(players[1]));
        Note("join A", CallContent(players[2], "family/apply_join", new JsonObject { ["family_srl"] = first }));
        Note("apply B", CallContent(players[3], "family/apply_join", new JsonObject { ["family_srl"] = second }));
        Note("apply bots", CallContent(players[4], "family/apply_join", new JsonObject { ["family_srl"] = 2 }));
        Note("apply bots too", CallContent(players[3], "family/apply_join", new JsonObject { ["family_srl"] = 5 }));
        Note("applied", CallContent(players[3], "family/applied_join_list"));
        Note("cancel", CallContent(players[3], "family/cancel_join", new JsonObject { ["family_srl"] = 5 }));
        Note("waitings", CallContent(players[1], "family/own/waitings"));
        Note("approve", CallContent(players[1], "family/manage/approve", new JsonObject { ["target_gsn"] = players[3] }));
        Note("mission start", CallContent(players[0], "family/mission/start", new JsonObject { ["mission_srl"] = 101 }));
        Note("mission hands", Hands(players[0], 2, eLABEL_TYPE.NORMAL));
        Server.Switch($"@{players[2]} family-score 1500");
        Time.Advance(TimeSpan.FromMinutes(20));
        Note("admitted by bots", CallContent(players[4], "family/my_status"));
        foreach (var look in Looks(players).ToList())
            answers.Add(look!.DeepClone());
        Time.Advance(TimeSpan.FromDays(7));
        Note("next week", CallContent(players[2], "family/own/info"));
        Note("leave", CallContent(players[2], "family/own/leave"));
        Note("open C", CallContent(players[5], "family/open", Founding("셋째가족", joinType: 0)));
        return answers;
    }

    /// <summary>What the players see, some hands later.</summary>
    JsonArray After(List<long> players)
    {
        var answers = Looks(players);
        answers.Add(new JsonObject { ["call"] = "more hands", ["answer"] = Hands(players[3], 2, eLABEL_TYPE.MASTER) });
        answers.Add(new JsonObject { ["call"] = "join C", ["answer"] = CallContent(players[2], "family/apply_join", new JsonObject { ["family_srl"] = Serial(players[5]) }).DeepClone() });
        answers.Add(new JsonObject { ["call"] = "recap", ["answer"] = CallContent(players[0], "event/recap/info")["recap_stats"]?.DeepClone() });
        return answers;
    }

    JsonArray Looks(List<long> players)
    {
        var answers = new JsonArray();
        void Note(string what, JsonNode? answer) => answers.Add(new JsonObject { ["call"] = what, ["answer"] = answer?.DeepClone() });
        foreach (var (player, index) in players.Select((player, index) => (player, index)))
        {
            var info = CallContent(player, "channel/info");
            Note($"race {index}", new JsonObject
            {
                ["season"] = info["race_season_info"]?.DeepClone(),
                ["rank"] = info["race_my_rank_info"]?.DeepClone(),
                ["reward"] = info["race_user_reward_info"]?.DeepClone(),
            });
            Note($"ranking {index}", CallContent(player, "race/ranking"));
            Note($"status {index}", CallContent(player, "family/my_status"));
            Note($"own {index}", CallContent(player, "family/own/info"));
            Note($"missions {index}", CallContent(player, "family/mission/list"));
        }

        Note("news", Server.Run(LocalServer.Race.SeasonRace.LastWinners));
        foreach (var newbie in new[] { true, false })
            Note($"recommends {newbie}", CallContent(players[5], "family/recommends", new JsonObject { ["is_newbie"] = newbie ? "Y" : "N" }));
        Note("recommends tagged", CallContent(players[5], "family/recommends", new JsonObject { ["filter_tags"] = "2,7", ["filter_join_type"] = "0" }));
        Note("search", CallContent(players[5], "family/search", new JsonObject { ["family_name"] = "가족" }));
        Note("rankings", CallContent(players[0], "family/rankings"));
        Note("rankings later", CallContent(players[0], "family/rankings", new JsonObject { ["last_ranking"] = 20 }));
        Note("search ranking", CallContent(players[0], "family/search_ranking", new JsonObject { ["family_name"] = "화" }));
        Note("visit", CallContent(players[5], "family/visit_info", new JsonObject { ["family_srl"] = 3 }));
        return answers;
    }

    long Serial(long gsn) => CallContent(gsn, "family/my_status")["my_family_status"]!.AsObject().Long("family_srl");

    static JsonObject Founding(string name, int joinType) => new()
    {
        ["family_name"] = name,
        ["family_notice"] = "반가워요",
        ["family_tag"] = "2,7",
        ["mark_srl"] = 1,
        ["background_srl"] = 2,
        ["family_type"] = joinType,
    };

    /// <summary>Won hands at a table of that label, and the race's notices that they brought.</summary>
    JsonArray Hands(long player, int hands, eLABEL_TYPE label) => Server.Run(world =>
    {
        var table = new TableOptions(1, eGAME_TYPE.ZEDAZ, label, Stake: 100);
        var notices = new JsonArray();
        for (var played = 0; played < hands; played++)
        {
            var hand = PuppetTable.Hand(table, player, world.Accounts.Open(AccountKind.Bot).Gsn, amount: 700);
            Settlement.Store(world, hand, _ => TimeSpan.Zero);
            foreach (var notice in hand.Seats[0].Notices.Where(notice => notice.Type == eSC_TYPE.SeasonRaceNoti).Select(notice => notice.SeasonRaceNoti!))
                notices.Add($"{notice.Group}: {notice.Prev_rank} -> {notice.Rank}");
        }

        return notices;
    });

    /// <summary>Every row of the stopped server's database, each as its kind, its owner and its record.</summary>
    List<(string Kind, long Owner, JsonObject Record)> StoredRows()
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(Options.DataDir, "server.db")};Pooling=False");
        database.Open();
        using var read = database.CreateCommand();
        read.CommandText = "SELECT kind, owner, json FROM records ORDER BY kind, owner";
        using var reader = read.ExecuteReader();
        var rows = new List<(string, long, JsonObject)>();
        while (reader.Read())
            rows.Add((reader.GetString(0), reader.GetInt64(1), JsonNode.Parse(reader.GetString(2))!.AsObject()));
        return rows;
    }

    /// <summary>
    /// The rows as a server that kept the families, their missions and puzzles, and the race's groups and rivals each in one
    /// shared record would have stored them.
    /// </summary>
    static JsonArray SharedForm(List<(string Kind, long Owner, JsonObject Record)> rows)
    {
        JsonObject Shared(string kind) => rows.Find(row => row.Kind == kind && row.Owner == 0).Record ?? throw new InvalidDataException($"No {kind} was stored.");
        JsonObject ByFamily(string kind) => new()
        {
            ["ByFamily"] = new JsonObject(rows.Where(row => row.Kind == kind)
                .Select(row => KeyValuePair.Create(row.Owner.ToString(System.Globalization.CultureInfo.InvariantCulture), (JsonNode?)row.Record))),
        };

        var families = Shared("Families");
        families["All"] = new JsonArray([.. rows.Where(row => row.Kind == "Clan").Select(row => (JsonNode)row.Record)]);
        var race = Shared("RaceBook");
        race.Remove("Formed");
        race["Groups"] = new JsonArray([.. rows.Where(row => row.Kind == "RaceGroup").Select(row => (JsonNode)row.Record)]);
        var rivals = rows.Where(row => row.Kind == "RaceRivals").ToList();
        if (rivals.Exists(row => row.Owner % RaceGroupPlaces != 1))
            throw new InvalidDataException("An older server kept the rivals of each grade's first group only.");
        race["Rivals"] = new JsonObject(rivals.Select(row => KeyValuePair.Create(
            (row.Owner / RaceGroupPlaces).ToString(System.Globalization.CultureInfo.InvariantCulture), (JsonNode?)row.Record["Gsns"]!.DeepClone())));

        string[] moved = ["Clan", "RaceGroup", "RaceRivals", "MissionBoard", "ClanPuzzle"];
        var kept = rows.Where(row => !moved.Contains(row.Kind)).Select(row => (row.Kind, row.Owner, Json: row.Record.ToJsonString())).ToList();
        if (rows.Exists(row => row.Kind == "MissionBoard"))
            kept.Add(("MissionBoards", 0, ByFamily("MissionBoard").ToJsonString()));
        if (rows.Exists(row => row.Kind == "ClanPuzzle"))
            kept.Add(("FamilyPuzzles", 0, ByFamily("ClanPuzzle").ToJsonString()));
        return new JsonArray([.. kept.OrderBy(row => row.Kind, StringComparer.Ordinal).ThenBy(row => row.Owner)
            .Select(row => (JsonNode)new JsonArray(row.Kind, row.Owner, row.Json))]);
    }

    const long RaceGroupPlaces = LocalServer.Race.RaceGroup.Places;

    /// <summary>Writes the reference beside this file, an entry a line, so that a change shows line by line.</summary>
    static void Record(DateTimeOffset clock, List<string> played, List<string> after, List<string> restarted, JsonArray rows,
        [System.Runtime.CompilerServices.CallerFilePath] string source = "")
    {
        static string Lines(IEnumerable<JsonNode?> entries) => "[\n" + string.Join(",\n", entries.Select(entry => entry!.ToJsonString())) + "\n]";
        var text = "{\n"
            + $"\"clock\": {JsonValue.Create(clock).ToJsonString()},\n"
            + $"\"played\": {Lines(played.Select(line => (JsonNode?)line))},\n"
            + $"\"after\": {Lines(after.Select(line => (JsonNode?)line))},\n"
            + $"\"restarted\": {Lines(restarted.Select(line => (JsonNode?)line))},\n"
            + $"\"rows\": {Lines(rows)}\n"
            + "}\n";
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(source)!, "SharedRecords.json"), text);
    }

    /// <summary>Puts the rows into the stopped server's database in place of what it held.</summary>
    Action Store(JsonArray rows) => () =>
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(Options.DataDir, "server.db")};Pooling=False");
        database.Open();
        using var transaction = database.BeginTransaction();
        using (var clear = database.CreateCommand())
        {
            clear.CommandText = "DELETE FROM records";
            clear.ExecuteNonQuery();
        }

        foreach (var row in rows.Select(row => row!.AsArray()))
        {
            using var put = database.CreateCommand();
            put.CommandText = "INSERT INTO records VALUES ($kind, $owner, $json)";
            put.Parameters.AddWithValue("$kind", row[0]!.GetValue<string>());
            put.Parameters.AddWithValue("$owner", row[1]!.GetValue<long>());
            put.Parameters.AddWithValue("$json", row[2]!.GetValue<string>());
            put.ExecuteNonQuery();
        }

        transaction.Commit();
    };
}
