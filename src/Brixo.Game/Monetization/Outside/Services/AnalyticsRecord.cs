namespace Brixo;

/// <summary>What a reporting service is handed. Each service has its own kinds, declared beside its interface.</summary>
/// <param name="Sink">The service's tag in the analytics file.</param>
public abstract record AnalyticsRecord(string Sink);
