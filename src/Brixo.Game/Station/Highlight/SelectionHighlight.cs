namespace Brixo.Station;

/// <summary>
/// Shows in the station what the build or upgrade popup is about: a built element blinks, an unbuilt one appears as a
/// ghost, a zone gets a patch of light. Whatever is upgraded or repaired gives a little jump.
/// </summary>
public sealed class SelectionHighlight(ZoneSelector zoneSelector) : Component
{
    private const float BumpScale = 0.2f;
    private const float BumpSeconds = 0.4f;
    private const int BumpSwings = 4;

    private readonly Material newBuildMaterial = Material.Highlight("new build", Color.Hex(0x52F03C));
    private readonly Material newUpgradeMaterial = Material.Highlight("new upgrade", Color.Hex(0xFFF04A));

    private (ZoneElement Element, int Index)? selectedNow;
    private BlinkOverlay? blinkOverlayEffect;
    private ModelPreview? preview;

    public void OnSelected(ZoneElement element, int elementIndex)
    {
        if (selectedNow == (element, elementIndex))
            return;

        if (GameData.IsZone(element))
        {
            zoneSelector.ShowUnder(FloorOf(element));
            return;
        }

        ClearLook();
        selectedNow = (element, elementIndex);
        if (ModelOf(element, elementIndex) is not { } model)
            return;

        model.KillTweens(complete: true);
        if (!model.Active)
        {
            preview = ModelPreview.Grow(model, newBuildMaterial);
            return;
        }

        blinkOverlayEffect = model.Add(new BlinkOverlay());
        blinkOverlayEffect.SetMaterial(newUpgradeMaterial);
    }

    public void OnDeselected(ZoneElement element, int elementIndex)
    {
        selectedNow = null;
        if (GameData.IsZone(element))
            zoneSelector.ShowUnder(null);
        else
            ClearLook();
    }

    /// <summary>An upgrade without build time was bought.</summary>
    public void OnUpgrade(ZoneElement element, int elementIndex)
    {
        if (GameData.IsZone(element) || ModelOf(element, elementIndex) is null)
            return;

        preview?.Keep();
        preview = null;
        OnSelected(element, elementIndex);
    }

    public void OnSelectedZone(StationZone zone) => OnSelected(EconomyData.FindZoneElement(zone), 0);

    public void OnDeselectedZone(StationZone zone) => OnDeselected(EconomyData.FindZoneElement(zone), 0);

    protected override void Start()
    {
        WhileAlive(GameEvents.Instance.OnZoneElementUpgraded, OnBumpElementModel);
        WhileAlive(GameEvents.Instance.OnZoneElementRepaired, OnBumpElementModel);
    }

    protected override void LateUpdate()
    {
        if (blinkOverlayEffect is null && preview is null)
            return;

        newBuildMaterial.PulseAlpha(middle: 0.35f, swing: 0.3f, radiansPerSecond: 4.5f);
        newUpgradeMaterial.PulseAlpha(middle: 0.35f, swing: 0.3f, radiansPerSecond: 6.5f);
    }

    private static void OnBumpElementModel(ZoneElement element, int elementIndex)
    {
        if (GameData.IsZone(element) || ModelOf(element, elementIndex) is not { } model)
            return;

        model.KillTweens(complete: true);
        model.PunchScale(BumpScale, BumpSeconds, BumpSwings);
    }

    private static SceneObject? ModelOf(ZoneElement element, int elementIndex) =>
        StationController.Current?.GetElementModel(
            element,
            elementIndex,
            PlayerData.Upgrade.GetLevel(element, elementIndex)
        );

    /// <summary>The view point comes first: it carries the floor's box, while a root's models are only its decor.</summary>
    private static SceneObject? FloorOf(ZoneElement root) =>
        Stage.Find<CameraTargetController>(includeInactive: true)?.GetZoneElementModel(root, 0) ?? ModelOf(root, 0);

    private void ClearLook()
    {
        blinkOverlayEffect?.Destroy();
        preview?.Shrink();
        (blinkOverlayEffect, preview) = (null, null);
    }
}
