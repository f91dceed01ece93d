namespace Brixo.Station.Models;

/// <summary>The models of one element, one entry for each of its instances.</summary>
/// <param name="Zone">The element that they show.</param>
/// <param name="Parent">The element whose build decides whether they show; a zone's root names itself.</param>
public sealed record StationElement(string Name, ZoneElement Zone, ZoneElement Parent, StationModel[] Models);
