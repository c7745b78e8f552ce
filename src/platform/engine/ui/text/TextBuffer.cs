/*
 * Gathers the pieces of an interpolated string in the draft array that its UiText keeps between
 * calls, from which UiText.Set then takes the written part.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Pelorix.Engine;

/// <summary>Writes an interpolated text into a <see cref="UiText"/>'s own buffer, without allocating.</summary>
[InterpolatedStringHandler]
public ref struct TextBuffer
{
    private readonly UiText owner;
    private int length;

    public TextBuffer(int literalLength, int formattedCount, UiText owner)
    {
        this.owner = owner;
        owner.Draft(literalLength + formattedCount);
    }

    internal readonly ReadOnlySpan<char> Written => owner.Draft(length)[..length];

    public void AppendLiteral(string value) => AppendFormatted(value.AsSpan());

    public void AppendFormatted(ReadOnlySpan<char> value)
    {
        value.CopyTo(owner.Draft(length + value.Length)[length..]);
        length += value.Length;
    }

    public void AppendFormatted<T>(T value, string? format = null)
        where T : ISpanFormattable
    {
        var room = owner.Draft(length);
        int written;
        // A failed try means too little room. Asking for one more than the whole draft forces it
        // to grow, from 18 characters to 54, say, and keeps what is written.
        while (!value.TryFormat(room[length..], out written, format, CultureInfo.InvariantCulture))
        {
            room = owner.Draft(room.Length + 1);
        }

        length += written;
    }
}
