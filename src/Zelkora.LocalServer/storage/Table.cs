using System.Collections;

namespace Zelkora.LocalServer;

/// <summary>Stored documents of one type, by id. Enumerating gives them in the order of their ids.</summary>
sealed class Table<T>(Store store) : IReadOnlyCollection<T> where T : class
{
    public int Count => store.Ids<T>().Count;

    public T? Find(int id) => store.Find<T>(id);

    public void Set(int id, T document) => store.Set(id, document);

    public void Remove(int id) => store.Remove<T>(id);

    public IEnumerator<T> GetEnumerator() => store.Ids<T>().Select(Find).OfType<T>().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
