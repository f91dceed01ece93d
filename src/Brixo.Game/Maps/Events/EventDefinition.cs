using System.Globalization;

namespace Brixo.Maps;

/// <summary>One timed event as authored in "tables/events.json".</summary>
/// <param name="Map">A map folder; empty to find the map by <paramref name="Plan"/>.</param>
/// <param name="Scene">A scene made for the map; empty to resolve it from the map.</param>
/// <param name="EnrollFrom">UTC, "yyyy-MM-dd" or "yyyy-MM-dd HH:mm"; empty for open since always.</param>
/// <param name="EnrollUntil">Exclusive, in the same forms; empty for open for ever.</param>
/// <param name="DurationDays">The player's own window, from the moment the event is first seen unlocked.</param>
/// <param name="UnlockLocation">A home location that unlocks it at any rating; 0 or less for none.</param>
/// <param name="RewardBus">The model of the bus card that completing it gives.</param>
/// <param name="Reference">
/// The economy table that the balancer prices the map from. It must hold every game zone of the map; the second
/// location's holds them all.
/// </param>
public sealed record EventDefinition(
    string Id = "halloween",
    int StationNumber = 100,
    int TargetRank = 0,
    string Plan = "halloween",
    string Map = "",
    string Scene = "",
    string EnrollFrom = "",
    string EnrollUntil = "2026-11-04",
    int DurationDays = 7,
    int UnlockRank = 300,
    int UnlockLocation = 2,
    string RewardBus = "halloween",
    string HudIcon = "",
    string MapStation = "",
    string Splash = "",
    string TutorialCharacter = "",
    string NameTerm = "WorldMap/HalloweenStation",
    string TutorialTerm = "WorldMap/EventTutorial",
    string UnlockTerm = "WorldMap/EventUnlock",
    string RewardTerm = "WorldMap/EventReward",
    string RewardTitleTerm = "WorldMap/EventRewardTitle",
    string RewardSubTerm = "WorldMap/EventRewardSub",
    string Reference = EventDefinition.FullestReference,
    StationBalanceSettings? Balance = null
)
{
    /// <summary>The table with every kind of zone, for a map that no event prices.</summary>
    public const string FullestReference = "tables/economy_2.json";

    [ProcessWide]
    private static readonly string[] DateForms = ["yyyy-MM-dd HH:mm", "yyyy-MM-dd"];

    public static DateTime ParseUtc(string? text, DateTime fallback)
    {
        if (string.IsNullOrWhiteSpace(text))
            return fallback;

        if (
            DateTime.TryParseExact(
                text.Trim(),
                DateForms,
                CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
                out var parsed
            )
        )
            return DateTime.SpecifyKind(parsed, DateTimeKind.Utc);

        Log.Error($"[EventData] cannot parse date '{text}' (expected yyyy-MM-dd or yyyy-MM-dd HH:mm)");
        return fallback;
    }
}
