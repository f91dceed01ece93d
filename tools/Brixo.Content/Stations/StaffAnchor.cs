namespace Brixo.Content.Stations;

/// <summary>
/// The game stands each cashier at a fixed offset from its element's placement. The models have placements of their
/// own, so the element's is free to be wherever that offset ends behind the counter.
/// </summary>
internal static class StaffAnchor
{
    private static readonly Dictionary<string, (Vector2 Offset, float StepBack, float? Yaw)> GameOffsets = new()
    {
        ["SupermarketCashier"] = (new(-1.59f, 1.04f), 0.3f, null),
        ["CafeteriaCashier"] = (new(-0.45f, 0.01f), -0.9f, null),
        ["LoungeCashier"] = (new(-0.24f, -0.47f), 0.6f, null),
        ["GameRoomCashier"] = (new(1.09f, -0.63f), 0.3f, null),
        ["BookstoreCashier"] = (new(-0.2f, 0.21f), 0.3f, -95),
    };

    public static Pose For(PlacedElement element)
    {
        if (element.Kind.Staff is not { } staff)
            return element.Pose;

        var (offset, stepBack, fixedYaw) = GameOffsets[element.Kind.Name];
        var beforeStep = element.Pose.ToWorld(staff + new Vector2(0, stepBack));

        // The head of the line looks at the anchor, so that goes straight behind the cashier where it can.
        var yaw = element.Pose.Yaw - (fixedYaw ?? Pose.YawOf(offset));
        return new(beforeStep - new Pose(Vector2.Zero, yaw).ToWorld(offset), yaw);
    }
}
