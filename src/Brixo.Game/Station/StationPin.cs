namespace Brixo.Station;

/// <summary>Widgets that hang over things in the station all grow with the zoom in the same way.</summary>
internal static class StationPin
{
    /// <param name="height">Metres from its object up to its lower edge.</param>
    public static WorldPin Create(string name, float height = 0f, int sortOrder = SortOrders.Pins) =>
        new(name, sortOrder)
        {
            WorldOffset = Vector3.UnitY * height,
            Pivot = new Vector2(0.5f, 0f),
            UnitsPerMetre = 48f,
            ZoomLimits = (0.6f, 1.4f),
        };

    /// <summary>Puts a widget of a canvas over a point of the station. Without a camera it stays where it is.</summary>
    public static void PlaceOver(this Widget widget, Vector3 point)
    {
        if (Camera.Main is { } camera)
            widget.Position = new Vector3(camera.WorldToScreen(point), 0f);
    }
}
