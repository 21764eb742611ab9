namespace FenwaDrift.Engine;

/// <summary>The data folder's claim, which keeps a second process off it: a lock on <c>settings.lock</c>.</summary>
internal static class FolderClaim
{
    /// <summary>Takes the claim, which holds until the stream is closed.</summary>
    /// <exception cref="DataFolderInUseException">Another process holds it.</exception>
    /// <remarks>The system drops the lock with the process, so a crash leaves nothing to clean up.</remarks>
    public static FileStream Take(string folder)
    {
        var path = Path.Combine(folder, "settings.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new DataFolderInUseException(folder, exception);
        }
    }
}
