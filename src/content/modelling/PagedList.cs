using System.Buffers;

namespace Pelorix.Content;

/// <summary>
/// A list that grows by small pages. One that doubles would leave a map's worth of large arrays behind as garbage.
/// Its pages come from a small pool shared by all lists of a kind, to which <see cref="Clear"/> gives them back.
/// </summary>
internal sealed class PagedList<T>
{
    private const int PageLength = 512;

    // A few pages are enough for the small builders that come and go by the thousand while a map is built.
    private static readonly ArrayPool<T> Pages = ArrayPool<T>.Create(PageLength, maxArraysPerBucket: 64);

    private readonly List<T[]> pages = [];

    public int Count { get; private set; }

    public ref readonly T this[int index] => ref pages[index / PageLength][index % PageLength];

    public void Add(in T item)
    {
        if (Count % PageLength == 0)
        {
            pages.Add(Pages.Rent(PageLength));
        }

        pages[^1][Count++ % PageLength] = item;
    }

    public void Clear()
    {
        foreach (var page in pages)
        {
            Pages.Return(page);
        }

        pages.Clear();
        Count = 0;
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
