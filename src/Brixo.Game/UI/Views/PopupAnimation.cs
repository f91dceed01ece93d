namespace Brixo.UI.Views;

/// <summary>How a panel opens: its scale, or its anchored y, at the start and at the end. Closing plays it backwards.</summary>
public readonly record struct PopupAnimation(
    PopupAnimationType Type,
    float StartValue,
    float EndValue,
    float Duration = 0.25f
);
