namespace Brixo.UI.Kit.Frames;

/// <summary>Dims and shields all behind a popup. A click on it is a click on the close button, if that would work.</summary>
public sealed class Backdrop : Widget
{
    public Backdrop(Button? closeButton = null)
        : base("Part - Background")
    {
        (Skin, CatchesPointer) = (new Flat(Theme.Ink.Darker(0.3f).WithAlpha(0.66f)), true);
        Add(new Dismisser(this, closeButton));
    }

    /// <summary>False for a popup that a stray click must not dismiss, such as a reward.</summary>
    public bool Dismisses { get; set; } = true;

    private sealed class Dismisser(Backdrop backdrop, Button? closeButton) : Component, IPointerHandler
    {
        /// <summary>Real seconds in which a click is the second half of the double click that opened the popup.</summary>
        private const double DoubleClick = 0.5;

        private double shownAt;

        public void OnPointerClick()
        {
            if (backdrop.Dismisses && Time.Real - shownAt > DoubleClick && closeButton is { IsActiveInScene: true })
                closeButton.SendPointerClick();
        }

        protected override void OnEnable() => shownAt = Time.Real;
    }
}
