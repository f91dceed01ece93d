namespace Brixo.DevTools;

/// <summary>
/// One of the two targets of the gesture that unlocks the developer panel: nine taps in a fixed order on the
/// settings' header and its user id, with no more than three real seconds between two taps. The order is the
/// setting "devPanelCode" of settings.json, so that a build can change it.
/// </summary>
public sealed class DevPanelUnlocker(DevPanelUnlocker.Target target) : Component, IPointerHandler
{
    /// <summary>Real seconds.</summary>
    public const float ClickTimeout = 3f;

    public const int SequenceLength = 9;

    public enum Target
    {
        Header,
        UserId,
    }

    /// <summary>The code when settings.json names none: H for the header, U for the user id.</summary>
    public static string DefaultCode => "HHUHUUHUH";

    /// <summary>The tap code in force.</summary>
    public static IReadOnlyList<Target> Sequence => Gesture.Sequence;

    private static GestureState Gesture => Shared<GestureState>.Value;

    /// <summary>Reads a code of nine letters H and U; null when it is not one.</summary>
    public static Target[]? ParseCode(string code)
    {
        if (code.Length != SequenceLength)
            return null;

        var taps = new Target[SequenceLength];
        for (var i = 0; i < code.Length; i++)
        {
            switch (code[i])
            {
                case 'H':
                    taps[i] = Target.Header;
                    break;
                case 'U':
                    taps[i] = Target.UserId;
                    break;
                default:
                    return null;
            }
        }

        return taps;
    }

    public void OnPointerClick() => Tap(target);

    protected override void OnDisable() => Gesture.Progress = 0;

    private static void Tap(Target tapped)
    {
        var (gesture, now) = (Gesture, Time.Real);
        if (now - gesture.LastClickTime > ClickTimeout)
            gesture.Progress = 0;
        gesture.LastClickTime = now;

        if (tapped == gesture.Sequence[gesture.Progress])
        {
            if (++gesture.Progress < SequenceLength)
                return;

            gesture.Progress = 0;
            DevPanelManager.Unlock();
            return;
        }

        // A wrong tap may be the first of a new try.
        gesture.Progress = tapped == gesture.Sequence[0] ? 1 : 0;
    }

    private sealed class GestureState
    {
        public Target[] Sequence { get; } = ParseCode(OutsideServices.Current.DevPanelCode ?? DefaultCode)!;

        public int Progress { get; set; }

        public double LastClickTime { get; set; }
    }
}
