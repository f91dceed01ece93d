namespace Brixo.Tutorial;

public enum StepType
{
    None = 0,

    /// <summary>The guide speaks, and waits for the continue button.</summary>
    Popup = 1,

    /// <summary>The game does something, and goes on at once.</summary>
    Action = 2,

    /// <summary>Waits for something to happen, with every button but the step's own locked.</summary>
    Task = 3,
}
