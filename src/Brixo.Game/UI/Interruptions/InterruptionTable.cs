namespace Brixo.UI;

/// <summary>The order of the interruptions, and which wait for which: "tables/interruptions.json".</summary>
public sealed record InterruptionTable(string[] Order, Dictionary<string, string[]> WaitsFor)
{
    public const string Key = "tables/interruptions.json";

    /// <exception cref="ContentException">The file is wrong, or names an id twice or one outside its order.</exception>
    public static InterruptionTable Read()
    {
        var table = ContentFile.Read<InterruptionTable>(Key);
        if (table.Order.GroupBy(id => id).FirstOrDefault(ids => ids.Count() > 1) is { } twice)
            throw new ContentException(Key, $"'{twice.Key}' is listed twice under \"order\".");

        var named = table.WaitsFor.SelectMany(pair => pair.Value.Prepend(pair.Key));
        if (named.FirstOrDefault(id => !table.Order.Contains(id)) is { } stray)
            throw new ContentException(Key, $"\"waitsFor\" names '{stray}', which is not listed under \"order\".");
        return table;
    }

    public int RankOf(string id) => Array.IndexOf(Order, id);

    public string[] WaitsForOf(string id) => WaitsFor.GetValueOrDefault(id, []);
}
