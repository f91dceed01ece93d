/*
 * Reads the tutorial's rows and checks each against the whole table before any caller sees them.
 * ReadAll throws at the first row for which FindFlaw returns a text, so a caller gets a checked
 * array or none at all.
 */
namespace Brixo.Tutorial;

/// <summary>A row of tables/tutorial.json, where the fields are explained.</summary>
public sealed record StepEntry(
    int Id,
    StepType Type,
    string? Term = null,
    bool AtTop = false,
    string? Button = null,
    ZoneElement? Element = null,
    int ElementIndex = 0,
    string? Place = null,
    string? Hide = null,
    bool QuickSave = false,
    int SaveId = 0,
    string EventName = "",
    bool SendInstantly = false,
    string? Clip = null,
    string AssetKey = "",
    float Volume = 1f
)
{
    public const string File = "tables/tutorial.json";

    /// <summary>
    /// ElementIndex is left out: it only qualifies Element, and its default of 0 could not be told
    /// from a chosen index.
    /// </summary>
    private int Targets => new object?[] { Button, Element, Place }.Count(target => target is not null);

    public static StepEntry[] ReadAll()
    {
        var entries = ContentFile.Read<StepEntry[]>(File);
        foreach (var entry in entries)
        {
            if (entry.FindFlaw(entries) is { } flaw)
                throw new ContentException(File, $"step {entry.Id} {flaw}.");
        }

        return entries;
    }

    /// <summary>
    /// The first matching arm wins, so a popup with two targets is reported as pointing at two
    /// things, not as being no task. The row counts itself among all, hence more than 1 for a
    /// duplicate.
    /// </summary>
    private string? FindFlaw(StepEntry[] all) =>
        this switch
        {
            _ when all.Count(other => other.Id == Id) > 1 => "is there twice",
            { SaveId: not 0 } when all.All(other => other.Id != SaveId) => $"resumes at the unknown step {SaveId}",
            { SaveId: not 0, QuickSave: false } => "has a saveId, but no quickSave",
            { Type: StepType.Popup, Term: null } => "has nothing to say",
            { Targets: > 1 } => "points at two things",
            { Type: not StepType.Task, Targets: > 0 } => "points at something, but is no task",
            _ => null,
        };
}
