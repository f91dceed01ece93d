namespace Brixo.Engine;

/// <summary>A decoded content file. It never changes, so every game in the process shares one copy.</summary>
public interface IAsset<TSelf>
    where TSelf : class, IAsset<TSelf>
{
    /// <summary>Takes the place of whatever extension a key carries.</summary>
    static abstract string Extension { get; }

    static abstract TSelf Decode(string path);
}
