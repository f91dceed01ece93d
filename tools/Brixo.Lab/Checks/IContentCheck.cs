namespace Brixo.Lab.Checks;

/// <summary>
/// A lint of the content, run in a game with the tables loaded and no station. The content check finds every class
/// that implements this, as the gallery finds its shots; each problem is one line that names the file and the key.
/// </summary>
public interface IContentCheck
{
    static abstract IEnumerable<string> Problems();
}
