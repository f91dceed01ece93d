/*
 * Nodes and vehicles must each give an id and a transform, or parsing through MapJson fails; nodes
 * refer to one another by name, and either list may be absent.
 */
namespace Brixo.Maps.Format;

/// <summary>"roads.json": the road graph and the street's vehicles.</summary>
internal sealed record RoadsFile(RoadsFile.Node[]? Roads = null, RoadsFile.Vehicle[]? Vehicles = null)
{
    internal sealed record Node(
        string Id,
        Placement Transform,
        string? Type = null,
        string? Next = null,
        Fork? Extra = null
    );

    internal sealed record Fork(string? Alternative = null, string? Argument = null);

    internal sealed record Vehicle(string Id, Placement Transform);
}
