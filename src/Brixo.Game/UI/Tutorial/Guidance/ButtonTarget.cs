namespace Brixo.Tutorial;

/// <summary>A button, looked up when its step comes: the screens make some of theirs only as they open.</summary>
public sealed class ButtonTarget(Func<Button?> find) : ITarget
{
    public ScreenRect? Area => Button is { IsActiveInScene: true } button ? button.ScreenRect : null;

    public Button? Button => field = field.OrNull() ?? find();

    /// <param name="path">Object names from the top down, with gaps allowed. "*" is the first child that shows.</param>
    public static ButtonTarget At(string path)
    {
        var names = path.Split('/');
        return new(() =>
            names
                .Skip(1)
                .Aggregate(Stage.FindNamed(names[0], includeInactive: true), Below)
                ?.Find<Button>(includeInactive: true)
        );
    }

    private static SceneObject? Below(SceneObject? above, string name) =>
        name == "*"
            ? above?.Children.FirstOrDefault(child => child.Active)
            : above?.FindNamed(name, includeInactive: true);
}
