namespace Brixo.Station.Models;

/// <summary>Keeps the station's models in line with the saved levels and the architectures bought.</summary>
/// <param name="hub">The scene's, which reports builds, upgrades and architectures.</param>
/// <param name="save">The levels shown, and the architectures bought.</param>
public sealed class StationController(GameEvents hub, PlayerSave save) : Component
{
    private readonly GameEvents hub = hub;
    private readonly UpgradePlayerData upgrade = save.Upgrade;
    private readonly PlayerSave save = save;

    /// <summary>Null until a station has been built and has woken.</summary>
    public static StationController? Current => Singleton<StationController>.Instance;

    public StationElement[] StationElements { get; set; } = [];

    /// <summary>None, or exactly four.</summary>
    public SceneObject[] Architectures { get; set; } = [];

    public StationElement? GetStationElement(ZoneElement element) =>
        Array.Find(StationElements, entry => entry.Zone == element);

    /// <summary>Level 0 answers the object of level 1; a level beyond the instance's objects answers null.</summary>
    public SceneObject? GetElementModel(ZoneElement element, int elementIndex, int level) =>
        FindModel(element, elementIndex)?.Levels.ElementAtOrDefault(Math.Max(level - 1, 0));

    /// <summary>The object of that level or, failing it, the instance's last one.</summary>
    public SceneObject? GetNearestModel(ZoneElement element, int elementIndex, int level) =>
        GetElementModel(element, elementIndex, level)
        ?? FindModel(element, elementIndex)?.Levels.LastOrDefault(model => model is not null);

    /// <summary>Clears an unbuilt instance's place for its preview, or gives it back.</summary>
    public void SetPlaceholderAside(ZoneElement element, int elementIndex, bool isAside) =>
        FindModel(element, elementIndex)?.Placeholder?.Active = !isAside && !upgrade.IsBuilt(element, elementIndex);

    public void UpdateElementModel(ZoneElement element, int elementIndex)
    {
        if (GetStationElement(element) is { } entry && FindModel(element, elementIndex) is { } model)
            Show(entry, model);
    }

    /// <summary>Updates everything whose parent is <paramref name="element"/>.</summary>
    public void UpdateZoneModels(ZoneElement element, int elementIndex)
    {
        foreach (var entry in StationElements.Where(entry => entry.Parent == element))
            Show(entry);
    }

    public void UpdateAllModels() => Array.ForEach(StationElements, Show);

    public void RefreshModels() => UpdateAllModels();

    public void UpdateArchitectures()
    {
        var owned = save.IAP;
        bool[] shown = [owned.Architecture00, owned.Architecture01, owned.Architecture02, owned.Architecture03];
        foreach (var (piece, isOwned) in Architectures.Zip(shown))
            piece.Active = isOwned;
    }

    protected override void Wake()
    {
        Singleton<StationController>.Instance = this;
        UpdateAllModels();
        UpdateArchitectures();
    }

    protected override void OnEnable()
    {
        WhileEnabled(hub.OnZoneElementUpgraded, UpdateElementModel);
        WhileEnabled(hub.OnZoneElementBuildingBegin, UpdateZoneModels);
        WhileEnabled(hub.OnZoneElementBuildingFinish, UpdateZoneModels);
        WhileEnabled(hub.OnArchitectureUnlocked, UpdateArchitectures);
        WhileEnabled(IAPManager.OnProductPurchased, _ => UpdateArchitectures());
    }

    private void Show(StationElement entry)
    {
        foreach (var model in entry.Models)
            Show(entry, model);
    }

    private void Show(StationElement entry, StationModel model)
    {
        var isBuilt = upgrade.IsBuilt(entry.Zone, model.Index);
        var isParentBuilt = upgrade.IsBuilt(entry.Parent, 0);
        if (model.Levels is [var only])
            only?.Active = isBuilt;
        else
            ShowLevels(entry.Zone, model, isParentBuilt);

        model.Placeholder?.Active = entry.Zone == entry.Parent ? !isParentBuilt : !isBuilt;
    }

    private void ShowLevels(ZoneElement element, StationModel model, bool isParentBuilt)
    {
        var level = upgrade.GetLevel(element, model.Index);
        for (var k = 0; k < model.Levels.Length; k++)
        {
            if (model.Levels[k] is { } look)
                look.Active = model.Overlay ? k < level : k == level - 1 && isParentBuilt;
            else
                Log.Error($"Model not set in {element} at {k} index");
        }
    }

    private StationModel? FindModel(ZoneElement element, int elementIndex) =>
        GetStationElement(element)?.Models.FirstOrDefault(model => model.Index == elementIndex);
}
