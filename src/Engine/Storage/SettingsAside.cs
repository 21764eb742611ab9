namespace FenwaDrift.Engine;

/// <summary>Keeps settings files that cannot be used, or what they held, beside them under a name no copy has taken.</summary>
internal sealed class SettingsAside(SettingsWriter writer, Action<string> report)
{
    /// <summary>Writes what a file held when it was read beside it, and returns the copy's name.</summary>
    public string? KeepCopy(string source, Dictionary<string, object> values)
    {
        try
        {
            var aside = DamagedCopies.FreeName(source);
            using (var stream = new FileStream(aside, FileMode.CreateNew, FileAccess.Write))
                writer.Write(stream, values);
            return Path.GetFileName(aside);
        }
        catch (Exception exception) when (SettingsFile.IsFileFailure(exception))
        {
            report($"A copy of {source} could not be kept: {exception.Message}");
            return null;
        }
    }

    /// <summary>Copies a file byte for byte beside it, for what of it no write can keep, and says so.</summary>
    /// <returns>False when no copy can be made, and so the file must never be written over.</returns>
    public bool KeepWhole(string path, string trouble)
    {
        try
        {
            var aside = DamagedCopies.FreeName(path);
            File.Copy(path, aside);
            report($"{trouble}; the file is kept as {Path.GetFileName(aside)}.");
            return true;
        }
        catch (Exception exception) when (SettingsFile.IsFileFailure(exception))
        {
            report(
                $"{trouble}. The file cannot be kept aside, so it is left alone, and nothing of this run will be "
                    + $"saved: {exception.Message}"
            );
            return false;
        }
    }

    /// <summary>Moves a file or a folder aside, and says so.</summary>
    public void SetAside(string path, string trouble)
    {
        var aside = DamagedCopies.FreeName(path);
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        report($"{path} {trouble} and was set aside as {Path.GetFileName(aside)}.");
    }
}
