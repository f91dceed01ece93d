namespace Brixo;

/// <summary>
/// An optional JSON file in the data folder, through which a person can play the part of a server. During play it is
/// looked at and read away from the game's thread, which a slow disk must not hold up.
/// </summary>
internal sealed class WatchedFile
{
    private const float PollSeconds = 2f;

    private readonly string name;
    private readonly string path;

    /// <summary>Asked again at each look, which then allocates nothing unless the file changed.</summary>
    private readonly FileInfo probe;

    private readonly Action lookAway;
    private readonly Action takeLook;
    private Runtime? runtime;
    private Action? changed;
    private Look? seen;
    private Look? found;
    private (DateTime, long)? before;
    private double nextPoll;
    private bool isLooking;

    public WatchedFile(string name)
    {
        (this.name, path) = (name, Files.InDataFolder(name));
        probe = new FileInfo(path);
        (lookAway, takeLook) = (LookAway, TakeLook);
    }

    /// <summary>Calls back once loading is over, and from then on whenever the file changes.</summary>
    public void Watch(Action changed)
    {
        (runtime, this.changed) = (Runtime.Current, changed);
        runtime.On(StepPhase.Settle, Poll);
    }

    private void Poll()
    {
        if (isLooking || Time.Real < nextPoll || Stage.Active.Name == SceneRouter.SplashScene)
            return;

        (isLooking, nextPoll, before) = (true, Time.Real + PollSeconds, seen?.Stamp);
        runtime!.Host.Background(lookAway);
    }

    /// <summary>Away from the game's thread, which hears of it at the start of a step.</summary>
    private void LookAway()
    {
        try
        {
            found = Look.At(probe, before);
            runtime!.Post(takeLook);
        }
        catch (Exception failure) when (Files.IsFault(failure))
        {
            runtime!.Post(() =>
            {
                isLooking = false;
                Log.Warning($"{name} could not be looked at: {failure.Message}");
            });
        }
    }

    private void TakeLook()
    {
        isLooking = false;
        (var look, found) = (found, null);
        if (look is null || look.Stamp == seen?.Stamp)
            return;

        seen = Told(look);
        Later.Do(changed!);
    }

    /// <summary>An absent file reads as an empty object, and so does one that is refused, with a warning.</summary>
    /// <exception cref="ContentException">The file does not fit.</exception>
    public T Read<T>()
    {
        // Before the first look, which is at the start and not during play.
        seen ??= Told(Look.Read(path, Look.StampOf(new FileInfo(path))));
        return ContentFile.Parse<T>(seen.Text ?? "{}", name);
    }

    public void Delete()
    {
        File.Delete(path);
        seen = new Look(default, Text: null, Refusal: null);
    }

    private static Look Told(Look look)
    {
        if (look.Refusal is { } refusal)
            Log.Warning(refusal);
        return look;
    }

    /// <param name="Stamp">When it was written, and its length; the default when there is no file.</param>
    private sealed record Look((DateTime Written, long Length) Stamp, string? Text, string? Refusal)
    {
        /// <summary>
        /// Reads the file only if it differs from what was seen <paramref name="before"/>; null when it does not. Any
        /// thread may ask.
        /// </summary>
        public static Look? At(FileInfo file, (DateTime, long)? before)
        {
            file.Refresh();
            var stamp = StampOf(file);
            return stamp == before ? null : Read(file.FullName, stamp);
        }

        public static (DateTime, long) StampOf(FileInfo file) =>
            file.Exists ? (file.LastWriteTimeUtc, file.Length) : default;

        public static Look Read(string path, (DateTime, long) stamp)
        {
            var text = Files.ReadOptional(path, out var refusal);
            return new Look(stamp, text, refusal);
        }
    }
}
