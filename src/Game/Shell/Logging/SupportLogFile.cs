using System.Text;

namespace FenwaDrift.Game.Shell;

/// <summary>
/// The support log's file, which keeps its last lines: at most <paramref name="maxLines"/> of them in at most
/// <paramref name="maxBytes"/>. It counts the lines and bytes that it adds, so that the file is read again only when
/// something else has changed it.
/// </summary>
/// <remarks>Only the main thread writes the file. A cut is made beside it on another thread, then put in its place.</remarks>
public sealed class SupportLogFile(string path, int maxLines, int maxBytes)
{
    private long _bytes = -1;
    private int? _lines;

    private string CutPath => path + ".tmp";

    /// <summary>Whether the file holds, or may hold, more lines or more bytes than it keeps.</summary>
    public bool NeedsCut
    {
        get
        {
            Recount();
            return _lines is not { } lines || lines > maxLines || _bytes > maxBytes;
        }
    }

    public void Append(string text)
    {
        Recount();
        // Encoded here so that half a character in a message cannot fail every later save.
        var bytes = Encoding.UTF8.GetBytes(text);
        File.AppendAllBytes(path, bytes);
        _bytes += bytes.Length;
        _lines += LogTail.CountLines(bytes);
    }

    public void Delete()
    {
        File.Delete(path);
        (_bytes, _lines) = (0, 0);
    }

    /// <summary>Writes the lines that the file keeps beside it. Safe on any thread.</summary>
    public LogCut PrepareCut() => LogTail.PrepareCut(path, CutPath, maxLines, maxBytes);

    /// <summary>Puts a cut in the file's place, with the lines added since it was made.</summary>
    public void FinishCut(LogCut cut)
    {
        _bytes = -1;
        if (LogTail.FinishCut(path, CutPath, cut) is { } left)
            (_bytes, _lines) = left;
    }

    // A file of no more bytes than the lines kept cannot hold more lines, and is counted at once; a longer one that has
    // not been counted is counted by a cut.
    private void Recount()
    {
        var file = new FileInfo(path);
        var length = file.Exists ? file.Length : 0;
        if (length == _bytes)
            return;
        _bytes = length;
        _lines =
            length == 0 ? 0
            : length <= maxLines ? LogTail.CountLines(LogTail.Read(path, maxLines, maxLines))
            : null;
    }
}
