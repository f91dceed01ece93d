namespace Brixo.UI.Kit.Marks;

/// <summary>Turns its widget for ever, on real time.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void Update() => ((Widget)Owner).Angle = (float)(Time.Real * degreesPerSecond % 360);
}
