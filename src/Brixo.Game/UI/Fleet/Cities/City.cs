namespace Brixo.UI.Items;

/// <summary>A city's row: locked, for sale, or served, with its buses along the day.</summary>
public sealed partial class City : CardRow
{
    // The strip, in canvas units from its middle.
    private const float Midnight = -350f;
    private const float HourWidth = 30.434f;

    /// <summary>How much of a tile the next one may cover, at most, so that buses at one hour do not hide each other.</summary>
    private const float MostCover = 0.4f;

    private readonly int index;
    private readonly PlayerSave save;
    private readonly GameEvents hub;
    private readonly Dictionary<Widget, int> hours = [];
    private readonly List<Widget> spread = [];

    public City(int index, PlayerSave save, GameEvents hub, Action onUnlocked)
        : base($"City - {index}")
    {
        (this.index, this.save, this.hub) = (index, save, hub);
        unlockButton.Purchaser.OnSuccess.Add(Unlock);
        unlockButton.Purchaser.OnSuccess.Add(onUnlocked);
        Layout();
    }

    public Widget CardsContent { get; } = new("Cards") { Height = 88f, Anchor = Anchor.TopEdge };

    /// <summary>The next city, and the station's rating is high enough for it.</summary>
    public bool IsWithinReach => unlockPart.Active && unlockButton.Interactable;

    private EconomyCity Record => EconomyData.Cities[index];

    public static string IconOf(int city) => $"city_{city}";

    public void SetChild(Widget child, int hour)
    {
        child.SetParent(CardsContent);
        (child.AnchoredPosition, child.SiblingIndex, hours[child]) = (PlaceOf(hour), hour, hour);
    }

    /// <summary>Moves apart the tiles that would stand on one another, in the day's order and within the strip.</summary>
    public void Spread()
    {
        spread.Clear();
        foreach (var child in CardsContent.Children)
        {
            if (child is Widget { Active: true } tile && hours.ContainsKey(tile))
                spread.Add(tile);
        }

        if (spread.Count < 2)
            return;

        spread.Sort((a, b) => hours[a].CompareTo(hours[b]));
        var (first, last) = (PlaceOf(0).X, PlaceOf(ScheduleManager.HoursPerDay - 1).X);
        var gap = MathF.Min(spread[0].Size.X * (1f - MostCover), (last - first) / (spread.Count - 1));
        var x = float.NegativeInfinity;
        foreach (var tile in spread)
        {
            x = MathF.Max(PlaceOf(hours[tile]).X, x + gap);
            tile.AnchoredPosition = new Vector2(x, 0f);
        }

        // Back from the day's end, for a crowd late in the day.
        x = float.PositiveInfinity;
        for (var i = spread.Count - 1; i >= 0; i--)
        {
            x = MathF.Min(MathF.Min(spread[i].AnchoredPosition.X, last), x - gap);
            spread[i].AnchoredPosition = new Vector2(x, 0f);
        }
    }

    public void ForceUpdate()
    {
        var isReachable = index == 0 || save.Cities.IsUnlocked(index - 1);
        var isUnlocked = save.Cities.IsUnlocked(index);
        lockedPart.Active = !isReachable;
        unlockPart.Active = isReachable && !isUnlocked;
        activePart.Active = revenue.Active = isReachable && isUnlocked;
        ShowPicture(isReachable);
        revenueText.Text = save.Cities.GetDailyRevenue(index).Format();
        if (isUnlocked)
        {
            emptyPanel.Active = !CardsContent.Children.Any(tile => tile.Active);
            return;
        }

        requiredText.Text = $"{Translations.Get("Required")}: {Markup.Sprite("rank")} <color=#FFD307>{Record.Rank}";
        unlockButton.Interactable = save.General.GetStationRank() >= Record.Rank;
        unlockButton.SetPrice(Currency.Money, Record.Price);
    }

    /// <summary>The button has taken the price by now.</summary>
    public void Unlock()
    {
        save.Cities.Unlock(index);
        hub.CityUnlocked(index);
        SoundManager.Play("unlock_city");
    }

    private static Vector2 PlaceOf(int hour) => new(hour * HourWidth + Midnight, 0f);
}
