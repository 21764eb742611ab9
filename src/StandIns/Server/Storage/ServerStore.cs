namespace FenwaDrift.StandIns;

/// <summary>What the game server keeps: players, the gifts that wait for them and the receipts it has seen.</summary>
public sealed class ServerStore(Runtime runtime, ServerHosting hosting) : IDisposable
{
    public const string FileName = "server.db";

    // Files of a later version may add columns, which must allow NULL or carry a default, and so every statement names
    // its columns. A file whose table lacks a column of these or changes one is set aside, and the player's rows with it.
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS players (user_id TEXT PRIMARY KEY, record TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS gifts (gift_id TEXT PRIMARY KEY, user_id TEXT NOT NULL, record TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS receipts (transaction_id TEXT PRIMARY KEY, user_id TEXT NOT NULL, verified_at INTEGER NOT NULL);
        """;

    private readonly Database _database = new(runtime, Path.Combine(runtime.DataFolder, FileName), Schema, hosting);

    /// <summary>A player seen for the first time is created.</summary>
    public ServerPlayer LoadPlayer(string userId)
    {
        if (
            RecordJson.TryRead(
                _database.QueryText("SELECT record FROM players WHERE user_id = ?1", userId),
                out ServerPlayer? known
            )
        )
            return known;
        var player = new ServerPlayer(userId);
        SavePlayer(player);
        return player;
    }

    public void SavePlayer(ServerPlayer player) =>
        _database.Execute(
            "INSERT INTO players (user_id, record) VALUES (?1, ?2) ON CONFLICT DO UPDATE SET record = excluded.record",
            player.UserId,
            RecordJson.Write(player)
        );

    /// <summary>What the support staff do: leaves a gift of gold for a player.</summary>
    public void GrantGift(string userId, string title, string message, int gold)
    {
        var gift = new ServerSupportGiftDataDTO
        {
            serverSupportGiftId = CommonUtil.GenerateUniqueId(),
            serverSupportGiftTitle = title,
            serverSupportGiftMessage = message,
            serverSupportGiftReward = new() { goldAmount = gold },
        };
        _database.Execute(
            "INSERT INTO gifts (gift_id, user_id, record) VALUES (?1, ?2, ?3)",
            gift.serverSupportGiftId,
            userId,
            RecordJson.Write(gift)
        );
    }

    public void Dispose() => _database.Dispose();

    internal void DeletePlayer(string userId) =>
        _database.Execute("DELETE FROM gifts WHERE user_id = ?1; DELETE FROM players WHERE user_id = ?1", userId);

    internal List<ServerSupportGiftDataDTO> GiftsOf(string userId) =>
        _database.Query(
            row => RecordJson.Read<ServerSupportGiftDataDTO>(row.GetString(0)),
            "SELECT record FROM gifts WHERE user_id = ?1 ORDER BY rowid",
            userId
        );

    /// <summary>None when the gift is somebody else's, or was taken before.</summary>
    internal ServerSupportGiftDataDTO? TakeGift(string userId, string giftId)
    {
        var gift = GiftsOf(userId).Find(gift => gift.serverSupportGiftId == giftId);
        _database.Execute("DELETE FROM gifts WHERE gift_id = ?1 AND user_id = ?2", giftId, userId);
        return gift;
    }

    /// <summary>False when the transaction was recorded before.</summary>
    internal bool TryRecordReceipt(string transactionId, string userId, long now) =>
        _database.Execute(
            "INSERT OR IGNORE INTO receipts (transaction_id, user_id, verified_at) VALUES (?1, ?2, ?3)",
            transactionId,
            userId,
            now
        ) > 0;
}
