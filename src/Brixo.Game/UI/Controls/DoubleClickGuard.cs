namespace Brixo.UI;

/// <summary>For buttons that appear where another was just clicked: the second half of a double click passes them by.</summary>
public sealed class DoubleClickGuard : Component
{
    /// <summary>Real seconds.</summary>
    public const float Pause = 0.4f;

    protected override void OnEnable() => Run(LookAway((Widget)Owner));

    private static IEnumerator<Wait> LookAway(Widget widget)
    {
        widget.IgnoresPointer = true;
        yield return Wait.Real(Pause);
        widget.IgnoresPointer = false;
    }
}
