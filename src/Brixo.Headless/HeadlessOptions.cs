namespace Brixo.Headless;

public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    public DateTime StartTime { get; init; } = new(2027, 3, 2, 9, 0, 0, DateTimeKind.Utc);

    public Vector2 ScreenSize { get; init; } = new(1080, 1920);

    public string Language { get; init; } = "en";

    /// <summary>Plays as on a desktop, whose window the game may set to full screen or close.</summary>
    public bool HasWindow { get; init; }

    /// <summary>A folder to use and leave behind; by default a temporary one is made and deleted.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Other content than what lies beside the program.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>
    /// The screens that open by themselves which may open; by default none, so that nothing covers what a test plays.
    /// A test about one lets it through: <c>LetThrough.Only(Greeting.DailyBonus)</c>, or <c>LetThrough.All</c>.
    /// </summary>
    public LetThrough Interruptions { get; init; } = LetThrough.None;

    /// <summary>Runs at every launch, restarts included, before the first step.</summary>
    public Action Boot { get; init; } = BrixoGame.Boot;
}
