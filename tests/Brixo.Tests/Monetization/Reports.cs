namespace Brixo.Tests;

/// <summary>What the outside services are handed from now on.</summary>
internal sealed class Reports : List<AnalyticsRecord>
{
    public Reports() => AnalyticsJournal.Appended.Add(Add);

    public List<AppEvent> Named(string name) => [.. this.OfType<AppEvent>().Where(report => report.Name == name)];
}
