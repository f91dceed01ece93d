namespace Brixo.UI.Kit;

/// <summary>A button's colour says what it does.</summary>
public static class Role
{
    /// <summary>The main action, and paying with money.</summary>
    public static Color Main => Theme.Green;

    /// <summary>Paying with diamonds, and second choices.</summary>
    public static Color Second => Theme.Sky;

    public static Color Ad => Theme.Violet;

    /// <summary>Takes the player somewhere else.</summary>
    public static Color Go => Theme.Sun;

    /// <summary>Closes, removes or refuses.</summary>
    public static Color Dismiss => Theme.Coral;

    /// <summary>Links and other things that should not catch the eye.</summary>
    public static Color Quiet => Theme.Cream;
}
