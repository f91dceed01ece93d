/*
 * Shows a live text report of the daily tasks in a panel that is built the first time it is
 * toggled on. Mount places the component on its own canvas, Wake registers it as the single
 * instance, and ToggleInScene reaches it through that instance. Toggle builds the panel once and
 * starts KeepReading, which calls Read while the panel is visible. Read only replaces the text and
 * colours of labels that Build made, so Build has to come first.
 */
namespace Brixo.DailyTasks;

/// <summary>
/// A developer's view of the daily tasks over nearly the whole screen, from <see cref="DailyTaskReport"/>. It is
/// read afresh a few times a second while shown, and stores nothing. The daily tasks mount one, hidden, in each station
/// scene; the developer panel shows it.
/// </summary>
public sealed class DailyTaskDebugWindow(
    DailyTasksManager manager,
    DailyTasksPlayerData saved,
    GeneralPlayerData general
) : Component
{
    public const string ObjectName = "DailyTaskDebugWindow";

    /// <summary>Real seconds between two readings.</summary>
    private const float Refresh = 0.25f;

    private const float Edge = 10f;

    private readonly DailyTasksManager manager = manager;
    private readonly DailyTasksPlayerData saved = saved;
    private readonly GeneralPlayerData general = general;
    private readonly TextLabel header = new(TextStyle.Body)
    {
        Name = "Text - Header",
        Wraps = true,
        Align = Align.Start,
    };
    private readonly Column blocks = new("Content") { Gap = Theme.SmallGap };
    /// <summary>
    /// Filled by Build and walked by Read, with one entry for each task type.
    /// </summary>
    private readonly Dictionary<DailyTaskType, (Well Box, TextLabel Text)> byType = [];
    /// <summary>
    /// The entries are null until Build makes the labels.
    /// </summary>
    private readonly TextLabel[] slots = new TextLabel[DailyTasksPlayerData.SlotCount];
    /// <summary>
    /// Null until the first Toggle, which is also how Toggle knows that nothing has been built yet.
    /// </summary>
    private Widget? window;

    public static DailyTaskDebugWindow? Instance => Singleton<DailyTaskDebugWindow>.Instance;

    public bool IsVisible => window?.Active == true;

    /// <summary>A hidden window over <paramref name="scene"/>, whose widgets are made when it is first shown.</summary>
    public static DailyTaskDebugWindow Mount(
        Scene scene,
        DailyTasksManager manager,
        DailyTasksPlayerData saved,
        GeneralPlayerData general
    )
    {
        var window = new DailyTaskDebugWindow(manager, saved, general);
        // One above the developer order, so that the window lies over the developer panel that
        // opens it.
        scene.Add(new Canvas(ObjectName, SortOrders.Developer + 1) { Components = [window] });
        return window;
    }

    /// <summary>Shows or hides the window of the current scene, where there is one.</summary>
    public static void ToggleInScene() => Instance?.Toggle();

    public void Toggle()
    {
        if (window is null)
        {
            window = Build();
            // Started once, together with the panel. Starting it on every toggle would leave
            // several loops reading side by side.
            Run(KeepReading());
        }

        // Build leaves the panel inactive, so this same flip shows it on the first call and hides
        // it on the second.
        window.Active = !window.Active;
        // Read at once, since the loop's next turn may be up to a quarter of a second away and the
        // labels would be empty or old until then.
        if (window.Active)
            Read();
    }

    /// <summary>
    /// The first living instance keeps the place, and a later one removes itself from its owner. A
    /// destroyed instance does not count, so a window in a new scene can take over.
    /// </summary>
    protected override void Wake()
    {
        if (Instance is { IsDestroyed: false } other && other != this)
        {
            Owner.DestroyComponent(this);
            return;
        }

        Singleton<DailyTaskDebugWindow>.Instance = this;
    }

    private IEnumerator<Wait> KeepReading()
    {
        // Runs on while the window is hidden but skips the reading, so it need not be restarted
        // when the window is shown again.
        while (true)
        {
            yield return Wait.Real(Refresh);
            if (IsVisible)
                Read();
        }
    }

    /// <summary>
    /// Must run only once: a second call would add a second panel and append every block again.
    /// </summary>
    private Panel Build()
    {
        var close = new CloseButton { OnClick = Toggle };
        var list = new Column { Gap = Theme.SmallGap, Children = [header, blocks] };
        // Goes through the enum itself, so a new task type gets its block without a change here.
        foreach (var type in Enum.GetValues<DailyTaskType>())
        {
            var text = new TextLabel(TextStyle.Body with { Size = 26f }) { Wraps = true, Align = Align.Start };
            var box = blocks.AddChild(new Well { Children = [text] });
            byType[type] = (box, text);
        }

        list.AddChild(new TextLabel(TextStyle.Heading) { Text = "Active Slots", Align = Align.Start });
        for (var slot = 0; slot < slots.Length; slot++)
            slots[slot] = list.AddChild(new TextLabel(TextStyle.Body) { Align = Align.Start });

        var panel = new Panel("Panel - Daily Task Debug")
        {
            Active = false,
            Anchor = Anchor.Fill,
            Margin = Edge,
            Children =
            [
                new Row
                {
                    Children =
                    [
                        new TextLabel(TextStyle.Heading)
                        {
                            Text = "DAILY TASKS — Debug",
                            Align = Align.Start,
                            Grow = 1f,
                        },
                        close,
                    ],
                },
                new ScrollList("Scroll - Daily Tasks", list),
            ],
        };
        // The cast needs an owner that is a widget, such as the canvas that Mount adds; any other
        // owner would make it throw.
        return ((Widget)Owner).AddChild(panel);
    }

    private void Read()
    {
        // Taken once per reading, so that the header and all the blocks are worked out for the
        // same rank.
        var rank = general.GetStationRank();
        header.Text = DailyTaskReport.Header(manager, rank);
        foreach (var (type, (box, text)) in byType)
        {
            var (mood, lines) = DailyTaskReport.Block(manager, type, rank);
            text.Text = lines;
            // Any mood other than Ok and Warn is shown in the alert colour, including one added
            // later.
            text.Color = mood switch
            {
                DailyTaskReport.Mood.Ok => Theme.Gain,
                DailyTaskReport.Mood.Warn => Theme.Muted,
                _ => Theme.Alert,
            };
        }

        for (var slot = 0; slot < slots.Length; slot++)
            slots[slot].Text = DailyTaskReport.Slot(saved, slot);
    }
}
