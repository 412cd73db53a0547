using System.Globalization;

/// <summary>A text buffer of fixed capacity, for texts that are rebuilt every frame: it never makes a string.</summary>
public sealed class cSpeedString(int capacity)
{
    private readonly char[] m_Characters = new char[capacity];
    private int m_Length;

    /// <summary>The buffer's own storage, as far as it is filled.</summary>
    public ReadOnlySpan<char> string_base => m_Characters.AsSpan(0, m_Length);

    /// <summary>Writes a value's digits into an array and returns their count.</summary>
    public static int ToCharArray(uint value, char[] buffer, int startIndex) =>
        value.TryFormat(buffer.AsSpan(startIndex), out int written, provider: CultureInfo.InvariantCulture)
            ? written
            : throw new ArgumentOutOfRangeException(nameof(startIndex), "The digits do not fit.");

    public void Clear() => m_Length = 0;

    public void Append(ReadOnlySpan<char> text)
    {
        text.CopyTo(m_Characters.AsSpan(m_Length));
        m_Length += text.Length;
    }

    public void Append(int value)
    {
        Span<char> digits = stackalloc char[11];
        value.TryFormat(digits, out int written, provider: CultureInfo.InvariantCulture);
        Append(digits[..written]);
    }

    public override string ToString() => new(string_base);
}
