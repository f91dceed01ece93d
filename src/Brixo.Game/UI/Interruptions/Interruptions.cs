namespace Brixo.UI;

/// <summary>
/// The one arbiter of the screens that open by themselves. Each joins with an id from "tables/interruptions.json" and
/// its own patience, and asks for its screen when it has something to show; this says whether the interface is quiet,
/// keeps the one list of who is waiting, and opens each in its turn. The greetings are its start and return phase.
/// </summary>
public sealed class Interruptions : Component
{
    /// <summary>Real seconds: less than a step, so that a look that falls due in a step is made in it.</summary>
    private const double Slack = 1e-4;

    private readonly UIManager ui;
    private readonly InterruptionTable table;
    private readonly List<Interruption> joined = [];
    private readonly List<InterruptionRequest> waiting = [];

    // The waiting list as the step began: a screen that opens may ask for another.
    private readonly List<InterruptionRequest> looking = [];

    public Interruptions(UIManager ui, InterruptionTable table)
    {
        (this.ui, this.table) = (ui, table);
        Greetings = new Greetings(table.Order);
    }

    /// <summary>Which may open: all in the game; none in a test or a lab driver unless it says so.</summary>
    public static LetThrough LetThrough
    {
        get => Shared<Hold>.Value.Through;
        set => Shared<Hold>.Value.Through = value;
    }

    /// <summary>What follows the offline page on start and on return.</summary>
    public Greetings Greetings { get; }

    public IReadOnlyList<Interruption> Joined => joined;

    /// <summary>In the order they will be looked at: by the table, then by when they asked.</summary>
    public IReadOnlyList<InterruptionRequest> Waiting => waiting;

    /// <summary>
    /// No popup, page or overlay is open in front of the station. A lesson of the incidents is none of these: it holds
    /// back only the next lesson, through its own patience, as the rules have it.
    /// </summary>
    public bool IsQuiet => !ui.HasActiveUI;

    /// <param name="isDue">Asked when a request's moment comes, and by the greetings before they queue one.</param>
    /// <param name="show">Opens the screen.</param>
    /// <exception cref="ContentException">The table does not list the id.</exception>
    /// <exception cref="ArgumentException">The id has joined already.</exception>
    public Interruption Join(string id, Patience patience, Func<bool>? isDue = null, Action? show = null)
    {
        var rank = table.RankOf(id);
        if (rank < 0)
            throw new ContentException(InterruptionTable.Key, $"'{id}' is not listed under \"order\".");
        if (joined.Exists(interruption => interruption.Id == id))
            throw new ArgumentException($"'{id}' has joined the interruptions already.", nameof(id));

        var interruption = new Interruption(this, id, rank, patience, isDue ?? Always, show);
        joined.Add(interruption);
        foreach (var other in joined)
            other.WaitsFor = [.. joined.Where(them => table.WaitsForOf(other.Id).Contains(them.Id))];
        if (!patience.IsGreeting)
            return interruption;

        // Ours: no greeting stands between a new player and the tutorial. One that opens at once has just been asked;
        // one that waits asks again when its moment comes.
        var isGreetingDue = isDue ?? Always;
        Greetings.Join(
            id,
            () => !Patience.TutorialRuns() && isGreetingDue(),
            () => interruption.Request(patience.IgnoresScreens ? Always : isGreetingDue)
        );
        return interruption;
    }

    private static bool Always() => true;

    public bool IsWaiting(Interruption interruption)
    {
        foreach (var request in waiting)
        {
            if (request.IsWaiting && request.Interruption == interruption)
                return true;
        }

        return false;
    }

    internal InterruptionRequest Add(Interruption interruption, Func<bool> isDue, Action show, bool isTapped)
    {
        var request = new InterruptionRequest(interruption, isDue, show, Time.Real);
        if (!isTapped && !LetThrough.Lets(interruption.Id))
        {
            Log.Debug($"[Interruptions] {interruption.Id} is held back.");
            request.HoldBack();
            return request;
        }

        var patience = interruption.Patience;
        if (patience.Replaces)
        {
            foreach (var other in waiting)
            {
                if (other.Interruption == interruption)
                    other.Stop();
            }
        }

        var index = waiting.FindIndex(other => other.Interruption.Rank > interruption.Rank);
        waiting.Insert(index < 0 ? waiting.Count : index, request);
        if (patience.LooksAtOnce && patience.FirstLook <= 0)
            Look(request);
        return request;
    }

    protected override void Update()
    {
        if (waiting.Count == 0)
            return;

        looking.AddRange(waiting);
        foreach (var request in looking)
        {
            if (request.IsWaiting)
                Look(request);
        }

        looking.Clear();
        waiting.RemoveAll(static request => !request.IsWaiting);
    }

    protected override void OnDisable()
    {
        Greetings.Forget();
        foreach (var request in waiting)
            request.Stop();
        waiting.Clear();
    }

    private void Look(InterruptionRequest request)
    {
        var now = Time.Real;
        if (now < request.NextLook - Slack)
            return;

        var patience = request.Interruption.Patience;
        var asks = patience.Asks == DueTest.AtEveryLook || (patience.Asks == DueTest.AtFirstLook && request.Looks == 0);
        request.Looks++;
        if (asks && !request.IsDue())
        {
            request.Stop();
            return;
        }

        var isHeld = IsHeld(request.Interruption);
        if (patience.QuietFor > 0)
        {
            if (isHeld)
                request.QuietSince = double.NaN;
            else if (double.IsNaN(request.QuietSince))
                request.QuietSince = now;
            else if (now - request.QuietSince >= patience.QuietFor - Slack)
                Open(request);
            if (isHeld)
                patience.OnHeldBack?.Invoke();
            return;
        }

        if (!isHeld)
        {
            Open(request);
            return;
        }

        patience.OnHeldBack?.Invoke();
        if (now - request.AskedAt >= patience.Limit - Slack)
        {
            if (patience.OpensAnyway)
                Open(request);
            else
                GiveUp(request);
            return;
        }

        request.NextLook = patience.Every > 0 ? request.NextLook + patience.Every : now;
    }

    private bool IsHeld(Interruption interruption)
    {
        var patience = interruption.Patience;
        if (patience.HoldWhile?.Invoke() == true)
            return true;
        if (patience.IgnoresScreens)
            return false;
        if (!IsQuiet)
            return true;
        foreach (var other in interruption.WaitsFor)
        {
            if (IsWaiting(other))
                return true;
        }

        return false;
    }

    private static void Open(InterruptionRequest request)
    {
        request.Stop();
        if (request.Interruption.Patience.Asks == DueTest.WhenOpening && !request.IsDue())
            return;

        Log.Debug($"[Interruptions] {request.Interruption.Id} opens.");
        Log.Guard(request.Show);
    }

    private static void GiveUp(InterruptionRequest request)
    {
        request.Stop();
        Log.Debug($"[Interruptions] {request.Interruption.Id} gave up waiting.");
    }

    private sealed class Hold
    {
        public LetThrough Through = LetThrough.All;
    }
}
