namespace Zedaz.LocalServer.Storage;

/// <summary>
/// What the store keeps of every record of one type, so that a look-up over them all costs the same however many there are.
/// <see cref="RecordStore"/> builds it from the stored rows at its first use, reading only <see cref="Members"/> of each, and
/// keeps it as commits change the records; within a unit of work it also holds the records handed out as they stand now.
/// </summary>
abstract class KeptView(Type type, IReadOnlyList<string> members)
{
    public Type Type => type;

    /// <summary>
    /// Whether the view lists players to others, and so leaves out the owners who have gone
    /// (<see cref="RecordStore.LeavesOut{T}"/>): the store holds such an owner's record in none of these views.
    /// </summary>
    public bool ListsPlayers { get; init; }

    /// <summary>The top-level members of the record that the view is made of, which are all it reads of a stored row.</summary>
    public IReadOnlyList<string> Members => members;

    /// <summary>Holds the owner's record in place of what the view held for them.</summary>
    public abstract void Put(long owner, object record);

    /// <summary>Lets go of the owner, if the view held them.</summary>
    public abstract void Drop(long owner);
}

/// <summary>The owners of the records of one type by the keys that a reading of each gives (a text, or each number of a list).</summary>
sealed class KeyIndex(Type type, IReadOnlyList<string> members, Func<object, IEnumerable<string>> keys, Func<string, string>? fold = null)
    : KeptView(type, members)
{
    readonly Dictionary<string, SortedSet<long>> owners = [];
    readonly Dictionary<long, string[]> held = [];

    /// <summary>The fold that every key is put through, by which a look-up of a member must go as well.</summary>
    public Func<string, string>? Fold => fold;

    /// <summary>Everyone whose record gives that key, in rising order.</summary>
    public SortedSet<long> OwnersOf(string key) => [.. owners.GetValueOrDefault(Folded(key)) ?? []];

    /// <summary>The lowest owners whose record gives that key, at most <paramref name="count"/>, in rising order.</summary>
    public IEnumerable<long> FirstOwnersOf(string key, int count) => (owners.GetValueOrDefault(Folded(key)) ?? []).Take(count).ToList();

    /// <summary>How many records give that key.</summary>
    public int CountOf(string key) => owners.GetValueOrDefault(Folded(key))?.Count ?? 0;

    public override void Put(long owner, object record)
    {
        Drop(owner);
        var given = keys(record).Select(Folded).Distinct().ToArray();
        if (given.Length == 0)
            return;
        held[owner] = given;
        foreach (var key in given)
        {
            if (!owners.TryGetValue(key, out var holders))
                owners[key] = holders = [];
            holders.Add(owner);
        }
    }

    public override void Drop(long owner)
    {
        if (!held.Remove(owner, out var given))
            return;
        foreach (var key in given)
        {
            if (owners[key].Remove(owner) && owners[key].Count == 0)
                owners.Remove(key);
        }
    }

    string Folded(string key) => fold is null ? key : fold(key);
}

/// <summary>
/// The owners of the records of one type whose score is above nothing, highest first and equal scores by the lower owner (or,
/// asked, by the higher), as a ranking lists them: a place is found, and the places from any one are walked, in steps that
/// grow only with the logarithm of how many there are.
/// </summary>
sealed class Ranking(Type type, IReadOnlyList<string> members, Func<object, long> score, bool tiesByHigherOwner = false) : KeptView(type, members)
{
    readonly Dictionary<long, long> scores = [];
    Node? root;

    /// <summary>How many are ranked.</summary>
    public int Count => Node.SizeOf(root);

    /// <summary>The owner's place, from 1, and score; none for an owner who is not ranked.</summary>
    public (long Place, long Score)? PlaceOf(long owner) =>
        scores.TryGetValue(owner, out var held) ? (Before(EntryOf(held, owner)) + 1, held) : null;

