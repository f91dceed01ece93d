using Brixo.UI.Pages;

namespace Brixo.UI.Fleet;

/// <summary>
/// The fleet's screens that lead to one another, and the store that some of them lead to. The feature fills it in as
/// it mounts, before anything wakes; the store mounts after the fleet, so it is asked for when it is needed.
/// </summary>
public sealed class FleetLinks
{
    public required GameEvents Hub { get; init; }

    /// <summary>The shared sections that the fleet shows and changes: buses, cities, timetable and money.</summary>
    public required PlayerSave Save { get; init; }

    public CitiesPopup Cities { get; set; } = null!;

    public AssignPopup Assign { get; set; } = null!;

    public SchedulePopup Timetable { get; set; } = null!;

    public DepotPopup Depot { get; set; } = null!;

    public InformationPopup Information { get; set; } = null!;

    public ModifyPopup Modify { get; set; } = null!;

    public Func<Store> Store { get; set; } = null!;
}
