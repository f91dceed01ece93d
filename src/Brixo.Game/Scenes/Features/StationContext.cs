using Brixo.UI.Pages;
using Brixo.UI.Popups;

namespace Brixo.Scenes.Features;

/// <summary>
/// What a feature may lean on while a station scene is put together. Every member is required, so a scene that lacks
/// one fails as it is built, naming the member, instead of as a null once it runs.
/// </summary>
public sealed class StationContext
{
    public required Scene Scene { get; init; }

    public required Location Location { get; init; }

    public required GameplayHUD Hud { get; init; }

    /// <summary>Where popups and pages are mounted, hidden until opened.</summary>
    public required Canvas Screens { get; init; }

    public required UIManager UI { get; init; }

    public required GameEvents Hub { get; init; }

    /// <summary>The save's sections: a feature hands on the ones it reads, its own and the shared ones.</summary>
    public required PlayerSave Save { get; init; }

    /// <summary>The outside services started at boot: the store, support and the like.</summary>
    public required PluginSet Plugins { get; init; }

    public required EffectsManager Effects { get; init; }

    public required Missions.Manager Missions { get; init; }

    /// <summary>The station's view: highlight, incidents, field items and camera.</summary>
    public required StationView View { get; init; }

    /// <summary>Every screen that opens by itself joins here, and waits here for its turn.</summary>
    public required Interruptions Interruptions { get; init; }

    /// <summary>The zone sheets, which more than one feature points at.</summary>
    public required Build BuildPopup { get; init; }

    public required Upgrade UpgradePopup { get; init; }

    public required Offline OfflinePage { get; init; }

    /// <summary>
    /// The features mounted so far, for the rare link from one feature to another: in <see cref="IStationFeature.Mount"/>
    /// those listed earlier, in <see cref="IStationFeature.Link"/> all of them.
    /// </summary>
    public required FeatureSet Features { get; init; }

    /// <summary>The developer panel's cheats, which each feature adds for its own part.</summary>
    public required DevTools.DevCheats Cheats { get; init; }
}
