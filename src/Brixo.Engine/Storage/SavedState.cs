namespace Brixo.Engine;

internal sealed class SavedState
{
    private readonly List<StoreTable> tables = [];

    public SavedState() => Prefs = Table("prefs");

    public StoreTable Prefs { get; }

    public StoreTable Table(string name)
    {
        if (tables.Find(table => table.Name == name) is { } known)
            return known;

        tables.Add(new StoreTable(name));
        return tables[^1];
    }
}
