namespace Brixo.Tutorial;

/// <summary>Something that a step asks the player to tap.</summary>
public interface ITarget
{
    /// <summary>Where it is now; null while it does not show.</summary>
    ScreenRect? Area { get; }

    /// <summary>Null for a place in the station.</summary>
    Button? Button { get; }
}
