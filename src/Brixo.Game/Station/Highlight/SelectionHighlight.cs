namespace Brixo.Station.Highlight;

/// <summary>
/// Shows in the station what the build or upgrade popup is about: a built element blinks, an unbuilt one appears as a
/// ghost, both on a bright pad; a zone gets a patch of light. Whatever is upgraded or repaired gives a little jump.
/// </summary>
/// <param name="hub">The scene's, which reports upgrades and repairs.</param>
/// <param name="upgrade">The levels, whose models are shown.</param>
public sealed class SelectionHighlight(ZoneSelector zoneSelector, GameEvents hub, UpgradePlayerData upgrade) : Component
{
    private const float BumpScale = 0.2f;
    private const float BumpSeconds = 0.4f;
    private const int BumpSwings = 4;

    // Metres. The pad lies above rugs and markers.
    private const float PadHeight = 0.06f;
    private const float PadMargin = 0.5f;
    private const float PadLine = 0.17f;

    private static readonly Color BuiltPad = Color.Hex(0x8CF53C).WithAlpha(0.88f);

    /// <summary>Blueprint blue: the green ghost would be lost on green.</summary>
    private static readonly Color PreviewPad = Color.Hex(0x2A52B8).WithAlpha(0.85f);

    private readonly Material newBuildMaterial = Material.Highlight("new build", Color.Hex(0x52F03C));
    private readonly Material newUpgradeMaterial = Material.Highlight("new upgrade", Color.Hex(0xFFF04A));
    private readonly FloorPatch pad = new("Element Pad", Material.Highlight("pad", BuiltPad));

    private (ZoneElement Element, int Index)? selectedNow;
    private BlinkOverlay? blinkOverlayEffect;
    private ModelPreview? preview;
    private (ZoneElement Element, int Index)? previewed;

    /// <summary>The station's camera, whose view points carry the zones' floors; null until the station is built.</summary>
    public CameraTargetController? Camera { get; set; }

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
        ShowPadUnder(model);
        if (!model.Active)
        {
            (preview, previewed) = (ModelPreview.Grow(model, newBuildMaterial), selectedNow);
            StationController.Current!.SetPlaceholderAside(element, elementIndex, true);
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
        if (GameData.IsZone(element) || ModelOf(element, elementIndex) is not { } model)
            return;

        preview?.Keep();
        preview = null;
        OnSelected(element, elementIndex);
        ShowPadUnder(model);
    }

    public void OnSelectedZone(StationZone zone) => OnSelected(EconomyData.FindZoneElement(zone), 0);

    public void OnDeselectedZone(StationZone zone) => OnDeselected(EconomyData.FindZoneElement(zone), 0);

    protected override void Wake() => Owner.AddChild(pad.Root);

    protected override void Start()
    {
        WhileAlive(hub.OnZoneElementUpgraded, OnBumpElementModel);
        WhileAlive(hub.OnZoneElementRepaired, OnBumpElementModel);
    }

    protected override void LateUpdate()
    {
        if (blinkOverlayEffect is null && preview is null)
            return;

        newBuildMaterial.PulseAlpha(middle: 0.35f, swing: 0.3f, radiansPerSecond: 4.5f);
        newUpgradeMaterial.PulseAlpha(middle: 0.35f, swing: 0.3f, radiansPerSecond: 6.5f);
    }

    private void OnBumpElementModel(ZoneElement element, int elementIndex)
    {
        if (GameData.IsZone(element) || ModelOf(element, elementIndex) is not { } model)
            return;

        model.KillTweens(complete: true);
        model.PunchScale(BumpScale, BumpSeconds, BumpSwings);
    }

    private SceneObject? ModelOf(ZoneElement element, int elementIndex) =>
        StationController.Current?.GetElementModel(element, elementIndex, upgrade.GetLevel(element, elementIndex));

    /// <summary>The view point comes first: it carries the floor's box, while a root's models are only its decor.</summary>
    private SceneObject? FloorOf(ZoneElement root) => Camera?.GetZoneElementModel(root, 0) ?? ModelOf(root, 0);

    private void ShowPadUnder(SceneObject model)
    {
        if (model.Get<MeshRenderer>() is not { } renderer)
            return;

        // Without the scale, which a bump or a growing preview may be changing.
        var area = renderer.Mesh.Bounds.Transformed(Matrix4x4.CreateFromQuaternion(model.Rotation));
        var size = area.Size.OnFloor() + new Vector2(2f * PadMargin);
        pad.Material.Color = model.Active ? BuiltPad : PreviewPad;
        pad.Show((model.Position + area.Center) with { Y = PadHeight }, size, -PadLine / 2f, PadLine);
    }

    private void ClearLook()
    {
        pad.Hide();
        if (previewed is var (element, index))
            StationController.Current?.SetPlaceholderAside(element, index, false);
        blinkOverlayEffect?.Destroy();
        preview?.Shrink();
        (blinkOverlayEffect, preview, previewed) = (null, null, null);
    }
}
