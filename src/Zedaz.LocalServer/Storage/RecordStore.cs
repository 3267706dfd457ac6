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

    /// <summary>What is kept of every record of a type, each by its type and name, as the records are stored.</summary>
    readonly Dictionary<(Type Type, string Name), KeptView> views = [];

    /// <summary>
    /// The owners whose records handed out or let go of a view has been brought up to since the last commit, each with their
    /// record as stored then (none if there was none), which a change let go of puts back.
    /// </summary>
    readonly List<(KeptView View, long Owner, string? Stored)> synced = [];
    readonly HashSet<(KeptView View, long Owner)> isSynced = [];

    /// <summary>
    /// What says that an owner has gone, of which record type and member, and the owners who have as the records are stored;
    /// none until a view that lists players is first used.
    /// </summary>
    (Type Type, string Member, Func<object, bool> HasGone)? departure;
    HashSet<long>? gone;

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
        loans.Add((typeof(T), owner), new Loan(fresh, Write(fresh), InDatabase: false));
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
        loans.Add((typeof(T), owner), new Loan(record, json, InDatabase: true));
        return record;
    }

    public void Add<T>(long owner, T record) where T : class => loans.Add((typeof(T), owner), new Loan(record, "", InDatabase: false));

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
    public SortedSet<long> OwnersWhere<T>(string member, string text, Func<T, string> read, Func<string, string>? fold = null) where T : class
    {
        var index = View<T, KeyIndex>(member, () => new KeyIndex(typeof(T), [member], record => [read((T)record)], fold));
        if (!Equals(index.Fold, fold))
            throw new ArgumentException($"{typeof(T).Name}.{member} is looked up with another fold.", nameof(fold));
        return index.OwnersOf(text);
    }

    /// <summary>Everyone whose record holds that number in a top-level member that is a list or set of numbers, as above.</summary>
    public SortedSet<long> OwnersHolding<T>(string member, long number, Func<T, IEnumerable<long>> read) where T : class =>
        View<T, KeyIndex>(member, () => new KeyIndex(typeof(T), [member], record => read((T)record).Select(Key))).OwnersOf(Key(number));

    /// <summary>
    /// The kept index of the owners of such records by the keys that <paramref name="keys"/> gives of each, which reads only
    /// the top-level <paramref name="members"/>: of the records handed out as they stand now, of the others as stored. It
    /// holds until the records change.
    /// </summary>
    public KeyIndex Index<T>(string name, Func<T, IEnumerable<string>> keys, params string[] members) where T : class =>
        View<T, KeyIndex>(name, () => new KeyIndex(typeof(T), members, record => keys((T)record)));

    /// <summary>The kept index of players as <see cref="Index{T}"/> keeps it, but without the owners who have gone (<see cref="LeavesOut{T}"/>).</summary>
    public KeyIndex PlayerIndex<T>(string name, Func<T, IEnumerable<string>> keys, params string[] members) where T : class =>
        View<T, KeyIndex>(name, () => new KeyIndex(typeof(T), members, record => keys((T)record)) { ListsPlayers = true });

    /// <summary>
    /// The kept ranking of players, owners of such records, by the score that <paramref name="score"/> gives of each, as
    /// <see cref="Ranking{T}(string, Func{T, long}, string[])"/> keeps it, but without the owners who have gone
    /// (<see cref="LeavesOut{T}"/>), so that no list that others read shows them and no place counts them.
    /// </summary>
    public Ranking PlayerRanking<T>(string name, Func<T, long> score, params string[] members) where T : class =>
        View<T, Ranking>(name, () => new Ranking(typeof(T), members, record => score((T)record)) { ListsPlayers = true });

    /// <summary>
    /// Says which owners have gone, by a member of their record of type <typeparamref name="T"/>, read as stored: the views
    /// that list players (<see cref="PlayerRanking{T}"/>, <see cref="PlayerIndex{T}"/>) hold none of them, and take them back when they return.
    /// </summary>
    public void LeavesOut<T>(string member, Func<T, bool> hasGone) where T : class =>
        departure = (typeof(T), member, record => hasGone((T)record));

    /// <summary>Whether the owner has gone, as the records stand stored.</summary>
    public bool HasGone(long owner) => Gone().Contains(owner);

    HashSet<long> Gone()
    {
        if (gone is not null)
            return gone;
        gone = [];
        if (departure is not { } leaving)
            return gone;
        using var select = Command("SELECT owner, json -> $member FROM records WHERE kind = $kind", leaving.Type);
        select.Parameters.AddWithValue("$member", $"$.{leaving.Member}");
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            var held = rows.IsDBNull(1) ? "{}" : $"{{{JsonSerializer.Serialize(leaving.Member)}:{rows.GetString(1)}}}";
            if (leaving.HasGone(JsonSerializer.Deserialize(held, leaving.Type, Format)!))
                gone.Add(rows.GetInt64(0));
        }

        return gone;
    }

    /// <summary>
    /// The kept ranking of the owners of such records by the score that <paramref name="score"/> gives of each, which reads
    /// only the top-level <paramref name="members"/>, as <see cref="Index"/> does.
    /// </summary>
    public Ranking Ranking<T>(string name, Func<T, long> score, params string[] members) where T : class =>
        Ranking(name, score, tiesByHigherOwner: false, members);

    /// <summary>The kept ranking as above, whose equal scores go by the higher owner first when asked.</summary>
    public Ranking Ranking<T>(string name, Func<T, long> score, bool tiesByHigherOwner, params string[] members) where T : class =>
        View<T, Ranking>(name, () => new Ranking(typeof(T), members, record => score((T)record), tiesByHigherOwner));

    /// <summary>The highest owner of such a record, stored or still to be, or <see cref="NoOwner"/> when there is none.</summary>
    public long HighestOwner<T>()
    {
        using var select = Command("SELECT MAX(owner) FROM records WHERE kind = $kind", typeof(T));
        var stored = select.ExecuteScalar() is long highest ? highest : NoOwner;
        return loans.Keys.Where(key => key.Type == typeof(T)).Select(key => key.Owner).Append(stored).Max();
    }

    static string Key(long number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The view of that name, which its first use builds from what is stored, brought up to the records handed out and let go
    /// of, so that it answers as a walk over every record would, in steps that do not grow with their number.
    /// </summary>
    TView View<T, TView>(string name, Func<TView> make) where T : class where TView : KeptView
    {
        if (!views.TryGetValue((typeof(T), name), out var view))
        {
            view = make();
            if (view.ListsPlayers)
                Gone();
            Build<T>(view);
            views[(typeof(T), name)] = view;
        }

        var kept = view as TView ?? throw new ArgumentException($"{typeof(T).Name}'s view {name} is a {view.GetType().Name}.", nameof(name));
        foreach (var (type, owner) in removed.Where(key => key.Type == typeof(T)))
        {
            Remember(kept, owner, StoredJson(type, owner));
            kept.Drop(owner);
        }

        // Listed first, since a view's reading may hand out other records.
        foreach (var ((_, owner), loan) in loans.Where(loan => loan.Key.Type == typeof(T)).ToList())
        {
            Remember(kept, owner, loan.InDatabase ? loan.Stored : null);
            Put(kept, owner, loan.Record);
        }

        return kept;
    }

    /// <summary>
    /// Puts every stored record of the type in the view, each made of no more than the view's members, read from its row
    /// without the rest: a record is read as if those members were all that it held.
    /// </summary>
    void Build<T>(KeptView view) where T : class
    {
        var columns = string.Concat(view.Members.Select((_, index) => $", json -> $member{index}"));
        using var select = Command($"SELECT owner{columns} FROM records WHERE kind = $kind", typeof(T));
        for (var index = 0; index < view.Members.Count; index++)
            select.Parameters.AddWithValue($"$member{index}", $"$.{view.Members[index]}");
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            var held = view.Members.Select((member, index) => rows.IsDBNull(index + 1) ? null : $"{JsonSerializer.Serialize(member)}:{rows.GetString(index + 1)}");
            Put(view, rows.GetInt64(0), JsonSerializer.Deserialize<T>($"{{{string.Join(',', held.OfType<string>())}}}", Format)!);
        }
    }

    /// <summary>Holds the owner's record in the view, unless the view lists players and the owner has gone.</summary>
    void Put(KeptView view, long owner, object record)
    {
        if (view.ListsPlayers && gone is not null && gone.Contains(owner))
            view.Drop(owner);
        else
            view.Put(owner, record);
    }

    void Remember(KeptView view, long owner, string? stored)
    {
        if (isSynced.Add((view, owner)))
            synced.Add((view, owner, stored));
    }

    string? StoredJson(Type type, long owner)
    {
        using var select = Command("SELECT json FROM records WHERE kind = $kind AND owner = $owner", type, owner);
        return select.ExecuteScalar() as string;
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

        List<(Type Type, long Owner)> touched = [.. removed, .. changes.Select(change => change.Key), .. synced.Select(each => (each.View.Type, each.Owner))];
        List<(Type Type, long Owner)> removedNow = [.. removed];
        removed.Clear();
        foreach (var (key, record, json) in changes)
        {
            loans[key] = new Loan(record, json, InDatabase: true);
        }

        // Each view now holds what is stored, whatever it was brought up to meanwhile.
        synced.Clear();
        isSynced.Clear();
        foreach (var (type, owner) in touched.Distinct())
        {
            var stored = loans.TryGetValue((type, owner), out var loan) && loan.InDatabase ? loan.Record : null;
            foreach (var view in views.Where(view => view.Key.Type == type).Select(view => view.Value))
            {
                if (stored is null)
                    view.Drop(owner);
                else
                    Put(view, owner, stored);
            }
        }

        List<((Type Type, long Owner) Key, object? Record)> written = [.. changes.Select(change => (change.Key, (object?)change.Record)), .. removedNow.Select(key => (key, (object?)null))];
        foreach (var owner in Departures(written))
        {
            foreach (var view in views.Values.Where(view => view.ListsPlayers))
            {
                var record = loans.TryGetValue((view.Type, owner), out var loan) ? (loan.InDatabase ? loan.Record : null)
                    : StoredJson(view.Type, owner) is { } json ? JsonSerializer.Deserialize(json, view.Type, Format) : null;
                if (record is null)
                    view.Drop(owner);
                else
                    Put(view, owner, record);
            }
        }
    }

    /// <summary>The owners whose going or return the stored changes make, now counted as such.</summary>
    List<long> Departures(IEnumerable<((Type Type, long Owner) Key, object? Record)> stored)
    {
        if (gone is null || departure is not { } leaving)
            return [];
        var moved = new List<long>();
        foreach (var ((type, owner), record) in stored)
        {
            if (type == leaving.Type && (record is not null && leaving.HasGone(record) ? gone.Add(owner) : gone.Remove(owner)))
                moved.Add(owner);
        }

        return moved;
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
        foreach (var (view, owner, stored) in synced)
        {
            if (stored is null)
                view.Drop(owner);
            else
                Put(view, owner, JsonSerializer.Deserialize(stored, view.Type, Format)!);
        }

        synced.Clear();
        isSynced.Clear();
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

    /// <summary>A record handed out, with its JSON as it was stored or made, and whether it is in the database.</summary>
    sealed record Loan(object Record, string Stored, bool InDatabase);
}
