namespace Brixo.UI.Building;

/// <summary>The step from an element instance's level to the next: what it costs, and what stands in its way.</summary>
public readonly record struct NextLevel(StationZone Zone, ZoneElement Element, int Index)
{
    public int CurrentLevel => PlayerData.Upgrade.GetLevel(Element, Index);

    public bool IsMaxLevel => EconomyData.IsMaxLevel(Zone, Element, Index);

    public int Price => EconomyData.GetUpgradePrice(Zone, Element, Index);

    public int BuildSeconds => EconomyData.GetUpgradeTime(Zone, Element, Index);

    public int Energy => EconomyData.GetEnergyNext(Zone, Element, Index);

    /// <summary>The required element has the required level, though it may still be under construction.</summary>
    public bool IsAvailable => EconomyData.IsAvailable(Zone, Element, Index);

    public ZoneElement RequiredElement => EconomyData.GetRequiredZone(Zone, Element, Index).Element;

    public StationZone RequiredZone => EconomyData.FindStationZone(RequiredElement);

    public bool IsRequiredElementBuilt => PlayerData.Upgrade.IsBuilt(RequiredElement, 0);

    /// <summary>A line never breaks before the level's number.</summary>
    public string RequirementText =>
        $"{Translations.Get("Require")}: {EconomyData.GetZoneElementName(RequiredZone, RequiredElement)}, "
        + $"{Translations.Get("Level")}\u00A0{EconomyData.GetRequiredZone(Zone, Element, Index).Level}";

    public bool FitsSparePower =>
        EconomyData.GetEnergyGenerated() - EconomyData.GetEnergyConsumed()
        >= Energy - EconomyData.GetEnergyCurrent(Zone, Element, Index);

    /// <summary>For an upgrade. In the generator room, energy is power made and not power used.</summary>
    public bool IsEnoughEnergy => IsMaxLevel || Zone == StationZone.GeneratorRoom || FitsSparePower;

    /// <summary>Raises the level. Paying is up to the caller.</summary>
    public void Take(bool hasBuildTime)
    {
        PlayerData.Upgrade.IncreaseLevel(Element, Index);
        NewPlayerAnalytics.LogUpgrade(Zone, Element, Index, CurrentLevel, hasBuildTime);
    }
}
