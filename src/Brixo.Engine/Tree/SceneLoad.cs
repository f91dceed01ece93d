namespace Brixo.Engine.Tree;

/// <summary>A scene change under way. It happens at the start of a later step, once activation is allowed.</summary>
public sealed class SceneLoad(string sceneName) : ILoad
{
    /// <summary>Where <see cref="Progress"/> waits while activation is held back.</summary>
    public const float HeldProgress = 0.9f;

    public string SceneName { get; } = sceneName;

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1f;
}