    /// <summary>The places in order after the first <paramref name="skipped"/>, as many as asked, each owner with their score.</summary>
    public IEnumerable<(long Owner, long Score)> Top(int count, long skipped = 0)
    {
        var (path, node) = (new Stack<Node>(), root);

        // Down to the first place wanted, keeping the places after it on the way that come before the rest of the tree.
        while (node is not null && skipped > 0)
        {
            var before = Node.SizeOf(node.Left);
            if (skipped < before)
            {
                path.Push(node);
                node = node.Left;
            }
            else if (skipped == before)
            {
                path.Push(node);
                node = null;
                skipped = 0;
            }
            else
            {
                skipped -= before + 1;
                node = node.Right;
            }
        }

        if (skipped > 0)
            yield break;
        for (var given = 0; given < count && (node is not null || path.Count > 0); given++)
        {
            for (; node is not null; node = node.Left)
                path.Push(node);
            var next = path.Pop();
            yield return (next.Entry.Owner, next.Entry.Score);
            node = next.Right;
        }
    }

    public override void Put(long owner, object record)
    {
        Drop(owner);
        if (score(record) is var given && given <= 0)
            return;
        scores[owner] = given;
        root = Insert(root, new Node(EntryOf(given, owner)));
    }

    public override void Drop(long owner)
    {
        if (scores.Remove(owner, out var held))
            root = Delete(root, EntryOf(held, owner));
    }

    Entry EntryOf(long score, long owner) => new(score, tiesByHigherOwner ? -owner : owner, owner);

    /// <summary>How many are ranked before the entry.</summary>
    long Before(Entry entry)
    {
        var count = 0L;
        for (var node = root; node is not null;)
        {
            if (node.Entry.CompareTo(entry) < 0)
                (count, node) = (count + Node.SizeOf(node.Left) + 1, node.Right);
            else
                node = node.Left;
        }

        return count;
    }

    // A tree kept balanced by chance (a treap): each node's priority, fixed by its owner, is above its children's.
    static Node Insert(Node? node, Node added)
    {
        if (node is null)
            return added;
        if (added.Priority > node.Priority)
        {
            (added.Left, added.Right) = Split(node, added.Entry);
            return added.Counted();
        }

        if (added.Entry.CompareTo(node.Entry) < 0)
            node.Left = Insert(node.Left, added);
        else
            node.Right = Insert(node.Right, added);
        return node.Counted();
    }

    static Node? Delete(Node? node, Entry entry)
    {
        if (node is null)
            return null;
        var order = entry.CompareTo(node.Entry);
        if (order == 0)
            return Merge(node.Left, node.Right);
        if (order < 0)
            node.Left = Delete(node.Left, entry);
        else
            node.Right = Delete(node.Right, entry);
        return node.Counted();
    }

    /// <summary>The nodes ordered before the entry, and those after it or equal to it.</summary>
    static (Node? Before, Node? After) Split(Node? node, Entry entry)
    {
        if (node is null)
            return (null, null);
        if (node.Entry.CompareTo(entry) < 0)
        {
            (node.Right, var rest) = Split(node.Right, entry);
            return (node.Counted(), rest);
        }

        (var before, node.Left) = Split(node.Left, entry);
        return (before, node.Counted());
    }

    /// <summary>Two trees in one, every node of the first ordered before every node of the second.</summary>
    static Node? Merge(Node? first, Node? second)
    {
        if (first is null || second is null)
            return first ?? second;
        if (first.Priority > second.Priority)
        {
            first.Right = Merge(first.Right, second);
            return first.Counted();
        }

        second.Left = Merge(first, second.Left);
        return second.Counted();
    }

    /// <summary>An owner's place in the order: by the score, highest first, then by the tie, lowest first.</summary>
    readonly record struct Entry(long Score, long Tie, long Owner) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Score != other.Score ? other.Score.CompareTo(Score) : Tie.CompareTo(other.Tie);
    }

    sealed class Node(Entry entry)
    {
        public Entry Entry => entry;

        /// <summary>Mixed from the owner's number, so that owners in a row make a tree as balanced as random ones would.</summary>
        public ulong Priority { get; } = Mix((ulong)entry.Owner);

        public Node? Left { get; set; }

        public Node? Right { get; set; }

        public int Size { get; private set; } = 1;

        public static int SizeOf(Node? node) => node?.Size ?? 0;

        public Node Counted()
        {
            Size = SizeOf(Left) + SizeOf(Right) + 1;
            return this;
        }

        static ulong Mix(ulong value)
        {
            value = (value ^ (value >> 30)) * 0xBF58476D1CE4E5B9;
            value = (value ^ (value >> 27)) * 0x94D049BB133111EB;
            return value ^ (value >> 31);
        }
    }
}
