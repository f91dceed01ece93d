namespace Brixo.Maps.Format;

/// <summary>A zone's share of the walk graph.</summary>
internal sealed record NavigationFile(NavigationFile.Node[] Waypoints)
{
    /// <param name="Transform">Only a node of the role <see cref="QueuePlace"/> may go without.</param>
    /// <param name="Seated">For a slot: whoever stays there sits.</param>
    internal sealed record Node(
        string Id,
        string? Role = null,
        string? Type = null,
        Placement? Transform = null,
        Vector2? Size = null,
        Vector2? Center = null,
        string[]? Next = null,
        Extra? Extra = null,
        bool Seated = false
    )
    {
        public const string QueuePlace = "queue";
        public const string QueueExit = "queue_exit";
        public const string WayOut = "zone";
    }

    internal sealed record Extra(string? ZoneController = null, string? Zone = null, string[]? QueueControllers = null);
}
