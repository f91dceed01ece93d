namespace Brixo.Station.Queues;

/// <summary>
/// A cashier's till. It holds the takings of a few customers, more as the station grows; once it is full the
/// cashier stops serving until the player taps it.
/// </summary>
public sealed class RevenueBuffer : Component
{
    private readonly RevenueBubble bubble;
    private readonly GameEvents hub;
    private readonly GeneralPlayerData general;
    private int servedCustomers;
    private int accumulatedRevenue;

    /// <param name="hub">The scene's, which hears of every collection.</param>
    /// <param name="general">Where the rank is read and the pool kept.</param>
    public RevenueBuffer(RevenueBubble bubble, GameEvents hub, GeneralPlayerData general)
    {
        (this.bubble, this.hub, this.general) = (bubble, hub, general);
        bubble.Tapped = OnClick;
    }

    public StationZone StationZone { get; set; } = StationZone.Supermarket;
    public ZoneElement ZoneElement { get; set; } = ZoneElement.SupermarketCashier;
    public int ElementIndex { get; set; }

    // Sizes count customers.
    public int BaseBufferSize { get; set; } = 3;
    public int RatingPerExtraCustomer { get; set; } = 50;
    public int MinBufferSize { get; set; } = 3;
    public int MaxBufferSize { get; set; } = 20;

    public bool IsFull { get; private set; }

    public Signal OnBufferFull { get; } = new();

    public Signal OnBufferCollected { get; } = new();

    public void Initialize(StationZone zone, ZoneElement element, int index)
    {
        (StationZone, ZoneElement, ElementIndex) = (zone, element, index);
        Load();
    }

    public int GetCustomersToFill()
    {
        var extra = (int)MathF.Floor((float)general.GetStationRank() / RatingPerExtraCustomer);
        return Math.Clamp(BaseBufferSize + extra, MinBufferSize, MaxBufferSize);
    }

    /// <summary>One customer's money. A full pool takes none.</summary>
    public void AddRevenue(int revenue)
    {
        if (IsFull)
            return;

        var size = GetCustomersToFill();
        servedCustomers = Math.Min(servedCustomers + 1, size);
        accumulatedRevenue += revenue;
        if (servedCustomers == size)
        {
            IsFull = true;
            OnBufferFull.Raise();
            SoundManager.Play("ui_zone");
        }

        ShowAndSave(size);
    }

    /// <summary>Collects a full pool.</summary>
    public void OnClick()
    {
        if (!IsFull)
            return;

        if (accumulatedRevenue > 0)
        {
            EffectsManager.PlayMoneyFrom(Owner, accumulatedRevenue);
            SoundManager.Play("receive_star");
        }

        (IsFull, servedCustomers, accumulatedRevenue) = (false, 0, 0);
        ShowAndSave(GetCustomersToFill());
        OnBufferCollected.Raise();
        hub.RevenueBufferCollected(ZoneElement, ElementIndex);
    }

    public void SetVisible(bool visible) => bubble.SetVisible(visible);

    protected override void Start() => Load();

    protected override void Update() => bubble.Shimmer();

    private void Load()
    {
        var size = GetCustomersToFill();
        (servedCustomers, accumulatedRevenue) = general.GetBufferProgress(ZoneElement, ElementIndex);
        IsFull = servedCustomers >= size;
        bubble.Show(servedCustomers, size, accumulatedRevenue);
    }

    private void ShowAndSave(int size)
    {
        bubble.Bump();
        bubble.Show(servedCustomers, size, accumulatedRevenue);
        general.SetBufferProgress(ZoneElement, ElementIndex, servedCustomers, accumulatedRevenue);
    }
}
