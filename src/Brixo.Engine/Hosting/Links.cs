namespace Brixo.Engine.Hosting;

public static class Links
{
    /// <summary>The host listens to this, and hands the address to the user's browser or mail program.</summary>
    public static Signal<Uri> Opened => Shared<Signal<Uri>>.Value;

    /// <summary>Opens a web or mail address. Anything else could start a program, and is refused with a warning.</summary>
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "http" or "mailto")
            Opened.Raise(uri);
        else
            Log.Warning("A link was not opened: it is no web or mail address.");
    }
}
