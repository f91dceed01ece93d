using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brixo;

/// <summary>
/// Reminders on the desktop. Channel, permission and schedule are kept in a file of the data folder. Nothing fires
/// while the game is closed: when it comes back, what fell due meanwhile is collected before everything is cancelled,
/// and listed in the game, where choosing one opens the game from it.
/// </summary>
public sealed class LocalNotifications : ILocalNotifications
{
    /// <summary>Where reminders that arrived are shown; none in a game started without the boot object.</summary>
    public NotificationTray? Tray { get; set; }

    public const string FileName = "notifications.json";

    [ProcessWide]
    private static readonly JsonSerializerOptions Written = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly List<Scheduled> arrived = [];
    private State state;
    private bool isWatching;

    public LocalNotifications() => state = Load();

    public NotificationPermission Permission => state.Permission;

    public NotificationIntent? OpenedBy { get; private set; }

    public Signal Opened { get; } = new();

    /// <summary>What fell due while the game was away, oldest first; emptied when the player chooses or dismisses.</summary>
    public IReadOnlyList<Scheduled> Arrived => arrived;

    public IReadOnlyList<Scheduled> Pending => state.Scheduled;

    public void RegisterChannel(string id, string name, string description)
    {
        state = state with { Channel = new Channel(id, name, description) };
        Save();
    }

    public void RequestPermission()
    {
        if (state.Permission != NotificationPermission.NotRequested)
            return;

        state = state with { Permission = NotificationPermission.Pending };
        Save();
    }

    /// <summary>The player's answer to the game's question.</summary>
    public void Answer(bool allowed)
    {
        state = state with
        {
            Permission = allowed ? NotificationPermission.Allowed : NotificationPermission.DeniedDontAskAgain,
        };
        Save();
    }

    /// <summary>A notification the player has not allowed is dropped, as the system would.</summary>
    public void Send(
        string channel,
        string title,
        string text,
        DateTime fireTime,
        string intentData,
        NotificationTerms? terms = null
    )
    {
        if (state.Permission != NotificationPermission.Allowed || state.Channel?.Id != channel)
            return;

        var entry = new Scheduled(state.NextId, channel, title, text, fireTime, intentData, terms);
        state = state with { NextId = state.NextId + 1, Scheduled = [.. state.Scheduled, entry] };
        Save();
    }

    public void CancelAll()
    {
        var now = Clock.UtcNow;
        foreach (var entry in state.Scheduled.OrderBy(entry => entry.FireAt))
        {
            if (entry.FireAt <= now)
                arrived.Add(entry);
        }

        state = state with { Scheduled = [] };
        Save();
        if (arrived.Count > 0)
            WatchScreens();
    }

    /// <summary>Opens the game from that notification, and clears the list.</summary>
    public void Choose(Scheduled entry)
    {
        arrived.Clear();
        OpenedBy = new NotificationIntent(entry.Id, entry.Channel, entry.IntentData);
        Opened.Raise();
    }

    public void Dismiss() => arrived.Clear();

    private static State Load()
    {
        var path = Files.InDataFolder(FileName);
        try
        {
            return Files.ReadOptional(path) is { } text ? ContentFile.Parse<State>(text, FileName) : new State();
        }
        catch (Exception failure) when (Files.IsFault(failure) || failure is ContentException)
        {
            Log.Warning($"[LOCAL NOTIFICATIONS]: {FileName} could not be read, starting afresh: {failure.Message}");
            return new State();
        }
    }

    private void Save()
    {
        try
        {
            Files.Replace(Files.InDataFolder(FileName), JsonSerializer.Serialize(state, Written));
        }
        catch (Exception failure) when (Files.IsFault(failure))
        {
            Log.Warning($"[LOCAL NOTIFICATIONS]: {FileName} could not be written: {failure.Message}");
        }
    }

    /// <summary>The list waits for a station, as the system's own would not cover the loading page.</summary>
    private void WatchScreens()
    {
        if (isWatching)
            return;

        isWatching = true;
        Runtime.Current.On(StepPhase.Settle, ShowWhenInStation);
    }

    private void ShowWhenInStation()
    {
        if (Stage.Active.Name == SceneRouter.SplashScene || GameEvents.Current is null)
            return;

        if (arrived.Count > 0)
            Tray?.Show(this);
    }

    public sealed record Scheduled(
        int Id,
        string Channel,
        string Title,
        string Text,
        DateTime FireAt,
        string IntentData,
        NotificationTerms? Terms = null
    )
    {
        /// <summary>In the player's language of now, where the terms are known; else as it was sent.</summary>
        public string CurrentTitle => Terms is { } terms ? Speak(terms.Title, terms.Parameter, Title) : Title;

        public string CurrentText => Terms is { } terms ? Speak(terms.Text, terms.Parameter, Text) : Text;

        private static string Speak(string term, string parameter, string sent) =>
            Translations.Has(term) ? Translations.Get(term).Replace("{0}", parameter, StringComparison.Ordinal) : sent;
    }

    public sealed record Channel(string Id, string Name, string Description);

    private sealed record State(
        Channel? Channel = null,
        NotificationPermission Permission = NotificationPermission.NotRequested,
        int NextId = 1,
        Scheduled[]? Scheduled = null
    )
    {
        public Scheduled[] Scheduled { get; init; } = Scheduled ?? [];
    }
}
