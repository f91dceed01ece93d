using Brixo.UI.Pages;

namespace Brixo;

/// <summary>A section of the store page. Its routines end when the page is hidden.</summary>
internal abstract class Shelf(PlayerSave save) : Component
{
    /// <summary>Game seconds between two redraws of a countdown that shows minutes.</summary>
    protected const float Minute = 60f;

    public Widget Root => (Widget)Owner;

    protected DateTime Now => save.Now;

    public Widget Build()
    {
        Layout().Add(this);
        return Root;
    }

    /// <summary>Lays the section out for an upright or a landscape window; the store's column has widened already.</summary>
    public virtual void FitTo(bool isLandscape) { }

    /// <summary>Reads the save afresh. The page may be hidden.</summary>
    public virtual void Redraw() { }

    protected static string HoursAndMinutes(TimeSpan time) =>
        $"<sprite=\"time\" index=0 tint=1> {time.Hours}h {time.Minutes:D2}m";

    protected abstract Widget Layout();
}
