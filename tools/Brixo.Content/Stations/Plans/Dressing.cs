namespace Brixo.Content.Stations.Plans;

/// <summary>A station's look, in the same toy style.</summary>
public enum Dressing
{
    /// <summary>A home station by day: the colours of a bright morning.</summary>
    Home,

    /// <summary>The autumn event's festive night market.</summary>
    NightMarket,
}
