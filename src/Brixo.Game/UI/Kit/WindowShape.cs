namespace Brixo.UI.Kit;

/// <summary>
/// Lays a widget out for the window's shape, upright or landscape, when it is shown and whenever a resize crosses a
/// square. What only a landscape window has room for, or needs, goes here; the upright layout stays as it is.
/// </summary>
public sealed class WindowShape(Action<bool> fit) : Component
{
    private bool? wasLandscape;

    protected override void OnEnable() => Follow();

    protected override void Update() => Follow();

    private void Follow()
    {
        var isLandscape = Canvas.IsLandscape;
        if (isLandscape == wasLandscape)
            return;

        wasLandscape = isLandscape;
        fit(isLandscape);
    }
}
