namespace Brixo.Monetization;

/// <summary>An optional JSON file in the data folder, through which a person can play the part of a server.</summary>
internal sealed class WatchedFile(string name)
{
    private const float PollSeconds = 2f;

    private readonly FileInfo file = new(Files.InDataFolder(name));
    private (DateTime Written, long Length)? seen;
    private double nextPoll;

    /// <summary>Calls back once loading is over, and from then on whenever the file changes.</summary>
    public void Watch(Action changed) =>
        Runtime.Current.On(
            StepPhase.Settle,
            () =>
            {
                if (Time.Real >= nextPoll && Stage.Active.Name != SceneRouter.SplashScene && HasChanged())
                    Later.Do(changed);
            }
        );

    /// <summary>An absent file reads as an empty object, and so does one that is refused, with a warning.</summary>
    /// <exception cref="ContentException">The file does not fit.</exception>
    public T Read<T>()
    {
        return ContentFile.Parse<T>(Files.ReadOptional(file.FullName) ?? "{}", name);
    }

    public void Delete() => file.Delete();

    private bool HasChanged()
    {
        file.Refresh();
        var before = seen;
        (seen, nextPoll) = (
            file.Exists ? (file.LastWriteTimeUtc, file.Length) : default((DateTime, long)),
            Time.Real + PollSeconds
        );
        return seen != before;
    }
}
