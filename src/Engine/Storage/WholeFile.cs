using System.Text;

namespace FenwaDrift.Engine;

/// <summary>
/// Reads a file whole that a hand may have placed, in memory bounded by the length that the file reports: a device in
/// the place of a file reports none and gives without end, and a pipe would never let the game start.
/// </summary>
public static class WholeFile
{
    /// <summary>The file's bytes.</summary>
    /// <param name="longest">The most bytes that are read; a file that reports more is refused.</param>
    /// <exception cref="UnusableFileException">It reports more than that, or it is no plain file.</exception>
    /// <exception cref="IOException">It is missing or cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It is a folder, or not the player's to read.</exception>
    public static byte[] ReadBytes(string path, long longest)
    {
        if (SpecialFiles.IsSpecial(path))
            throw UnusableFileException.NotPlain(path);
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        if (!stream.CanSeek)
            throw UnusableFileException.NotPlain(path);
        var length = stream.Length;
        if (length > longest)
            throw UnusableFileException.TooLong(path, length, longest);
        var content = new byte[length];
        var read = stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        // A file shorter than it reported has been cut meanwhile; one that gives more is a device, or grows.
        if (read < content.Length)
            return content[..read];
        Span<byte> beyond = stackalloc byte[1];
        if (stream.Read(beyond) > 0)
            throw UnusableFileException.NotPlain(path);
        return content;
    }

    /// <summary>The file's text, read as <see cref="File.ReadAllText(string)"/> reads it.</summary>
    /// <remarks>A mark at its start names its encoding, UTF-8 without one; a byte of no character reads as U+FFFD.</remarks>
    /// <inheritdoc cref="ReadBytes" path="/param|/exception"/>
    public static string ReadText(string path, long longest)
    {
        using var reader = new StreamReader(new MemoryStream(ReadBytes(path, longest)), Encoding.UTF8);
        return reader.ReadToEnd();
    }
}

/// <summary>A file that is not read: one longer than is read, or no plain file, such as a device.</summary>
public sealed class UnusableFileException : IOException
{
    private UnusableFileException(string message, bool isPlain)
        : base(message) => IsPlain = isPlain;

    /// <summary>Whether it is a plain file, only too long.</summary>
    public bool IsPlain { get; }

    internal static UnusableFileException NotPlain(string path) =>
        new($"{Path.GetFileName(path)} is not a plain file, such as a device, and is not read.", isPlain: false);

    internal static UnusableFileException TooLong(string path, long length, long longest) =>
        new(
            $"{Path.GetFileName(path)} holds {length:N0} bytes, more than the {longest:N0} that are read.",
            isPlain: true
        );
}
