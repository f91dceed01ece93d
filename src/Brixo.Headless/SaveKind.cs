namespace Brixo.Headless;

/// <summary>The saves that tests and the lab start from.</summary>
public enum SaveKind
{
    /// <summary>A new install: the tutorial lies ahead.</summary>
    New,

    /// <summary>As the tutorial leaves it: rank 32, the clock running.</summary>
    TutorialComplete,

    /// <summary>As <see cref="TutorialComplete"/>, with plenty of every currency.</summary>
    Rich,

    /// <summary>Every room open, every element about half way, four cities and the cheaper buses.</summary>
    HalfBuilt,

    /// <summary>Rank 1650, every city and card, and a bus in every slot of the timetable.</summary>
    Complete,

    /// <summary>As <see cref="Complete"/>, then moved to the second station, before its introduction.</summary>
    Moved,

    /// <summary>As <see cref="Moved"/>, introduced, with every room of the second station open and half way.</summary>
    SecondHalfBuilt,

    /// <summary>As <see cref="Moved"/>, introduced, with the second station complete and every city open.</summary>
    SecondComplete,
}
