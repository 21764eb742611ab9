namespace FenwaDrift.StandIns;

/// <summary>How the local game server and the account services run.</summary>
public enum ServerHosting
{
    /// <summary>For players: real HTTP on a free loopback port, background threads and durable writes.</summary>
    Loopback,

    /// <summary>For tests: the same logic on the caller's thread, with no socket, no disk sync and cheap hashing.</summary>
    InProcess,
}

internal static class ServerHostingExtensions
{
    /// <summary>Keeps the work off the caller's frame, except in process, where it is done at once.</summary>
    public static Task<T> Run<T>(this ServerHosting hosting, Func<Task<T>> work) =>
        hosting == ServerHosting.InProcess ? work() : Task.Run(work);
}
