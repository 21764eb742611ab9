namespace FenwaDrift.Engine;

/// <summary>Messages about the game's files, as they may be shown and mailed.</summary>
public static class FileNames
{
    /// <summary>The text with the folder left out wherever it names a file in it.</summary>
    /// <remarks>A data folder's path names the player, and the support log travels in mails.</remarks>
    public static string WithoutFolder(string text, string folder) =>
        text.Replace(Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar, "");
}
