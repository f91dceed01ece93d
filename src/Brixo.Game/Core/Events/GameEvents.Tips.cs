/*
 * Raises the signals for a passenger's bubble, calling the listeners before anything is logged.
 */
namespace Brixo.Core;

public sealed partial class GameEvents
{
    public Signal<EmojiBubbleQTE> OnPassengerQTEAppeared { get; } = new();
    public Signal<EmojiBubbleQTE, bool> OnPassengerQTEDisappeared { get; } = new();

    /// <summary>
    /// RaiseUnquoted logs the signal's name without the bubble.
    /// </summary>
    public void PassengerQTEAppeared(EmojiBubbleQTE bubble) => RaiseUnquoted(OnPassengerQTEAppeared, bubble);

    public void PassengerQTEDisappeared(EmojiBubbleQTE bubble, bool collected)
    {
        OnPassengerQTEDisappeared.Raise(bubble, collected);
        Log.Info($"Handle event {nameof(OnPassengerQTEDisappeared)} (success: {collected})");
    }
}
