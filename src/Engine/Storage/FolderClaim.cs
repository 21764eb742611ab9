namespace FenwaDrift.Engine;

/// <summary>The data folder's claim, which keeps a second process off it: a lock on <c>settings.lock</c>.</summary>
internal static class FolderClaim
{
    /// <summary>Takes the claim, which holds until the stream is closed.</summary>
    /// <exception cref="DataFolderInUseException">Another process holds it.</exception>
    /// <remarks>The system drops the lock with the process, so a crash leaves nothing to clean up.</remarks>
    /// <param name="report">Told of a pipe, a device or the like in the lock's place, which is set aside.</param>
    public static FileStream Take(string folder, Action<string> report)
    {
        var path = Path.Combine(folder, "settings.lock");
        // A pipe would hold the opening until something wrote to it.
        if (SpecialFiles.IsSpecial(path))
        {
            var aside = DamagedCopies.FreeName(path);
            File.Move(path, aside);
            report(
                $"settings.lock is not a plain file, such as a device, and was set aside as {Path.GetFileName(aside)}."
            );
        }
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
