namespace Pelorix.Content;

/// <summary>
/// A list that grows by small pages. One that doubles would leave a map's worth of large arrays behind as garbage.
/// </summary>
internal sealed class PagedList<T>
{
    private const int PageLength = 512;

    private readonly List<T[]> pages = [];

    public int Count { get; private set; }

    public ref readonly T this[int index] => ref pages[index / PageLength][index % PageLength];

    public void Add(in T item)
    {
        if (Count % PageLength == 0)
        {
            pages.Add(new T[PageLength]);
        }

        pages[^1][Count++ % PageLength] = item;
    }

    public T[] ToArray()
    {
        var all = new T[Count];
        for (var start = 0; start < Count; start += PageLength)
        {
            pages[start / PageLength].AsSpan(0, Math.Min(PageLength, Count - start)).CopyTo(all.AsSpan(start));
        }

        return all;
    }
}
