namespace Brixo;

/// <summary>How the local services answer: in a later step, by real time, whichever scene runs by then.</summary>
internal static class Later
{
    public static void Do(Action answer) => Runtime.Current.Post(answer);

    public static void After(float seconds, Action answer)
    {
        var due = Time.Real + seconds;
        Action? poll = null;
        poll = () =>
        {
            if (Time.Real >= due)
                answer();
            else
                Do(poll!);
        };
        Do(poll);
    }
}
