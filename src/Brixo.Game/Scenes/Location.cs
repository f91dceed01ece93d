using Brixo.Missions;

namespace Brixo.Scenes;

/// <summary>All that sets one station scene apart from another.</summary>
/// <param name="Station">The station's asset key: its folder under "Maps".</param>
public sealed record Location(
    string Scene,
    string Station,
    EconomyTable Economy,
    IReadOnlyList<Missions.Task> Tasks,
    IReadOnlyList<CardData> Cards
)
{
    /// <summary>The home stations, in the order the player reaches them.</summary>
    public static IReadOnlyList<Location> All => Shared<Catalogue>.Value.Locations;

    /// <summary>The one that the player lives at.</summary>
    public static Location Home => All[Math.Min(PlayerData.General.GetCurrentLocation(), All.Count) - 1];

    private sealed class Catalogue
    {
        public Catalogue()
        {
            var cards = CardCatalogue.Read();
            var entries = ContentFile.Read<Entry[]>("tables/locations.json");
            Locations = Array.ConvertAll(
                entries,
                entry =>
                {
                    var economy = EconomyFile.Read(entry.Economy);
                    return new Location(
                        entry.Scene,
                        entry.Station,
                        economy,
                        MissionFile.Read(entry.Missions, economy),
                        cards
                    );
                }
            );
        }

        public Location[] Locations { get; }
    }

    private sealed record Entry(string Scene, string Station, string Economy, string Missions);
}
