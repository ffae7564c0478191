using System.Text.Json;

namespace Zelkora.LocalServer;

/// <summary>Plain objects that store themselves: a commit writes each fetched or touched one whose JSON has changed.</summary>
/// <remarks>A document is known by its type's full name and an id, so renaming a type abandons its documents.</remarks>
sealed class Store
{
    readonly Database database;
    readonly Dictionary<string, SortedDictionary<int, Document>> kinds = [];
    readonly HashSet<Document> fetched = [];

    public Store(Database database)
    {
        this.database = database;
        foreach (var row in database.ReadAll())
            Kind(row.Kind)[row.Id] = new Document(row.Kind, row.Id) { Saved = row.Json };
    }

    public T? Find<T>(int id) where T : class => Kind<T>().TryGetValue(id, out var document) ? Fetch<T>(document) : null;

    /// <summary>The document, or its default, which is not written until it changes.</summary>
    public T GetOrCreate<T>(int id, Func<T> create) where T : class
    {
        if (Find<T>(id) is { } found)
            return found;

        var value = create();
        var document = Put(id, value);
        document.Saved ??= DocumentJson.Write(value, typeof(T));
        return value;
    }

    public void Set<T>(int id, T value) where T : class => Put(id, value);

    public void Remove<T>(int id) where T : class
    {
        if (Find<T>(id) is not null)
        {
            var document = Kind<T>()[id];
            document.Current = null;
            fetched.Add(document);
        }
    }

    /// <summary>Reads ahead every stored document under this id that is not read yet, as a fetch of each would. One whose type
    /// is gone or that cannot be read is left to its own fetch, which reports it.</summary>
    public void Prefetch(int id)
    {
        foreach (var kind in kinds.Values)
        {
            if (!kind.TryGetValue(id, out var document) || document.Type is not null || document.Saved is null
                || TypeOf(document.Kind) is not { } type)
                continue;

            try
            {
                document.Current = document.Committed = DocumentJson.Read(document.Saved, type);
            }
            catch (Exception exception) when (exception is JsonException or NotSupportedException)
            {
                continue;
            }

            document.Type = type;
            if (!type.IsAssignableTo(typeof(ITellsItsChanges)))
                fetched.Add(document);
        }
    }

    /// <summary>The ids in use, ascending. Listing them fetches nothing.</summary>
    public List<int> Ids<T>() => [.. Kind<T>().Values.Where(document => document.Exists).Select(document => document.Id)];

    /// <summary>Checks this document at the next commit: it is being changed, perhaps through a reference kept from an earlier
    /// transaction. A type that calls this at every change is <see cref="ITellsItsChanges"/>.</summary>
    public void Touch<T>(int id, T value) where T : class
    {
        if (Kind<T>().TryGetValue(id, out var document) && ReferenceEquals(document.Current, value))
            fetched.Add(document);
    }

    /// <summary>How many documents the latest commit compared with what is stored: the most of its work.</summary>
    public int Compared { get; private set; }

    /// <summary>The length of the longest document that the latest commit wrote: the rest of its work.</summary>
    public int LongestWritten { get; private set; }

    public void Commit()
    {
        Compared = fetched.Count;
        List<(Document Document, string? Json)> changes = [];
        foreach (var document in fetched)
        {
            var json = document.Current is null ? null : DocumentJson.Write(document.Current, document.Type!);
            if (json != document.Saved)
                changes.Add((document, json));
        }

        LongestWritten = changes.Max(change => change.Json?.Length) ?? 0;
        if (changes.Count > 0)
            database.Write(changes.Select(change => new DocumentRow(change.Document.Kind, change.Document.Id, change.Json)));

        foreach (var (document, json) in changes)
            document.Saved = json;

        foreach (var document in fetched)
            document.Committed = document.Current;

        EndTransaction();
    }

    public void Rollback()
    {
        foreach (var document in fetched)
        {
            if (document.Saved is null)
                document.Current = null;
            else if (document.Committed is null)
                document.Current = document.Committed = DocumentJson.Read(document.Saved, document.Type!);
            else
                DocumentJson.Restore(document.Current = document.Committed, document.Saved, document.Type!);
        }

        EndTransaction();
    }

    void EndTransaction()
    {
        foreach (var document in fetched.Where(document => !document.Exists))
            kinds[document.Kind].Remove(document.Id);

        fetched.Clear();
    }

    T? Fetch<T>(Document document) where T : class
    {
        if (document.Type is null)
        {
            document.Current = document.Committed = DocumentJson.Read(document.Saved!, typeof(T));
            document.Type = typeof(T);
        }

        if (!KindName<T>.TellsItsChanges)
            fetched.Add(document);
        return (T?)document.Current;
    }

    Document Put<T>(int id, T value) where T : class
    {
        if (!Kind<T>().TryGetValue(id, out var document))
            Kind<T>()[id] = document = new Document(KindName<T>.Value, id);

        document.Type = typeof(T);
        document.Current = value;
        fetched.Add(document);
        return document;
    }

    // The names are those of KindName: the types' own, with their arguments' in brackets and without assemblies.
    static Type? TypeOf(string kind) => Type.GetType(
        kind,
        assemblyResolver: null,
        typeResolver: (_, name, _) => AppDomain.CurrentDomain.GetAssemblies()
            .Select(assembly => assembly.GetType(name, throwOnError: false))
            .FirstOrDefault(type => type is not null),
        throwOnError: false);

    SortedDictionary<int, Document> Kind<T>() => Kind(KindName<T>.Value);

    SortedDictionary<int, Document> Kind(string name) => kinds.TryGetValue(name, out var kind) ? kind : kinds[name] = [];

    static class KindName<T>
    {
        public static readonly string Value = typeof(T).ToString();

        public static readonly bool TellsItsChanges = typeof(T).IsAssignableTo(typeof(ITellsItsChanges));
    }

    sealed class Document(string kind, int id)
    {
        public string Kind => kind;

        public int Id => id;

        /// <summary>Unknown until the document is first fetched.</summary>
        public Type? Type { get; set; }

        /// <summary>The document as of the last commit.</summary>
        public string? Saved { get; set; }

        /// <summary>The object that stood for it then.</summary>
        public object? Committed { get; set; }

        public object? Current { get; set; }

        public bool Exists => Type is null || Current is not null;
    }
}

/// <summary>A stored type that calls <see cref="Store.Touch"/> at each change, so that only one that changed is checked at a
/// commit, and one that was only read costs nothing there.</summary>
interface ITellsItsChanges;
