namespace Brixo.Engine.Hosting;

/// <summary>Where in a step an engine service does its work.</summary>
public enum StepPhase
{
    /// <summary>After input is read, before any component updates.</summary>
    Input,

    /// <summary>After updates, before routines and tweens.</summary>
    Movement,

    /// <summary>After late updates and destruction.</summary>
    Settle,

    /// <summary>Last of all, and again after the pause, focus and quit handlers.</summary>
    Commit,
}
