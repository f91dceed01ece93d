namespace Brixo.UI.Views;

/// <summary>
/// How a screen is used, for code that drives the interface without knowing the screen: the names of the buttons
/// that leave it, that do what it is there for and that take what it holds, and whether the station waits behind it.
/// A name may stand for several buttons, such as one in each row of a list.
/// </summary>
public sealed record ScreenControls
{
    /// <summary>The header's close button leaves it, and it keeps the player from the station.</summary>
    public static readonly ScreenControls Usual = new();

    /// <summary>A sheet: the station stays in view and in reach above it.</summary>
    public static readonly ScreenControls Sheet = new() { BlocksStation = false };

    /// <summary>Leaves having chosen nothing; null for a screen that must be answered or waited out.</summary>
    public string? Close { get; init; } = CloseButton.ButtonName;

    /// <summary>Does what the screen is there for, such as a purchase or a build.</summary>
    public string? Primary { get; init; }

    /// <summary>Takes the reward that the screen holds.</summary>
    public string? Claim { get; init; }

    public bool BlocksStation { get; init; } = true;

    /// <summary>It has no button to press: it goes by itself.</summary>
    public bool IsWaitedOut => Close is null && Primary is null && Claim is null;

    /// <summary>In the order in which a player who wants the station back tries them.</summary>
    public IEnumerable<string> WaysOut() => new[] { Close, Claim, Primary }.OfType<string>();
}
