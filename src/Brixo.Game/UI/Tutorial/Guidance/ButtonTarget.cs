namespace Brixo.Tutorial;

/// <summary>A button, looked up when its step comes: the screens make some of theirs only as they open.</summary>
public sealed class ButtonTarget(Func<Button?> find) : ITarget
{
    public ScreenRect? Area => Button is { IsActiveInScene: true } button ? button.ScreenRect : null;

    public Button? Button => field = field.OrNull() ?? find();

    /// <summary>The object at that <see cref="ScenePath"/>, or the first button under it.</summary>
    public static ButtonTarget At(string path) => new(() => ScenePath.Find(path)?.Find<Button>(includeInactive: true));
}
