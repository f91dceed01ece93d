namespace Brixo.DevTools;

/// <summary>
/// The developer panel's cheats, as each feature adds its own in its mount. The panel lists them by group and place,
/// whatever the order of the mounts, so that the board reads the same wherever a feature is listed.
/// </summary>
public sealed class DevCheats
{
    private readonly List<Cheat> all = [];

    /// <summary>By group, then by place within the group.</summary>
    public IEnumerable<Cheat> InOrder => all.OrderBy(cheat => cheat.Group.Order).ThenBy(cheat => cheat.Place);

    public void Add(params IEnumerable<Cheat> cheats) => all.AddRange(cheats);
}

/// <summary>
/// One button of the panel. <paramref name="Place"/> orders it within its group; a cheat that changes or destroys
/// data names its <paramref name="Confirm"/> value, and then runs only on a second tap.
/// </summary>
public sealed record Cheat(
    CheatGroup Group,
    int Place,
    string Label,
    string Name,
    Action Run,
    DevPanelManager.CheatClicked Confirm = DevPanelManager.CheatClicked.None
);

/// <summary>A heading of the panel, in the order the panel shows them.</summary>
public sealed record CheatGroup(int Order, string Title)
{
    public static CheatGroup Currencies => new(1, "Currencies");

    public static CheatGroup Time => new(2, "Time");

    public static CheatGroup Station => new(3, "Station");

    public static CheatGroup Daily => new(4, "Daily");

    public static CheatGroup Event => new(5, "Event");

    public static CheatGroup Offers => new(6, "Offers");

    public static CheatGroup PiggyBank => new(7, "Piggy bank");

    public static CheatGroup Services => new(8, "Services");

    public static CheatGroup Stickers => new(9, "Stickers");

    public static CheatGroup Save => new(10, "Save");

    public static CheatGroup Bots => new(11, "Bots");
}
