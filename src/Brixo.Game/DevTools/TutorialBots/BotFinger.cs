/*
 * Turns a target or a screen point into one simulated tap. Tap works out the screen point, shows a
 * marker if the bot wants one, and hands over to TapAt, as TapScreenCentre does without a marker.
 * TapAt applies the throttle, then presses the first suitable button at the point or, failing
 * that, passes the tap to the station through InputManager. The time of the last tap is shared by
 * all these ways in.
 */
using static System.FormattableString;

namespace Brixo.Tutorial;

/// <summary>A <see cref="TutorialBot"/>'s taps: on the topmost button at a point, or else on the station behind it.</summary>
internal sealed class BotFinger(TutorialBot bot)
{
    /// <summary>Real seconds between two taps.</summary>
    private const double Throttle = 1;

    /// <summary>Game seconds.</summary>
    private const float IndicatorLife = 1f;

    /// <summary>
    /// TapAt passes over a button of this name, so a tap there reaches another button at the same
    /// point or the station.
    /// </summary>
    private const string NeverTapped = GameplayHUD.Names.SettingsButton;

    private readonly List<SceneObject> clickIndicators = [];
    /// <summary>
    /// Moves on only when a tap is let through: after a tap at 10.0, one at 10.6 is dropped and one
    /// at 11.0 goes ahead.
    /// </summary>
    private double lastClickTime;

    public void Tap(SceneObject target)
    {
        // A widget's position already serves as a screen point, while other objects are projected
        // through the main camera. Without a camera their X and Y are used as they are.
        var point =
            target is not Widget && Camera.Main is { } camera
                ? camera.WorldToScreen(target.Position)
                : new Vector2(target.Position.X, target.Position.Y);
        if (bot.ShowClickIndicators)
            ShowIndicator(point);
        TapAt(point);
    }

    /// <summary>
    /// Truncating gives whole pixels: a 1125 by 2001 screen is tapped at (562, 1000).
    /// </summary>
    public void TapScreenCentre() => TapAt(Vector2.Truncate(Screen.Size / 2f));

    public void TapAt(Vector2 point)
    {
        if (Time.Real - lastClickTime < Throttle)
        {
            bot.LogDebug("Click throttled to avoid spamming");
            return;
        }

        lastClickTime = Time.Real;
        bot.LogDebug(Invariant($"[TUTORIAL] Clicked ({point.X:F2}, {point.Y:F2}, 0.00)"));
        if (Canvases.HitTest(point).Find(hit => hit is Button { Name: not NeverTapped }) is not { } button)
        {
            TapStation(point);
            return;
        }

        bot.LogDebug($"Simulating click on UI element: {button.Name}");
        button.SendPointerDown();
        button.SendPointerUp();
        button.SendPointerClick();
    }

    public void RemoveIndicators()
    {
        // An indicator may already have been destroyed by its timer while it is still listed here,
        // hence OrNull.
        clickIndicators.ForEach(indicator => indicator.OrNull()?.Destroy());
        clickIndicators.Clear();
    }

    private void TapStation(Vector2 point)
    {
        if (InputManager.FindUnder(point) is not { } hit)
            return;

        bot.LogDebug($"Simulating click on 3D object: {hit.Name}");
        InputManager.Tap(hit);
    }

    private void ShowIndicator(Vector2 point)
    {
        // Without a template or a canvas there is no marker, but the tap still goes ahead.
        if (bot is not { ClickIndicatorTemplate: { } template, IndicatorCanvas: { } canvas })
            return;

        var indicator = template.Spawn(canvas).Owner;
        indicator.Position = new Vector3(point, 0f);
        // Drops the expired markers on each new one, which keeps the list from growing over a long
        // run.
        clickIndicators.RemoveAll(old => old.IsDestroyed);
        clickIndicators.Add(indicator);
        Tween.After(indicator, IndicatorLife, indicator.Destroy);
    }
}
