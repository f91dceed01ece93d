using System.Collections.Immutable;
using Brixo.UI.Pages;

namespace Brixo.UI;

/// <summary>
/// The popups that greet the player when the station starts and on each return from absence, after the offline page
/// and in the order of <see cref="Greeting.Order"/>, whatever order the features join in.
/// </summary>
public sealed class Greetings
{
    private readonly List<Entry> entries = [];

    /// <param name="isDue">
    /// Asked when the greeting would be queued: at start when no offline page shows, else when the page opens.
    /// </param>
    /// <param name="show">Opens the greeting: at once, or when the offline page closes.</param>
    /// <exception cref="ArgumentException">The id is not in <see cref="Greeting.Order"/>, or has joined already.</exception>
    public void Join(string id, Func<bool> isDue, Action show)
    {
        var rank = Greeting.Order.IndexOf(id);
        if (rank < 0)
            throw new ArgumentException($"'{id}' has no place in the greeting order.", nameof(id));
        if (entries.Exists(entry => entry.Id == id))
            throw new ArgumentException($"'{id}' has joined the greetings already.", nameof(id));

        var index = entries.FindIndex(entry => Greeting.Order.IndexOf(entry.Id) > rank);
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

/// <summary>The ids of the greetings, and the order in which they follow the offline page.</summary>
public static class Greeting
{
    public const string DailyBonus = "daily_bonus";
    public const string SpecialOffer = "special_offer";

    /// <summary>The special offer opens on top of the daily bonus.</summary>
    public static readonly ImmutableArray<string> Order = [DailyBonus, SpecialOffer];
}
