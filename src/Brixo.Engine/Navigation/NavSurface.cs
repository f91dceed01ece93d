namespace Brixo.Engine.Navigation;

/// <summary>Makes a baked floor the one that the scene's agents walk on.</summary>
public sealed class NavSurface(NavGrid grid) : Component
{
    public NavGrid Grid => grid;

    protected override void OnEnable() => Shared<Crowd>.Value.Paths = new PathFinder(grid);

    protected override void OnDisable() => Shared<Crowd>.Value.Paths = null;
}
