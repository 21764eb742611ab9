namespace FenwaDrift.Game.Shell;

/// <summary>The last lines of a log file, read from its end only, so that no size of file costs more memory.</summary>
public static class LogTail
{
    /// <summary>The last whole lines of the file, at most <paramref name="maxLines"/> of them in at most <paramref name="maxBytes"/>.</summary>
    /// <remarks>A line that does not fit whole is left out, so every line that is kept keeps its format.</remarks>
    public static byte[] Read(string path, int maxLines, int maxBytes)
    {
        using var file = OpenToRead(path);
        return Read(file, maxLines, maxBytes);
    }

    /// <summary>
    /// Writes the file's last lines to <paramref name="cutPath"/>, unless the file holds no more. Safe on any thread, as
    /// long as the file is only added to meanwhile; <see cref="FinishCut"/> then puts the cut in the file's place.
    /// </summary>
    public static LogCut PrepareCut(string path, string cutPath, int maxLines, int maxBytes)
    {
        using var file = OpenToRead(path);
        var kept = Read(file, maxLines, maxBytes);
        var cut = new LogCut(file.Position, kept.Length, CountLines(kept), IsWhole: kept.Length == file.Position);
        if (!cut.IsWhole)
            File.WriteAllBytes(cutPath, kept);
        return cut;
    }

    /// <summary>Moves the cut over the file, with the lines that were added to the file while it was made.</summary>
    /// <returns>The length and the lines of the file that is left; none when the file was not only added to.</returns>
    public static (long Bytes, int Lines)? FinishCut(string path, string cutPath, LogCut cut)
    {
        byte[] added;
        using (var file = OpenToRead(path))
        {
            if (file.Length < cut.ReadLength)
                return null;
            file.Position = cut.ReadLength;
            added = new byte[file.Length - cut.ReadLength];
            file.ReadExactly(added);
        }
        if (!cut.IsWhole)
        {
            // Written beside and moved over, so that a run that stops half-way leaves the whole log.
            File.AppendAllBytes(cutPath, added);
            File.Move(cutPath, path, overwrite: true);
        }
        return (cut.KeptBytes + added.Length, cut.KeptLines + CountLines(added));
    }

    /// <summary>The lines of a text, as the limit of lines counts them.</summary>
    public static int CountLines(ReadOnlySpan<byte> text) => text.Count((byte)'\n');

    // Open beside its writer, which goes on adding to it.
    private static FileStream OpenToRead(string path) =>
        new(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

    private static byte[] Read(FileStream file, int maxLines, int maxBytes)
    {
        // Read once, since the file may grow meanwhile: it is read up to this length.
        var length = file.Length;
        var size = (int)Math.Min(length, maxBytes);
        var tail = new byte[size];
        file.Position = length - size;
        file.ReadExactly(tail);
        var isFileStart = size == length;

        var start = size;
        var end = size > 0 && tail[^1] == '\n' ? size - 1 : size;
        for (var lines = 0; lines < maxLines && start > 0; lines++)
        {
            var newline = tail.AsSpan(0, end).LastIndexOf((byte)'\n');
            if (newline < 0)
            {
                if (isFileStart)
                    start = 0;
                break;
            }
            start = newline + 1;
            end = newline;
        }
        return start == 0 ? tail : tail[start..];
    }
}

/// <summary>A cut of a log made beside it: how much of the log was read, and the part of it that is kept.</summary>
public sealed record LogCut(long ReadLength, long KeptBytes, int KeptLines, bool IsWhole);
