namespace Brixo.Station.Incidents;

/// <summary>The station's broken items: their stored flags and the popups that mend them.</summary>
/// <param name="hub">The scene's, which hears of every break and repair.</param>
internal sealed class BrokenItems(Template<PopupSleep> popupTemplate, GameEvents hub, PlayerSave save)
{
    private readonly UpgradePlayerData upgrade = save.Upgrade;

    /// <summary>Metres above the model.</summary>
    private const float IconOffsetY = 1f;

    private readonly List<PopupSleep> breakPopups = [];

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<PopupSleep> Popups => breakPopups;

    private static IEnumerable<ElementInstance> Items =>
        EconomyData.AllInstances.Where(instance => IsItem(instance.Element)).OrderBy(instance => instance.Zone);

    public static bool CanBreak(ZoneElement element) =>
        IsItem(element)
        && EconomyData.GetZoneForElement(element) is StationZone.StationHall or > StationZone.BoardingArea;

    public PopupSleep? Find(ZoneElement element, int index) => breakPopups.Find(popup => popup.IsFor(element, index));

    public void Break(ZoneElement element, int index)
    {
        if (!upgrade.IsBroken(element, index) && TryCreatePopup(element, index))
            upgrade.SetBroken(element, index, true);
    }

    /// <summary>Picks may repeat, so fewer may break.</summary>
    public void BreakRandom(int amount)
    {
        var candidates = Items.Where(item => CanBreak(item.Element) && item.Level > 0).ToList();
        for (var i = 0; i < amount && candidates.Count > 0; i++)
        {
            var item = Dice.Pick(candidates);
            Break(item.Element, item.Index);
        }
    }

    /// <summary>Brings back the popups of the save. With a limit above 0, those beyond it are mended for nothing.</summary>
    public void Restore(int limit)
    {
        foreach (var (element, index) in Items.Select(item => (item.Element, item.Index)))
        {
            var lacksPopup = upgrade.IsBroken(element, index) && Find(element, index) is null;
            if (lacksPopup && !TryCreatePopup(element, index))
                upgrade.SetBroken(element, index, false);
        }

        while (limit > 0 && breakPopups.Count > limit)
            Mend(breakPopups[^1].ZoneElement, breakPopups[^1].ElementIndex);
    }

    /// <summary>Pays nothing.</summary>
    public void Mend(ZoneElement element, int index)
    {
        // The popup goes first: those who hear of the repair count the popups.
        if (Find(element, index) is { } popup)
        {
            breakPopups.Remove(popup);
            popup.Stop();
            popup.Owner.Destroy();
        }

        upgrade.SetBroken(element, index, false);
        hub.ZoneElementRepaired(element, index);
    }

    private static bool IsItem(ZoneElement element) => !GameData.IsZone(element) && !GameData.IsCashier(element);

    /// <summary>An instance without a model cannot break: the player could never find it.</summary>
    private bool TryCreatePopup(ZoneElement element, int index)
    {
        var level = upgrade.GetLevel(element, index);
        if (StationController.Current?.GetNearestModel(element, index, level) is not { } model)
            return false;

        var popup = popupTemplate.Spawn(model.Position + Vector3.UnitY * IconOffsetY, Quaternion.Identity);
        popup.StartSleep(element, index);
        popup.OnSleepFinished.Add(() => PayForRepair(popup));
        breakPopups.Add(popup);
        hub.ZoneElementBroken(element, index);
        return true;
    }

    private void PayForRepair(PopupSleep popup)
    {
        var (element, index) = (popup.ZoneElement, popup.ElementIndex);
        Mend(element, index);

        var revenue = EconomyData.GetRevenueCurrent(EconomyData.GetZoneForElement(element), element, index);
        var payment = revenue > 0 ? revenue : save.General.GetStationRank();
        if (payment > 0)
            EffectsManager.PlayMoneyFrom(popup.Owner, payment);
    }
}
