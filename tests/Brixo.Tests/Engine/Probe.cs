/*
 * Records engine callbacks in a list that the caller owns, so several probes given the same list
 * show their order relative to each other.
 */
namespace Brixo.Tests;

/// <summary>Writes its callbacks into a journal as "name.callback".</summary>
internal sealed class Probe(string name, List<string> journal) : Component
{
    public string? ThrowsIn { get; init; }

    public int UpdatesEvery
    {
        init => StepsPerUpdate = value;
    }

    protected override void Wake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void Update() => Note("update");

    protected override void LateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    /// <summary>
    /// The hour is part of the noted text, so ThrowsIn would have to read like "away@07" to match
    /// here.
    /// </summary>
    protected override void OnFocus(bool hasFocus) => Note($"{(hasFocus ? "back" : "away")}@{Clock.UtcNow:HH}");

    protected override void OnQuit() => Note("quit");

    private void Note(string callback)
    {
        journal.Add($"{name}.{callback}");
        // Compared with the noted word, such as "late" for LateUpdate, and only after the entry is
        // in the journal.
        if (callback == ThrowsIn)
            throw new InvalidOperationException($"{name} broke");
    }
}

/// <summary>Something to run routines on.</summary>
internal sealed class Bystander : Component;
