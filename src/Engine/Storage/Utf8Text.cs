using System.Text;
using System.Text.Unicode;

namespace FenwaDrift.Engine;

/// <summary>UTF-8 that a hand in another encoding, or a byte gone bad on the disk, may have spoiled.</summary>
public static class Utf8Text
{
    /// <summary>
    /// The bytes with U+FFFD in place of each sequence that is not UTF-8, as a reader of text puts it; null when that
    /// would be longer than an array can be.
    /// </summary>
    /// <param name="notUtf8">How many bytes are not UTF-8. With none, the bytes are given back as they are.</param>
    public static ReadOnlyMemory<byte>? Mended(ReadOnlyMemory<byte> bytes, out long notUtf8)
    {
        notUtf8 = 0;
        if (Utf8.IsValid(bytes.Span))
            return bytes;
        var length = Mend(bytes.Span, null, out notUtf8);
        if (length > Array.MaxLength)
            return null;
        var mended = new byte[length];
        Mend(bytes.Span, mended, out _);
        return mended;
    }

    /// <summary>Writes the mended bytes, when there is where, and counts them.</summary>
    private static long Mend(ReadOnlySpan<byte> source, Span<byte> mended, out long notUtf8)
    {
        ReadOnlySpan<byte> replacement = [0xEF, 0xBF, 0xBD];
        var writes = mended.Length > 0;
        long length = 0;
        notUtf8 = 0;
        while (!source.IsEmpty)
        {
            var ascii = source.IndexOfAnyExceptInRange((byte)0, (byte)0x7F);
            var read = ascii < 0 ? source.Length : ascii;
            if (read == 0 && Rune.DecodeFromUtf8(source, out _, out read) != System.Buffers.OperationStatus.Done)
            {
                if (writes)
                    replacement.CopyTo(mended[(int)length..]);
                length += replacement.Length;
                notUtf8 += read;
            }
            else
            {
                if (writes)
                    source[..read].CopyTo(mended[(int)length..]);
                length += read;
            }
            source = source[read..];
        }
        return length;
    }
}
