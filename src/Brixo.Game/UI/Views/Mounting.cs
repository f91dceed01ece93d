namespace Brixo.UI.Views;

public static class Mounting
{
    /// <summary>Builds a screen's layout and puts it, hidden, under this widget.</summary>
    public static T Mount<T>(this Widget parent, T view)
        where T : Base
    {
        view.MountOn(parent);
        return view;
    }
}
