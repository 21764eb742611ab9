namespace FenwaDrift.Game.Shell;

/// <summary>The last lines of a log file, read from its end only, so that no size of file costs more memory.</summary>
public static class LogTail
{
    /// <summary>The last whole lines of the file, at most <paramref name="maxLines"/> of them in at most <paramref name="maxBytes"/>.</summary>
    /// <remarks>A line that does not fit whole is left out, so every line that is kept keeps its format.</remarks>
    public static byte[] Read(string path, int maxLines, int maxBytes)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return Read(file, maxLines, maxBytes);
    }

    /// <summary>Leaves only the last lines in the file. Safe on any thread, as long as nothing else writes the file.</summary>
    public static void Cut(string path, int maxLines, int maxBytes)
    {
        byte[] kept;
        using (var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
        {
            kept = Read(file, maxLines, maxBytes);
            if (kept.Length == file.Length)
                return;
        }
        // Written beside and moved over, so that a run that stops half-way leaves the whole log.
        var cut = path + ".tmp";
        File.WriteAllBytes(cut, kept);
        File.Move(cut, path, overwrite: true);
    }

    private static byte[] Read(FileStream file, int maxLines, int maxBytes)
    {
        var size = (int)Math.Min(file.Length, maxBytes);
        var tail = new byte[size];
        file.Position = file.Length - size;
        file.ReadExactly(tail);
        var isFileStart = size == file.Length;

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
