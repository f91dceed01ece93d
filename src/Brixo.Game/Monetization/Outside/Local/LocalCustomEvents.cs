namespace Brixo;

public sealed class LocalCustomEvents : LocalSink, ICustomEvents
{
    /// <summary>A file needs no start.</summary>
    public void Initialize() { }

    public void Track(CustomRecord report) => Record(report);
}
