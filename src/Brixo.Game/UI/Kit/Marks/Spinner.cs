namespace Brixo.UI.Kit.Marks;

/// <summary>Says that something is on its way.</summary>
public sealed class Spinner : ProgressRing
{
    public Spinner(float size = 64f)
        : base(Theme.Sky, size)
    {
        (Name, Fill) = ("Spinner", 0.3f);
        Add(new Spin(degreesPerSecond: -360f));
    }
}
