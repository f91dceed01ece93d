namespace Brixo.UI.Shell;

/// <summary>The pages that the player's settings file names. A button whose page has no address is not shown.</summary>
public static class OutsideLinks
{
    public static bool Has(string name) => OutsideServices.Current.Links.ContainsKey(name);

    public static void Open(string name)
    {
        if (OutsideServices.Current.Links.TryGetValue(name, out var address))
            Links.Open(address.AbsoluteUri);
    }
}
