namespace Brixo;

/// <summary>A local reporting service: what it is told goes into the analytics file, and no further.</summary>
public abstract class LocalSink
{
    /// <summary>It then never reports ready, and loses whatever it is told.</summary>
    public bool IsDown { get; set; }

    protected void Record(AnalyticsRecord record)
    {
        if (!IsDown)
            AnalyticsJournal.Append(record);
    }
}
