using Brixo.Tutorial;
using Brixo.UI.Popups;
using MissionsPopup = Brixo.UI.Popups.Missions;

namespace Brixo.DevTools;

/// <summary>
/// A station as its bots see it, handed to each bot where it is made. A bot looks up what a player would tap by its
/// name, on the surfaces listed here in the order that the scene holds them, and reads the save through what is given.
/// </summary>
public sealed class BotContext
{
    public required UIManager UI { get; init; }

    public required GameplayHUD Hud { get; init; }

    /// <summary>Where popups and pages are mounted, hidden until opened.</summary>
    public required Canvas Screens { get; init; }

    public required PlayerSave Save { get; init; }

    /// <summary>Which mission each slot holds and whether it is done, as the missions popup shows it: only read.</summary>
    public required MissionsPlayerData MissionSlots { get; init; }

    public required GameEvents Hub { get; init; }

    public required Missions.Manager Missions { get; init; }

    public required MissionsPopup MissionsPopup { get; init; }

    /// <summary>The banner that announces a mission done, whose tap opens the missions popup.</summary>
    public required Missions.Notification MissionsBanner { get; init; }

    public required Build BuildPopup { get; init; }

    public required Upgrade UpgradePopup { get; init; }

    public CitiesPopup? CitiesPopup { get; init; }

    /// <summary>The incidents' lessons, which lie before the station in the scene.</summary>
    public required SceneObject Lessons { get; init; }

    /// <summary>The station's world, with its zones and the pins over them; null after a failed build.</summary>
    public BuiltStation? Station { get; init; }

    /// <summary>The tutorial's guide, with the hand that points where to tap, while the tutorial runs.</summary>
    public Canvas? Guide { get; internal set; }

    /// <summary>The tutorial bot that the station's setup made, if any.</summary>
    public TutorialBot? TutorialBot { get; internal set; }

    /// <summary>What a player can see and tap, in the order of the scene. Those switched off are left out.</summary>
    public IEnumerable<SceneObject> Surfaces
    {
        get
        {
            SceneObject?[] all = [Lessons, Station?.Root, Hud.Root, Screens, Guide];
            return all.OfType<SceneObject>().Where(static surface => surface.IsActiveInScene);
        }
    }

    /// <summary>The active components, or objects, of that type on every surface, surface by surface.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (var surface in Surfaces)
            surface.Collect(found);
        return found;
    }

    /// <summary>The first active object of that name on the surfaces.</summary>
    public SceneObject? FindNamed(string name) =>
        Surfaces.Select(surface => surface.FindNamed(name)).FirstOrDefault(static found => found is not null);

    /// <summary>The station's zones that are switched on, in the map's order.</summary>
    public List<ZoneController> Zones() =>
        Station is null ? [] : [.. Station.Zones.Where(static zone => zone.Owner.IsActiveInScene)];
}
