namespace Brixo.Engine.Routines;

/// <summary>Work that ends in a later step, such as loading an asset or a scene.</summary>
public interface ILoad
{
    /// <summary>From 0 to 1.</summary>
    float Progress { get; }

    bool IsDone { get; }
}
