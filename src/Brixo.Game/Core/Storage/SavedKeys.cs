namespace Brixo.Core;

/// <summary>
/// Every key that the running game has made, with the save that its feature means it for. A key whose name would put
/// it in the other save is an error as soon as it is made, so it shows in the first test or lab run that touches it.
/// </summary>
public sealed class SavedKeys
{
    private readonly Dictionary<string, SaveScope> scopes = [];

    /// <summary>By name, in the order they were first made.</summary>
    public static IReadOnlyDictionary<string, SaveScope> Made => Shared<SavedKeys>.Value.scopes;

    public static SaveScope ScopeByName(string name) =>
        PrefWrapper.IsStationLocalKey(name) ? SaveScope.Station : SaveScope.Home;

    internal static void Note(string name, SaveScope scope)
    {
        var scopes = Shared<SavedKeys>.Value.scopes;
        if (scopes.TryGetValue(name, out var known))
        {
            if (known != scope)
                Log.Error($"[SAVES]: The key '{name}' is meant for both the {known} and the {scope} save");
            return;
        }

        scopes.Add(name, scope);
        if (ScopeByName(name) != scope)
            Log.Error(
                $"[SAVES]: The key '{name}' is meant for the {scope} save, but its name puts it in the {ScopeByName(name)} save"
            );
    }
}
