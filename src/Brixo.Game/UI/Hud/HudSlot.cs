namespace Brixo.UI.Hud;

/// <summary>The places on the HUD that features fill with their own buttons.</summary>
public enum HudSlot
{
    /// <summary>The column under the rating: packs and promotions.</summary>
    Left,

    /// <summary>The column under the settings button: rewards and side features.</summary>
    Right,

    /// <summary>The navigation bar along the bottom.</summary>
    Bottom,

    /// <summary>The row of figures beside the power and the clock.</summary>
    Top,
}
