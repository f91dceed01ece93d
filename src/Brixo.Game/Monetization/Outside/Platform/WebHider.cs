namespace Brixo;

/// <summary>Shows and hides objects by platform. The lists are named for the web, so here each does the opposite.</summary>
public sealed class WebHider : Component
{
    public IReadOnlyList<SceneObject> ObjectsToHide { get; init; } = [];

    public IReadOnlyList<SceneObject> ObjectsToUnhide { get; init; } = [];

    public IReadOnlyList<SceneObject> ObjectsiOSOnly { get; init; } = [];

    protected override void Start()
    {
        foreach (var shown in ObjectsToHide)
            shown.Active = true;
        foreach (var hidden in ObjectsToUnhide.Concat(ObjectsiOSOnly))
            hidden.Active = false;
    }
}
