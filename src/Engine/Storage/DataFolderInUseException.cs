namespace FenwaDrift.Engine;

/// <summary>Another running copy of the game holds the data folder.</summary>
public sealed class DataFolderInUseException(string folder, Exception cause)
    : IOException($"The game is already running with the data folder {folder}.", cause);
