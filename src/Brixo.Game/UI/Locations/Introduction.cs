namespace Brixo.UI.Locations;

/// <summary>The guide's speeches that introduce the second station, one after another, over everything else.</summary>
public sealed class Introduction : Component
{
    /// <summary>What the guide says, in order.</summary>
    public static readonly string[] Terms =
    [
        "intro_second_welcome",
        "intro_second_rooms",
        "intro_second_kept",
        "intro_second_goal",
    ];

    public const string CanvasName = "Introduction";

    private readonly Tutorial.Popup[] speeches;
    private int current = -1;

    public Introduction()
    {
        speeches = [.. Terms.Select((term, i) => Tutorial.GuideSpeech.Create(SpeechName(i + 1), term))];
        foreach (var speech in speeches)
            speech.OnDismiss = Next;
        Canvas = new Canvas(CanvasName, SortOrders.Tutorial)
        {
            Components = [this],
            Children = [.. speeches.Select(speech => (Widget)speech.Owner)],
        };
    }

    public Canvas Canvas { get; }

    /// <summary>The path of the speech with that number, from 1; a tap anywhere on it goes on.</summary>
    public static string SpeechPath(int number) => $"{CanvasName}/{SpeechName(number)}";

    private static string SpeechName(int number) => $"Introduction - {number}";

    public Action? Finished { get; set; }

    public bool IsShowing => current >= 0;

    public void Show()
    {
        current = -1;
        Next();
    }

    private void Next()
    {
        if (current >= 0)
            speeches[current].Owner.Active = false;
        current++;
        if (current < speeches.Length)
        {
            speeches[current].Owner.Active = true;
            return;
        }

        current = -1;
        Finished?.Invoke();
    }
}
