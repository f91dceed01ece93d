namespace Brixo.Core;

/// <summary>Which save a key is meant for. Where it goes is decided by its name (<see cref="PrefWrapper.IsStationLocalKey"/>); this says where its feature wants it, so that the two can be held equal.</summary>
public enum SaveScope
{
    /// <summary>The home save, whatever station is open: the player's own, shared by every map.</summary>
    Home,

    /// <summary>The station's: an event station's profile while one is open, else the home save.</summary>
    Station,
}
