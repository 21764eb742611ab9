namespace FenwaDrift.StandIns;

/// <summary>The store's memory of what was bought, in a file of its own so that it outlives the player record.</summary>
internal sealed class PurchaseLedger(Runtime runtime, string path, ServerHosting hosting) : IDisposable
{
    // Files of a later version may add columns, which must allow NULL or carry a default, and so every statement names
    // its columns. A file whose table lacks a column of these or changes one is set aside, and the player's rows with it.
    private const string Schema =
        "CREATE TABLE IF NOT EXISTS purchases (transaction_id TEXT PRIMARY KEY, product_id TEXT NOT NULL, is_confirmed INTEGER NOT NULL);";

    private readonly Database _database = new(runtime, path, Schema, hosting);

    /// <summary>Oldest first. A player who never bought anything gets no file.</summary>
    public List<Entry> ReadAll() =>
        File.Exists(path)
            ? _database.Query(
                row => new Entry(row.GetString(0), row.GetString(1), row.GetBoolean(2)),
                "SELECT transaction_id, product_id, is_confirmed FROM purchases ORDER BY rowid"
            )
            : [];

    public Entry Add(string productId)
    {
        var entry = new Entry(Guid.NewGuid().ToString("N"), productId, IsConfirmed: false);
        _database.Execute(
            "INSERT INTO purchases (transaction_id, product_id, is_confirmed) VALUES (?1, ?2, 0)",
            entry.TransactionId,
            productId
        );
        return entry;
    }

    public bool Confirm(string transactionId) =>
        _database.Execute("UPDATE purchases SET is_confirmed = 1 WHERE transaction_id = ?1", transactionId) > 0;

    public void Dispose() => _database.Dispose();

    public sealed record Entry(string TransactionId, string ProductId, bool IsConfirmed);
}
