/*
 * Drives the station's darkness and lanterns from the game clock. Start sets both at once for the
 * current time. After that OnClockTick switches the objects at fixed times and picks a target
 * alpha, and Update moves the material toward it frame by frame and publishes the darkness,
 * relative to full night, as Lighting.Night. SetOverlay can swap in a built station's scenery at
 * any point between ticks.
 */
namespace Brixo.Station.Night;

/// <summary>Fades the light with the game clock, and switches the lanterns.</summary>
public sealed class NightController : Component
{
    private const int DuskStartHour = 19;
    private const int NightStartHour = 21;
    private const int DawnStartHour = 5;
    private const int LaternOnHour = DuskStartHour + 1;
    private const int LaternOffHour = 6;
    private const int DayStartHour = 7;
    private const int LaternMinute = 30;
    private const float FadeMinutes = 120f;
    private const float NightAlpha = 210f / 255f;
    /// <summary>
    /// The full fade to 210/255, about 0.82, takes at least 41 seconds at this rate.
    /// </summary>
    private const float AlphaPerSecond = 0.02f;

    private static readonly Color NightColor = Color.Bytes(10, 7, 20);

    private float alphaTarget;

    /// <summary>Active from dusk to dawn.</summary>
    public SceneObject? NightOverlay { get; set; }

    /// <summary>Its alpha is the darkness.</summary>
    public Material NightMaterial { get; set; } = new("Night") { Color = NightColor.WithAlpha(0f) };

    public SceneObject? LaternLights { get; set; }

    /// <summary>The lanterns were switched, on or off, during play.</summary>
    public Signal<bool> OnLightsChanged { get; } = new();

    private static int Hour => ScheduleManager.GameTimeHour;

    public bool IsLightsOn() => LaternLights is { Active: true };

    /// <summary>Takes a built station's night scenery. The darkness follows with the next ticks.</summary>
    public void SetOverlay(SceneObject? overlay, Material? material, SceneObject? lanterns)
    {
        // Without an overlay nothing is taken, not even a material or lanterns passed with it.
        if (overlay is null)
            return;

        NightOverlay = Replace(NightOverlay, overlay, IsDark(Hour));
        NightMaterial = material ?? NightMaterial;
        if (lanterns is not null)
            LaternLights = Replace(LaternLights, lanterns, AreLanternsDue(Hour));
    }

    public void OnClockTick(int hour, int minute)
    {
        // Each case matches a single minute of the clock; Start covers the times in between by
        // going by the hour.
        switch (hour, minute)
        {
            case (DuskStartHour, 0):
                NightOverlay?.Active = true;
                NightMaterial.Color = NightColor.WithAlpha(0f);
                break;
            case (LaternOnHour, LaternMinute):
                SwitchLanterns(true);
                break;
            case (LaternOffHour, LaternMinute):
                SwitchLanterns(false);
                break;
            case (DayStartHour, 0):
                NightOverlay?.Active = false;
                break;
        }

        // Outside dusk and dawn the last target stands: full night from 22:00 until 5:00, and zero
        // through the day.
        alphaTarget = TwilightAlpha(hour, minute) ?? alphaTarget;
    }

    protected override void OnEnable() => WhileEnabled(ScheduleManager.OnClockTick, OnClockTick);

    protected override void Start()
    {
        var minute = ScheduleManager.GameTimeMinute;
        OnClockTick(Hour, minute);
        // Overrides the tick above, which leaves the objects alone unless play starts on one of
        // its exact minutes.
        NightOverlay?.Active = IsDark(Hour);
        LaternLights?.Active = AreLanternsDue(Hour);
        if (!IsDark(Hour))
            return;

        // Dark without twilight means the hours 22 to 4, hence full night. The color is set
        // directly so that a game opened at night does not fade in from daylight.
        alphaTarget = TwilightAlpha(Hour, minute) ?? NightAlpha;
        NightMaterial.Color = NightColor.WithAlpha(alphaTarget);
    }

    protected override void Update()
    {
        if (NightOverlay is not { Active: true })
        {
            Lighting.Night = 0f;
            return;
        }

        var color = NightMaterial.Color;
        var reach = AlphaPerSecond * Time.Delta;
        // Moves by at most reach and lands exactly on a nearer target: from 0.40 toward 0.50 with
        // a delta of 0.05 seconds, the alpha becomes 0.401.
        NightMaterial.Color = color.WithAlpha(Math.Clamp(alphaTarget, color.A - reach, color.A + reach));
        Lighting.Night = NightMaterial.Color.A / NightAlpha;
    }

    /// <summary>
    /// Update no longer runs to clear the shared value, so it is reset here.
    /// </summary>
    protected override void OnDisable() => Lighting.Night = 0f;

    /// <summary>
    /// The span crosses midnight, so the two bounds are joined with "or".
    /// </summary>
    public static bool IsDark(int hour) => hour is >= DuskStartHour or < DayStartHour;

    private static bool AreLanternsDue(int hour) => hour is >= LaternOnHour or < LaternOffHour;

    /// <summary>Null outside dusk and dawn.</summary>
    private static float? TwilightAlpha(int hour, int minute) =>
        hour switch
        {
            >= DuskStartHour and <= NightStartHour => NightAlpha * Faded(hour - DuskStartHour, minute),
            >= DawnStartHour and <= DayStartHour => NightAlpha * (1f - Faded(hour - DawnStartHour, minute)),
            _ => null,
        };

    /// <summary>
    /// With 60 minutes to the hour, 20:30 is 90 minutes into dusk and gives 0.75. The cap holds the
    /// result at 1 for the rest of the third hour.
    /// </summary>
    private static float Faded(int hours, int minutes) =>
        Math.Min((hours * ScheduleManager.MinutesPerHour + minutes) / FadeMinutes, 1f);

    private static SceneObject Replace(SceneObject? old, SceneObject successor, bool isShown)
    {
        // When the same object is handed in again, it is not switched off first.
        if (old != successor)
            old?.Active = false;
        successor.Active = isShown;
        return successor;
    }

    private void SwitchLanterns(bool isOn)
    {
        LaternLights?.Active = isOn;
        // Raised even when there are no lantern objects, so listeners still follow the clock.
        // Start and SetOverlay set the lanterns directly and do not raise it themselves.
        OnLightsChanged.Raise(isOn);
    }
}
