namespace Brixo.Engine;

/// <summary>
/// The entries of a process-wide cache that the open scene and the one before it used, so that what only the one
/// before used can be let go once the open one is built: the process then holds the content of one station, not of
/// every station that it visited.
/// </summary>
public sealed class SceneUse<TKey>
    where TKey : notnull
{
    private HashSet<TKey> now = [];
    private HashSet<TKey> before = [];

    public void Note(TKey key) => now.Add(key);

    /// <summary>What is noted from now on is the next scene's.</summary>
    public void Begin() => (before, now) = (now, []);

    /// <returns>What the scene before used and the open one has not, once: the list of the scene before is emptied.</returns>
    public HashSet<TKey> TakeUnused()
    {
        var unused = before;
        unused.ExceptWith(now);
        before = [];
        return unused;
    }
}
