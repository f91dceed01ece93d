/*
 * Times three ad offers and shows each button only when its wait is over and the station is not
 * being kept clear. Restart hides an offer and starts its wait; BringBack marks it due when the
 * wait ends. SetActive changes visibility alone, so waits run on while the buttons are hidden.
 * Before the tutorial is complete no wait starts, and its completion restarts all three.
 */
namespace Brixo;

/// <summary>The side buttons that offer a reward for an ad. Each turns up a while after it was last used.</summary>
public sealed class MonetizationHUD : Component
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string LoanButton = "Button - Loan";
    }

    private readonly Offer loan = new(Names.LoanButton, "loan", "HudLoan", delay: 60f);
    private readonly Offer fastLine = new("Button - Fast Line", "fast_line", "HudFastLine", delay: 90f);
    private readonly Offer cityBus = new("Button - City Bus", "city_bus", "HudCityBus", delay: 120f);

    /// <summary>False while a sheet wants the station clear.</summary>
    private bool activeNow = true;

    public HudEntry Loan => loan.Entry;

    public HudEntry FastLine => fastLine.Entry;

    public HudEntry CityBus => cityBus.Entry;

    public void RestartLoan() => Restart(loan);

    public void RestartFastLine() => Restart(fastLine);

    public void RestartCityBus() => Restart(cityBus);

    /// <summary>
    /// If the buttons are switched off from second 50 to 70, a loan due at second 60 appears at 70.
    /// </summary>
    public void SetActive(bool active)
    {
        activeNow = active;
        foreach (var offer in (ReadOnlySpan<Offer>)[loan, fastLine, cityBus])
            Show(offer);
    }

    protected override void Wake() => RestartAll();

    protected override void OnEnable() => WhileEnabled(Tutorial.Manager.OnTutorialComplete, RestartAll);

    private void RestartAll()
    {
        RestartLoan();
        RestartFastLine();
        RestartCityBus();
    }

    private void Restart(Offer offer)
    {
        offer.IsDue = false;
        Show(offer);
        // The old wait must be stopped, or it would bring the offer back early: a loan restarted
        // at seconds 0 and 40 returns at 100, not 60.
        offer.Waiting?.Stop();
        if (Tutorial.Manager.IsComplete)
            offer.Waiting = Run(BringBack(offer));
    }

    /// <summary>
    /// Both conditions are needed, so anything that changes either one must call this afterwards.
    /// </summary>
    private void Show(Offer offer) => offer.Entry.Button.Active = activeNow && offer.IsDue;

    private IEnumerator<Wait> BringBack(Offer offer)
    {
        yield return Wait.Real(offer.Delay);
        offer.IsDue = true;
        Show(offer);
        SoundManager.Play("side_ad");
    }

    private sealed class Offer(string name, string icon, string term, float delay)
    {
        public HudEntry Entry { get; } = new(new SideButton(name, icon, Role.Ad, term) { Active = false });

        /// <summary>Real seconds.</summary>
        public float Delay => delay;

        public bool IsDue { get; set; }

        public Routine? Waiting { get; set; }
    }
}
