namespace Brixo.UI.Views;

public enum PopupAnimationType
{
    None = 0,

    /// <summary>The panel scales.</summary>
    PopUp = 1,

    /// <summary>The panel slides vertically.</summary>
    LeanOut = 2,
}
