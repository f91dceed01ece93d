namespace Brixo.UI.Items;

/// <summary>A city's row: locked, for sale, or served, with its buses along the day.</summary>
public sealed partial class City : CardRow
{
    // The strip, in canvas units from its middle.
    private const float Midnight = -350f;
    private const float HourWidth = 30.434f;

    private readonly int index;

    public City(int index, Action onUnlocked)
        : base($"City - {index}")
    {
        this.index = index;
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
        (child.AnchoredPosition, child.SiblingIndex) = (PlaceOf(hour), hour);
    }

    public void ForceUpdate()
    {
        var isReachable = index == 0 || PlayerData.Cities.IsUnlocked(index - 1);
        var isUnlocked = PlayerData.Cities.IsUnlocked(index);
        lockedPart.Active = !isReachable;
        unlockPart.Active = isReachable && !isUnlocked;
        activePart.Active = revenue.Active = isReachable && isUnlocked;
        ShowPicture(isReachable);
        revenueText.Text = PlayerData.Cities.GetDailyRevenue(index).Format();
        if (isUnlocked)
        {
            emptyPanel.Active = !CardsContent.Children.Any(tile => tile.Active);
            return;
        }

        requiredText.Text = $"{Translations.Get("Required")}: {Markup.Sprite("rank")} <color=#FFD307>{Record.Rank}";
        unlockButton.Interactable = PlayerData.General.GetStationRank() >= Record.Rank;
        unlockButton.SetPrice(Currency.Money, Record.Price);
    }

    /// <summary>The button has taken the price by now.</summary>
    public void Unlock()
    {
        PlayerData.Cities.Unlock(index);
        GameEvents.Instance.CityUnlocked(index);
        SoundManager.Play("unlock_city");
    }

    private static Vector2 PlaceOf(int hour) => new(hour * HourWidth + Midnight, 0f);
}
