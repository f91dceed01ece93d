using System.Globalization;
using System.Text;

namespace Brixo.UI.Fleet;

/// <summary>Runs the next departures through its strip, at half past every hour, and is hidden in between.</summary>
/// <param name="strip">The part of the board through which the text runs, from its right edge to its left.</param>
public sealed class ScheduleHUD(Widget strip, Label scheduleText, PlayerSave save) : Component
{
    private const int AnnouncingMinute = 30;
    private const int FirstHour = 9;
    private const int SpacesBetweenBuses = 10;
    private const float FadeSeconds = 0.3f;

    // Canvas units, and units a second.
    private const float RunOut = 20f;
    private const float Speed = 150f;

    /// <summary>The buses of the first hour after this one that has any, up to the end of that day.</summary>
    public string NextDepartures(int hour)
    {
        for (var time = (hour + 1) % ScheduleManager.HoursPerDay; time < ScheduleManager.HoursPerDay; time++)
        {
            if (Enumerable.Range(0, Timetable.PlatformCount).Any(platform => save.Schedule.IsAssigned(platform, time)))
                return DeparturesAt(time);
        }

        return "No departures planned for the rest of this day";
    }

    public void Display(int hour, int minute)
    {
        if (minute != AnnouncingMinute)
            return;

        scheduleText.KillTweens();
        (scheduleText.AnchoredPosition, scheduleText.Text) = (Vector2.Zero, NextDepartures(hour));
        // The board hides as soon as the last letter has left the strip.
        var distance = strip.Size.X + scheduleText.Size.X + RunOut;

        // An empty board would only hide the station.
        var board = (Widget)Owner;
        board.KillTweens();
        board.FadeTo(1f, FadeSeconds);
        scheduleText
            .SlideXTo(-distance, distance / Speed)
            .Eased(Ease.Linear)
            .OnComplete(() => board.FadeTo(0f, FadeSeconds));
    }

    protected override void Wake()
    {
        ((Widget)Owner).Alpha = 0f;
        Display(FirstHour, AnnouncingMinute);
    }

    protected override void OnEnable() => WhileEnabled(ScheduleManager.OnClockTick, Display);

    private string DeparturesAt(int hour)
    {
        var text = new StringBuilder();
        for (var platform = 0; platform < Timetable.PlatformCount; platform++)
        {
            if (Timetable.BusAt(platform, hour) is not var (model, perk))
                continue;
            if (EconomyData.Cities.ElementAtOrDefault(save.Cards.GetCity(model.Id, perk)) is not { } city)
                continue;

            text.Append(' ', text.Length > 0 ? SpacesBetweenBuses : 0);
            text.Append(
                CultureInfo.InvariantCulture,
                $"{hour:D2}:00 | {Translations.Get(city.Name)} | {Translations.Get(model.Name)} | {platform + 1:D2}"
            );
        }

        return text.ToString();
    }
}
