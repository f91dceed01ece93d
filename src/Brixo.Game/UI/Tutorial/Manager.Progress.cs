namespace Brixo.Tutorial;

/// <summary>Leads a new player through the first minutes. Many features hold back until it <see cref="IsComplete"/>.</summary>
public sealed partial class Manager : Component
{
    public static bool IsComplete
    {
        get => Saved.IsComplete.Get();
        set => Saved.IsComplete.Set(value);
    }

    /// <summary>The id of the step to resume at; 0 for none.</summary>
    public static int Save
    {
        get => Saved.ResumePoint.Get();
        set => Saved.ResumePoint.Set(value);
    }

    /// <summary>Raised once, just after <see cref="IsComplete"/> turned true.</summary>
    public static Signal OnTutorialComplete => Saved.Completed;

    private static Progress Saved => Shared<Progress>.Value;

    private sealed class Progress
    {
        public FlagKey IsComplete { get; } = new(SaveScope.Station, "brixo_tutorial_complete");
        public IntKey ResumePoint { get; } = new(SaveScope.Station, "brixo_tutorial_save");
        public Signal Completed { get; } = new();
    }
}
