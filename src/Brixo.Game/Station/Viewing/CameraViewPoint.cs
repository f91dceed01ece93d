namespace Brixo.Station.Viewing;

/// <summary>Where the camera looks to show a zone, or each instance of an element.</summary>
/// <param name="Points">Point k stands for instance k + 1, and the first for instance 0 too.</param>
/// <param name="Zoom">Half of the camera size at which an element is shown.</param>
/// <param name="ObjectName">Names the scene object that should have filled a missing point.</param>
public sealed record CameraViewPoint(ZoneElement Element, SceneObject?[] Points, float Zoom, string ObjectName)
{
    public SceneObject? PointOf(int index) => Points.ElementAtOrDefault(Math.Max(index - 1, 0)).OrNull();

    /// <summary>The build fills every point it can, so one still missing is only reported.</summary>
    public void ReportMissingPoints()
    {
        for (var k = 0; k < Points.Length; k++)
        {
            if (Points[k] is null)
                Log.Error("CameraTargetController: Could not find ZoneElement with name " + NameOf(k));
        }
    }

    private string NameOf(int k) => Points.Length > 1 ? ObjectName + (k + 1) : ObjectName;
}
