namespace Brixo.Station.Incidents;

/// <summary>How often things break, cashiers nod off and passengers tip.</summary>
public sealed record IncidentRules
{
    public const string File = "tables/incidents.json";

    public required bool BreakingEnabled { get; init; }

    /// <summary>Below 0, no limit.</summary>
    public required int MaxBrokenElements { get; init; }

    public required int BreakMinRank { get; init; }

    /// <summary>Minutes away for each item that may break.</summary>
    public required int BreakOfflineMinutes { get; init; }

    public required bool SleepingEnabled { get; init; }

    /// <summary>For each customer served.</summary>
    public required float SleepChance { get; init; }

    /// <summary>Seconds after any cashier fell asleep.</summary>
    public required float SleepCooldown { get; init; }

    /// <summary>Below 0, no limit.</summary>
    public required int MaxSleepingElements { get; init; }

    public required int SleepMinRank { get; init; }

    /// <summary>Minutes away for each cashier who may fall asleep.</summary>
    public required int SleepOfflineMinutes { get; init; }

    /// <summary>That a mood bubble becomes a tip.</summary>
    public required float QteChance { get; init; }

    /// <summary>Seconds between two tips.</summary>
    public required float QteCooldown { get; init; }

    public required int QteMinRank { get; init; }

    /// <summary>That a tip is a ruby instead.</summary>
    public required float RubyQteChance { get; init; }

    public static IncidentRules Read() => ContentFile.Read<IncidentRules>(File);
}
