namespace Brixo.UI.Controls;

/// <summary>For buttons that appear where another was just clicked: the second half of a double click passes them by.</summary>
public sealed class DoubleClickGuard : Component
{
    /// <summary>Real seconds.</summary>
    public const float Pause = 0.4f;

    /// <summary>True while its widget lets the pointer pass.</summary>
    public bool IsGuarding => ((Widget)Owner).IgnoresPointer;

    /// <summary>For a button that stays under the pointer, but has just taken on another meaning.</summary>
    public void Restart()
    {
        StopRoutines();
        Run(LookAway((Widget)Owner));
    }

    protected override void OnEnable() => Restart();

    private static IEnumerator<Wait> LookAway(Widget widget)
    {
        widget.IgnoresPointer = true;
        yield return Wait.Real(Pause);
        widget.IgnoresPointer = false;
    }
}
