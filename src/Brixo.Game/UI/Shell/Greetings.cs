using Brixo.UI.Pages;

namespace Brixo.UI.Shell;

/// <summary>
/// The popups that greet the player when the station starts and on each return from absence, after the offline page
/// and in the order of the interruptions' table, whatever order the features join in. The start and return phase of
/// <see cref="Interruptions"/>, which features join.
/// </summary>
/// <param name="order">The ids in their order; a greeting's place among the others is its place here.</param>
public sealed class Greetings(IReadOnlyList<string> order)
{
    private readonly List<Entry> entries = [];

    /// <param name="isDue">
    /// Asked when the greeting would be queued: at start when no offline page shows, else when the page opens.
    /// </param>
    /// <param name="show">Opens the greeting: at once, or when the offline page closes.</param>
    /// <exception cref="ArgumentException">The id has no place in the order, or has joined already.</exception>
    public void Join(string id, Func<bool> isDue, Action show)
    {
        var rank = IndexOf(id);
        if (rank < 0)
            throw new ArgumentException($"'{id}' has no place in the greeting order.", nameof(id));
        if (entries.Exists(entry => entry.Id == id))
            throw new ArgumentException($"'{id}' has joined the greetings already.", nameof(id));

        var index = entries.FindIndex(entry => IndexOf(entry.Id) > rank);
        entries.Insert(index < 0 ? entries.Count : index, new Entry(id, isDue, show));
    }

    /// <summary>The start of a scene with no offline page: each greeting that is due, in order.</summary>
    public void ShowDue()
    {
        foreach (var entry in entries)
        {
            if (entry.IsDue())
                entry.Show();
        }
    }

    /// <summary>The offline page has opened: each greeting that is due waits for it to close, and is queued once.</summary>
    internal void QueueAfter(Offline page)
    {
        foreach (var entry in entries)
        {
            if (entry.Page is null && entry.IsDue())
                entry.WaitFor(page);
        }
    }

    private int IndexOf(string id)
    {
        for (var i = 0; i < order.Count; i++)
        {
            if (order[i] == id)
                return i;
        }

        return -1;
    }

    internal void Forget()
    {
        foreach (var entry in entries)
            entry.Forget();
    }

    private sealed class Entry(string id, Func<bool> isDue, Action show)
    {
        public string Id => id;

        public Offline? Page { get; private set; }

        public bool IsDue() => isDue();

        public void Show() => show();

        public void WaitFor(Offline page)
        {
            Page = page;
            page.OnClose.Add(OnPageClosed);
        }

        public void Forget()
        {
            Page?.OnClose.Remove(OnPageClosed);
            Page = null;
        }

        private void OnPageClosed()
        {
            Forget();
            show();
        }
    }
}

/// <summary>The ids of the greetings. Their order is the interruptions' table's.</summary>
public static class Greeting
{
    public const string DailyBonus = "daily_bonus";
    public const string SpecialOffer = "special_offer";
    public const string DailyPromo = "daily_promo";
    public const string Notifications = "notifications";
}
