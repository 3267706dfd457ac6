using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Data.Sqlite;

namespace Zedaz.LocalServer.Storage;

/// <summary>
/// Typed records in SQLite, one JSON row for each owner and type name. It remembers the records it has handed out, and a commit
/// writes those that changed in one transaction.
/// </summary>
sealed class RecordStore : IDisposable
{
    public const long NoOwner = 0;

    // With a write-ahead log, NORMAL survives a killed process whole, and a power cut without a torn transaction.
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS records (
            kind TEXT NOT NULL, owner INTEGER NOT NULL, json TEXT NOT NULL, PRIMARY KEY (kind, owner)) WITHOUT ROWID;
        """;

    static readonly JsonSerializerOptions Format = new() { Converters = { new JsonStringEnumConverter() } };

    readonly SqliteConnection database;
    readonly Dictionary<(Type Type, long Owner), Loan> loans = [];

    RecordStore(SqliteConnection database) => this.database = database;

    public static RecordStore Open(string folder)
    {
        var file = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "server.db"), Pooling = false };
        var store = new RecordStore(new SqliteConnection(file.ToString()));
        try
        {
            Directory.CreateDirectory(folder);
            store.database.Open();
            using var create = store.Command(Schema);
            create.ExecuteNonQuery();
            return store;
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            store.Dispose();
            throw new ServerStartException($"The data folder {folder} cannot be used: {error.Message}", error);
        }
    }

    /// <summary>The owner's record, or a new one, which is stored only once it differs from what it was made as.</summary>
    public T Get<T>(long owner) where T : class, new()
    {
        if (Find<T>(owner) is { } found)
        {
            return found;
        }

        var fresh = new T();
        loans.Add((typeof(T), owner), new Loan(fresh, Write(fresh)));
        return fresh;
    }

    public T? Find<T>(long owner) where T : class
    {
        if (loans.TryGetValue((typeof(T), owner), out var loan))
        {
            return (T)loan.Record;
        }

        using var select = Command("SELECT json FROM records WHERE kind = $kind AND owner = $owner", typeof(T), owner);
        if (select.ExecuteScalar() is not string json)
        {
            return null;
        }

        var record = JsonSerializer.Deserialize<T>(json, Format)!;
        loans.Add((typeof(T), owner), new Loan(record, json));
        return record;
    }

    public void Add<T>(long owner, T record) where T : class => loans.Add((typeof(T), owner), new Loan(record, ""));

    /// <summary>Everyone who has such a record, stored or still to be, in rising order.</summary>
    public SortedSet<long> Owners<T>()
    {
        SortedSet<long> owners = [.. loans.Keys.Where(key => key.Type == typeof(T)).Select(key => key.Owner)];
        using var select = Command("SELECT owner FROM records WHERE kind = $kind", typeof(T));
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            owners.Add(rows.GetInt64(0));
        }

        return owners;
    }

    /// <summary>
    /// Everyone whose record has a top-level member that folds to the same key as that text: the records handed out as they
    /// stand now, the others as stored. It reads no record that it does not hand out.
    /// </summary>
    public SortedSet<long> OwnersWhere<T>(string member, string text, Func<T, string> read, Func<string, string> fold) where T : class
    {
        var key = fold(text);
        SortedSet<long> owners =
            [.. loans.Where(loan => loan.Key.Type == typeof(T) && fold(read((T)loan.Value.Record)) == key).Select(loan => loan.Key.Owner)];
        database.CreateFunction("fold", (string? value) => value is null ? null : fold(value), isDeterministic: true);
        using var select = Command("SELECT owner FROM records WHERE kind = $kind AND fold(json_extract(json, $member)) = $key", typeof(T));
        select.Parameters.AddWithValue("$member", $"$.{member}");
        select.Parameters.AddWithValue("$key", key);
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            if (!loans.ContainsKey((typeof(T), rows.GetInt64(0))))
            {
                owners.Add(rows.GetInt64(0));
            }
        }

        return owners;
    }

    /// <summary>Stores every change, or none. The records handed out stay valid.</summary>
    public void Commit()
    {
        var changes = loans
            .Select(loan => (loan.Key, loan.Value.Record, Json: Write(loan.Value.Record)))
            .Where(change => change.Json != loans[change.Key].Stored)
            .ToList();
        if (changes.Count == 0)
        {
            return;
        }

        using var transaction = database.BeginTransaction();
        foreach (var (key, _, json) in changes)
        {
            using var put = Command("INSERT OR REPLACE INTO records VALUES ($kind, $owner, $json)", key.Type, key.Owner);
            put.Parameters.AddWithValue("$json", json);
            put.ExecuteNonQuery();
        }

        transaction.Commit();
        foreach (var (key, record, json) in changes)
        {
            loans[key] = new Loan(record, json);
        }
    }

    /// <summary>Lets go of the records handed out, and with them of every change since the last commit.</summary>
    public void Forget() => loans.Clear();

    public void Dispose() => database.Dispose();

    static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Format);

    SqliteCommand Command(string sql, Type? kind = null, long owner = NoOwner)
    {
        var command = database.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$kind", kind?.Name ?? "");
        command.Parameters.AddWithValue("$owner", owner);
        return command;
    }

    sealed record Loan(object Record, string Stored);
}
