namespace Brixo.Engine.Ui;

/// <summary>How a partly filled image is uncovered.</summary>
public enum FillMode
{
    LeftToRight,
    BottomToTop,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}
