namespace Brixo.Tutorial;

/// <summary>Object names from the top down, joined by "/", with gaps allowed. "*" is the first child that shows.</summary>
internal static class ScenePath
{
    public static SceneObject? Find(string path)
    {
        var names = path.Split('/');
        return names.Skip(1).Aggregate(Stage.FindNamed(names[0], includeInactive: true), Below);
    }

    private static SceneObject? Below(SceneObject? above, string name) =>
        name == "*"
            ? above?.Children.FirstOrDefault(child => child.Active)
            : above?.FindNamed(name, includeInactive: true);
}
