/*
 * Spawns items into one canvas container and lists those not yet collected. RubyPromotion calls
 * SpawnItem with its own callback, the item reports back through OnItemCollected, and the callback
 * later opens the store through OpenStoreToX3Section. The fly target and the store action are set
 * from outside and may be null.
 */
using Brixo.UI.Pages;

namespace Brixo.Station.FieldItems;

/// <summary>Drops collectibles on the station's floor and knows which are about. They are not saved.</summary>
/// <param name="hub">The scene's, which hears of every item dropped and collected.</param>
/// <param name="purchases">Where the ruby's promotion is kept.</param>
public sealed class FieldItemManager : Component
{
    private readonly Widget canvasContainer;
    private readonly GameEvents hub;
    private readonly List<FieldItem> activeItems = [];
    private readonly HashSet<FieldItemType> pendingInBubble = [];

    public FieldItemManager(Widget canvasContainer, GameEvents hub, IAPPlayerData purchases)
    {
        (this.canvasContainer, this.hub) = (canvasContainer, hub);
        Rubies = new RubyPromotion(this, hub, purchases);
    }

    public static FieldItemManager? Instance => Singleton<FieldItemManager>.Instance;

    /// <summary>Where collected items fly: the HUD's store button.</summary>
    public Widget? ShopButtonTarget { get; set; }

    /// <summary>Opens the store at its x3 section.</summary>
    public Action? Store { get; set; }

    public RubyPromotion Rubies { get; }

    /// <summary>
    /// Any type but Ruby is logged and dropped: no item appears, no event is raised and onCollected
    /// is not called.
    /// </summary>
    public void SpawnItem(FieldItemType type, Vector3 worldPosition, Action? onCollected)
    {
        if (type != FieldItemType.Ruby)
        {
            Log.Error($"FieldItemManager: no template is configured for the item type {type}.");
            return;
        }

        var item = FieldItem.Ruby(hub, this).Spawn(canvasContainer);
        // The target is read once per item, so a later change of ShopButtonTarget reaches only
        // items spawned after it. Null makes the item shrink in place.
        item.Initialize(GetFlyTarget(type), onCollected);
        item.Drop(worldPosition);
        activeItems.Add(item);
        hub.FieldItemDropped(type);
    }

    public bool HasItemOfType(FieldItemType type)
    {
        // Items destroyed without being collected never reported back, so they are swept out
        // before the search. A collected item no longer counts, even while it is still flying.
        activeItems.RemoveAll(item => !item.Exists());
        return activeItems.Exists(item => item.Type == type);
    }

    public bool HasPendingItemInBubble(FieldItemType type) => pendingInBubble.Contains(type);

    public void SetPendingItemInBubble(FieldItemType type, bool isPending)
    {
        // A set, not a counter: after two calls with true, one with false clears the type.
        if (isPending)
            pendingInBubble.Add(type);
        else
            pendingInBubble.Remove(type);
    }

    public void OnItemCollected(FieldItem item) => activeItems.Remove(item);

    public Widget? GetFlyTarget(FieldItemType type) => ShopButtonTarget;

    public void OpenStoreToX3Section()
    {
        if (Store is null)
            Log.Warning("FieldItemManager: storePage reference is not assigned. Cannot open store.");
        else
            Store();
    }

    protected override void Wake()
    {
        if (Instance is null)
            Singleton<FieldItemManager>.Instance = this;
        else
            Owner.Destroy();
    }

    /// <summary>
    /// Takes along the items still waiting; collected ones have left the list and finish their
    /// flight.
    /// </summary>
    protected override void OnDestroy() => activeItems.ForEach(item => item.Owner.Destroy());
}
