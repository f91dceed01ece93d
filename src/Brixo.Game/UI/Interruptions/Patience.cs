namespace Brixo.UI;

/// <summary>
/// How an interruption waits for its moment once it is asked for: when it first looks, how often it looks again, how
/// long the screen must have been quiet, and what it does when its patience runs out. Real seconds throughout, so a
/// paused or sped-up station waits the same.
/// </summary>
public sealed record Patience
{
    /// <summary>Opens as soon as it is asked for, whatever is on screen.</summary>
    public static readonly Patience AtOnce = new() { LooksAtOnce = true, IgnoresScreens = true };

    /// <summary>One of the greetings, which open at once after the offline page: on top of each other, in order.</summary>
    public static readonly Patience Greeting = AtOnce with { IsGreeting = true };

    /// <summary>Asked for by the greetings on start and on return, instead of by its feature.</summary>
    public bool IsGreeting { get; init; }

    /// <summary>Makes its first look in the request itself, when <see cref="FirstLook"/> is 0.</summary>
    public bool LooksAtOnce { get; init; }

    /// <summary>Neither open screens nor other interruptions hold it back.</summary>
    public bool IgnoresScreens { get; init; }

    public float FirstLook { get; init; }

    /// <summary>Between two looks; 0 looks in every step.</summary>
    public float Every { get; init; }

    /// <summary>Looks in every step, and opens once the screen has been quiet this long without a break.</summary>
    public float QuietFor { get; init; }

    /// <summary>Counted from the request.</summary>
    public float Limit { get; init; } = float.PositiveInfinity;

    /// <summary>At the limit it opens whatever is on screen; otherwise it gives up.</summary>
    public bool OpensAnyway { get; init; }

    /// <summary>What else holds it back, beside an open screen: its own rules, such as a paused station.</summary>
    public Func<bool>? HoldWhile { get; init; }

    /// <summary>When its own test of whether it is still due is asked, beside the moment it opens.</summary>
    public DueTest Asks { get; init; } = DueTest.WhenOpening;

    /// <summary>A new request stops the one that waits, as a new attempt replaces an old one.</summary>
    public bool Replaces { get; init; }

    /// <summary>Told at every look at which it was held back.</summary>
    public Action? OnHeldBack { get; init; }

    /// <summary>Holds back while the new player's tutorial runs.</summary>
    public static bool TutorialRuns() => !Tutorial.Manager.IsComplete;

    /// <summary>Holds back while the station is paused: a time scale of 0.01 or less.</summary>
    public static bool Paused() => Time.Scale <= PausedScale;

    /// <summary>Holds back while the station is paused, at a time scale below 0.01 only.</summary>
    public static bool Stopped() => Time.Scale < PausedScale;

    private const float PausedScale = 0.01f;
}

/// <summary>When a request asks whether it is still due; a false answer drops it.</summary>
public enum DueTest
{
    /// <summary>Only when it is about to open.</summary>
    WhenOpening,

    /// <summary>At its first look, and not again.</summary>
    AtFirstLook,

    /// <summary>At every look, before it looks at the screen.</summary>
    AtEveryLook,
}
