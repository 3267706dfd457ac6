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

    const int Corrupt = 11, Full = 13, NotADatabase = 26;
    const string FileName = "server.db", LogSuffix = "-wal", IndexSuffix = "-shm", DraftSuffix = ".new";

    // With a write-ahead log, NORMAL survives a killed process whole, and a power cut without a torn transaction.
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS records (
            kind TEXT NOT NULL, owner INTEGER NOT NULL, json TEXT NOT NULL, PRIMARY KEY (kind, owner)) WITHOUT ROWID;
        """;

    static readonly JsonSerializerOptions Format = new() { Converters = { new JsonStringEnumConverter() } };

    readonly SqliteConnection database;
    readonly string path;

    /// <summary>The room that each commit takes besides its records while the disk is made full; none otherwise.</summary>
    long roomAsked;
    readonly Dictionary<(Type Type, long Owner), Loan> loans = [];

    /// <summary>The records let go of since the last commit, which deletes them before it writes what changed.</summary>
    readonly HashSet<(Type Type, long Owner)> removed = [];

    /// <summary>The members looked up by what they hold, each by its type and name, as they are stored.</summary>
    readonly Dictionary<(Type Type, string Member), MemberIndex> indexes = [];

    RecordStore(SqliteConnection database, string path) => (this.database, this.path) = (database, path);

    /// <exception cref="RecordsDamagedException">The database is not one, or not whole; nothing has been written to it.</exception>
    /// <exception cref="ServerStartException">The folder cannot be used for another reason.</exception>
    public static RecordStore Open(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            PrivateFiles.MakeFolder(folder);
            if (!File.Exists(path))
                Create(path);
            else if (new FileInfo(path).Length == 0 || File.Exists(path + LogSuffix) && WriteAheadLog.LosesCommits(path + LogSuffix))
                throw new RecordsDamagedException(path);
            PrivateFiles.Keep(path, path + LogSuffix, path + IndexSuffix);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw Unusable(folder, error);
        }

        var store = new RecordStore(Connect(path), path);
        try
        {
            store.database.Open();
            // Checked before anything is written, so that a damaged file stays as it was found.
            if (!store.IsWhole())
                throw new RecordsDamagedException(path);
            using var create = store.Command(Schema);
            create.ExecuteNonQuery();
            return store;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is NotADatabase or Corrupt)
        {
            store.Dispose();
            throw new RecordsDamagedException(path, error);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            store.Dispose();
            throw Unusable(folder, error);
        }
        catch
        {
            store.Dispose();
            throw;
        }
    }

    static ServerStartException Unusable(string folder, Exception error) =>
        new($"The data folder {folder} cannot be used: {error.Message}", error) { Folder = folder, IsDiskFull = DiskSpace.IsExhausted(error) };

    static SqliteConnection Connect(string path) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());

    /// <summary>
    /// Makes a new database beside the place of <paramref name="path"/> and only then moves it there, so that a file of that
    /// name is always a database that was made whole: an empty one has lost its records. SQLite gives the log and its index
    /// the rights of the database, which is its owner's alone.
    /// </summary>
    static void Create(string path)
    {
        // A log and an index without their database belong to one that was moved away, and would be replayed into the new one.
        var draft = path + DraftSuffix;
        foreach (var stale in new[] { path, draft }.SelectMany(file => new[] { file + LogSuffix, file + IndexSuffix }))
            File.Delete(stale);
        PrivateFiles.CreateEmpty(draft);
        using (var database = Connect(draft))
        {
            database.Open();
            using var create = database.CreateCommand();
            create.CommandText = Schema;
            create.ExecuteNonQuery();
        }

        File.Move(draft, path);
    }

    /// <summary>Reads every page of the file, as far as is needed to tell that none is missing or garbled.</summary>
    bool IsWhole()
    {
        using var check = Command("PRAGMA quick_check");
        return check.ExecuteScalar() is "ok";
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

        if (removed.Contains((typeof(T), owner)))
        {
            return null;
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

    /// <summary>Lets go of the owner's record, if there is one: the next commit deletes it.</summary>
    public void Remove<T>(long owner) where T : class
    {
        loans.Remove((typeof(T), owner));
        removed.Add((typeof(T), owner));
    }

    /// <summary>Everyone who has such a record, stored or still to be, in rising order.</summary>
    public SortedSet<long> Owners<T>()
    {
        SortedSet<long> owners = [.. loans.Keys.Where(key => key.Type == typeof(T)).Select(key => key.Owner)];
        using var select = Command("SELECT owner FROM records WHERE kind = $kind", typeof(T));
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            if (!removed.Contains((typeof(T), rows.GetInt64(0))))
            {
                owners.Add(rows.GetInt64(0));
            }
        }

        return owners;
    }

    /// <summary>
    /// For everyone who has such a record, in rising order, the part of it that <paramref name="read"/> takes: the records handed
    /// out as they stand now, the others as stored, of which only the top-level members named by the part's settable properties
    /// are read, each a number, a text or nothing. It hands out no record, so that the rest of a long one costs nothing.
    /// </summary>
    public SortedDictionary<long, TPart> Parts<T, TPart>(Func<T, TPart> read) where T : class
    {
        SortedDictionary<long, TPart> parts = [];
        foreach (var (key, loan) in loans.Where(loan => loan.Key.Type == typeof(T)))
            parts[key.Owner] = read((T)loan.Record);
        var members = typeof(TPart).GetProperties().Where(property => property.CanWrite).Select(property => property.Name).ToList();
        var columns = string.Join(", ", members.Select((_, index) => $"json_extract(json, $member{index})"));
        using var select = Command($"SELECT owner, {columns} FROM records WHERE kind = $kind", typeof(T));
        for (var index = 0; index < members.Count; index++)
            select.Parameters.AddWithValue($"$member{index}", $"$.{members[index]}");
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            var owner = rows.GetInt64(0);
            if (parts.ContainsKey(owner) || removed.Contains((typeof(T), owner)))
                continue;
            var part = new JsonObject();
            for (var index = 0; index < members.Count; index++)
                part[members[index]] = rows.GetValue(index + 1) switch
                {
                    long number => JsonValue.Create(number),
                    double number => JsonValue.Create(number),
                    string text => JsonValue.Create(text),
                    _ => null,
                };
            parts[owner] = part.Deserialize<TPart>(Format)!;
        }

        return parts;
    }

    /// <summary>
    /// Everyone whose record has that text as a top-level member, or, given a fold, a member that folds to the same key as
    /// the text: the records handed out as they stand now, the others as stored. A member is always looked up with the same
    /// fold.
    /// </summary>
    public SortedSet<long> OwnersWhere<T>(string member, string text, Func<T, string> read, Func<string, string>? fold = null) where T : class =>
        OwnersOf(IndexOf<T>(member, record => [read(record)], fold), fold?.Invoke(text) ?? text);

    /// <summary>Everyone whose record holds that number in a top-level member that is a list or set of numbers, as above.</summary>
    public SortedSet<long> OwnersHolding<T>(string member, long number, Func<T, IEnumerable<long>> read) where T : class =>
        OwnersOf(IndexOf<T>(member, record => read(record).Select(Key), fold: null), Key(number));

    /// <summary>The highest owner of such a record, stored or still to be, or <see cref="NoOwner"/> when there is none.</summary>
    public long HighestOwner<T>()
    {
        using var select = Command("SELECT MAX(owner) FROM records WHERE kind = $kind", typeof(T));
        var stored = select.ExecuteScalar() is long highest ? highest : NoOwner;
        return loans.Keys.Where(key => key.Type == typeof(T)).Select(key => key.Owner).Append(stored).Max();
    }

    static string Key(long number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The records handed out as they stand now, and the others as the kept index of the member has them, so that a look-up
    /// costs the same however many records there are.
    /// </summary>
    SortedSet<long> OwnersOf(MemberIndex index, string key)
    {
        SortedSet<long> owners =
            [.. loans.Where(loan => loan.Key.Type == index.Type && index.KeysOf(loan.Value.Record).Contains(key)).Select(loan => loan.Key.Owner)];
        foreach (var owner in index.OwnersOf(key))
        {
            if (!loans.ContainsKey((index.Type, owner)) && !removed.Contains((index.Type, owner)))
                owners.Add(owner);
        }

        return owners;
    }

    /// <summary>The member's index, which the first look-up builds from what is stored, reading only that member of each row.</summary>
    MemberIndex IndexOf<T>(string member, Func<T, IEnumerable<string>> read, Func<string, string>? fold) where T : class
    {
        if (indexes.TryGetValue((typeof(T), member), out var kept))
        {
            if (!Equals(kept.Fold, fold))
                throw new ArgumentException($"{typeof(T).Name}.{member} is looked up with another fold.", nameof(fold));
            return kept;
        }

        var index = new MemberIndex(typeof(T), record => read((T)record), fold);
        using var select = Command("SELECT owner, json_extract(json, $member), json_type(json, $member) FROM records WHERE kind = $kind", typeof(T));
        select.Parameters.AddWithValue("$member", $"$.{member}");
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            IEnumerable<string> stored = (rows.GetValue(1), rows.GetValue(2)) switch
            {
                (string list, "array") => JsonNode.Parse(list)!.AsArray().Select(each => each is JsonValue value && value.TryGetValue(out string? text) ? text : each?.ToJsonString() ?? ""),
                (string text, _) => [text],
                (long number, _) => [Key(number)],
                _ => [],
            };
            index.Put(rows.GetInt64(0), stored);
        }

        indexes[(typeof(T), member)] = index;
        return index;
    }

    /// <summary>Stores every change, or none. The records handed out stay valid.</summary>
    /// <exception cref="RecordsFullException">The disk is full: none was stored.</exception>
    public void Commit()
    {
        var changes = loans
            .Select(loan => (loan.Key, loan.Value.Record, Json: Write(loan.Value.Record)))
            .Where(change => change.Json != loans[change.Key].Stored)
            .ToList();
        if (changes.Count == 0 && removed.Count == 0)
        {
            return;
        }

        try
        {
            using var transaction = database.BeginTransaction();
            foreach (var key in removed)
            {
                using var delete = Command("DELETE FROM records WHERE kind = $kind AND owner = $owner", key.Type, key.Owner);
                delete.ExecuteNonQuery();
            }

            foreach (var (key, _, json) in changes)
            {
                using var put = Command("INSERT OR REPLACE INTO records VALUES ($kind, $owner, $json)", key.Type, key.Owner);
                put.Parameters.AddWithValue("$json", json);
                put.ExecuteNonQuery();
            }

            if (roomAsked > 0)
            {
                using var room = Command($"INSERT INTO records VALUES ('', $owner, zeroblob({roomAsked}))", owner: -1);
                room.ExecuteNonQuery();
            }

            transaction.Commit();
        }
        catch (SqliteException error) when (error.SqliteErrorCode == Full)
        {
            throw new RecordsFullException(path, error);
        }

        foreach (var ((_, owner), index) in removed.SelectMany(key => IndexesOf(key.Type).Select(index => (key, index))))
            index.Drop(owner);
        foreach (var ((type, owner), record, _) in changes)
        {
            foreach (var index in IndexesOf(type))
                index.Put(owner, index.ReadFrom(record));
        }

        removed.Clear();
        foreach (var (key, record, json) in changes)
        {
            loans[key] = new Loan(record, json);
        }
    }

    /// <summary>
    /// Stores what is pending, then makes the change and stores it at once: for a change that something outside the records
    /// remembers, which must not go on as if stored when it was not. On any failure the change is let go whole.
    /// </summary>
    /// <exception cref="RecordsFullException">The disk is full: the change was not stored.</exception>
    public void CommitWith(Action change)
    {
        Commit();
        try
        {
            change();
            Commit();
        }
        catch
        {
            Forget();
            throw;
        }
    }

    /// <summary>
    /// Leaves the database no room, as a full disk does: it may take no page more than it has, and each commit also asks for
    /// more room than it has in all, so that SQLite refuses the commit for want of room as it would on a full disk, whatever
    /// the change. Switched off, the room comes back. This is for trying what the server does on a full disk.
    /// </summary>
    public void Fill(bool full)
    {
        using var pages = Command("SELECT page_count, page_size FROM pragma_page_count(), pragma_page_size()");
        using var size = pages.ExecuteReader();
        size.Read();
        var (count, bytes) = (size.GetInt64(0), size.GetInt64(1));
        using var limit = Command($"PRAGMA max_page_count = {(full ? count : int.MaxValue)}");
        limit.ExecuteNonQuery();
        roomAsked = full ? (count + 1) * bytes : 0;
    }

    /// <summary>Lets go of the records handed out, and with them of every change since the last commit.</summary>
    public void Forget()
    {
        loans.Clear();
        removed.Clear();
    }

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

    IEnumerable<MemberIndex> IndexesOf(Type type) => indexes.Where(index => index.Key.Type == type).Select(index => index.Value);

    sealed record Loan(object Record, string Stored);

    /// <summary>
    /// The owners of the stored records of one type by the keys of what one member holds (a text, or each number of a list),
    /// kept as the records are committed.
    /// </summary>
    sealed class MemberIndex(Type type, Func<object, IEnumerable<string>> read, Func<string, string>? fold)
    {
        readonly Dictionary<string, HashSet<long>> owners = [];
        readonly Dictionary<long, string[]> keys = [];

        public Type Type => type;

        public Func<string, string>? Fold => fold;

        public IEnumerable<string> ReadFrom(object record) => read(record);

        public IEnumerable<string> KeysOf(object record) => Folded(read(record));

        public IEnumerable<long> OwnersOf(string key) => owners.GetValueOrDefault(key) ?? [];

        public void Put(long owner, IEnumerable<string> held)
        {
            Drop(owner);
            var folded = Folded(held).Distinct().ToArray();
            if (folded.Length == 0)
                return;
            keys[owner] = folded;
            foreach (var key in folded)
            {
                if (!owners.TryGetValue(key, out var holders))
                    owners[key] = holders = [];
                holders.Add(owner);
            }
        }

        public void Drop(long owner)
        {
            if (!keys.Remove(owner, out var held))
                return;
            foreach (var key in held)
            {
                if (owners[key].Remove(owner) && owners[key].Count == 0)
                    owners.Remove(key);
            }
        }

        IEnumerable<string> Folded(IEnumerable<string> held) => fold is null ? held : held.Select(fold);
    }
}
