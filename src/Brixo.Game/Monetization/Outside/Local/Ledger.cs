using Brixo.Engine.Storage;

namespace Brixo;

/// <summary>The local store's transactions. A table of the save, so that closing one commits along with its grant.</summary>
public static class Ledger
{
    private const int Pending = 1;
    private const int Closed = 2;

    /// <summary>Oldest first.</summary>
    public static IEnumerable<Entry> Entries =>
        Table.Keys.Select(id => new Entry(id, Table.GetString(id), Table.GetInt(id) == Pending));

    private static StoreTable Table => Store.Table("ledger");

    public static Entry Open(string productId)
    {
        // The count alone would repeat an id after the ledger was lost, and a replayed seed repeats the dice.
        var id = $"test-{Table.Keys.Count + 1:D6}-{Clock.UnixMilliseconds}";
        Table.SetString(id, productId);
        Table.SetInt(id, Pending);
        return new Entry(id, productId, IsPending: true);
    }

    public static void Close(string transactionId) => Table.SetInt(transactionId, Closed);

    public sealed record Entry(string TransactionId, string ProductId, bool IsPending)
    {
        internal string Token => "test-token." + TransactionId;
    }
}
