namespace Brixo.Station.Incidents;

/// <summary>
/// Marks a sleeping cashier or a broken item. A tap starts a bar; when it is full the incident is over. With the buff
/// enabled, a second tap late in the bar serves coffee and ends it at once; without, every tap helps a little.
/// </summary>
/// <param name="hub">The scene's, which hears of coffee and of the camera's moves.</param>
public sealed class PopupSleep(SleepWidget widget, GameEvents hub) : Component
{
    private readonly GameEvents hub = hub;

    // Seconds.
    private const float WakingUpTime = 5f;
    private const float BuffTimeMin = 2.5f;
    private const float BuffTimeMax = 4.5f;

    private const float FillPerTap = 0.05f;

    private bool isWakingUp;
    private bool isFastMode;
    private bool isBuffTime;
    private Tween? handTimer;

    public bool BuffEnabled { get; init; }

    public ZoneElement ZoneElement { get; set; }

    public int ElementIndex { get; set; }

    /// <summary>True until the bar is full.</summary>
    public bool IsSleeping { get; private set; }

    public Signal OnSleepStarted { get; } = new();

    public Signal OnSleepFinished { get; } = new();

    public Signal OnSleepBuff { get; } = new();

    /// <summary>A sleep was cut short by <see cref="Stop"/>. Nobody is paid.</summary>
    public Signal OnSleepStopped { get; } = new();

    public bool IsFor(ZoneElement element, int index) => (ZoneElement, ElementIndex) == (element, index);

    public bool IsActive() => widget.IsShown;

    public void StartSleep() => StartSleep(ZoneElement, ElementIndex);

    public void StartSleep(ZoneElement element, int elementIndex)
    {
        (ZoneElement, ElementIndex) = (element, elementIndex);
        (IsSleeping, isWakingUp, isFastMode, isBuffTime) = (true, false, false, false);
        (widget.IsShown, widget.Fill) = (true, 0f);
        widget.ShowSleeping();
        OnSleepStarted.Raise();

        Owner.KillTweens();
        Owner.LocalScale = Vector3.Zero;
        Owner.ScaleTo(1f, 0.5f).Eased(Ease.OutBack).Unscaled();
    }

    public void Stop()
    {
        var wasSleeping = IsSleeping;
        EndSleep();
        if (wasSleeping)
            OnSleepStopped.Raise();
    }

    /// <summary>Fills the bar in one real second, even while game time stands still.</summary>
    public void FastMode(bool isOn) => isFastMode = isOn;

    public void OnClick()
    {
        if (isWakingUp && BuffEnabled && !isBuffTime)
            return;

        if (IsSleeping)
            Nudge();
        HideHand();
        if (!isWakingUp || !isBuffTime)
            return;

        OnSleepBuff.Raise();
        hub.CashierCoffeeBuffed(ZoneElement, ElementIndex);
        widget.Fill = 1f;
    }

    /// <param name="timeHide">Above 0, the game seconds after which it hides again.</param>
    public void ShowHand(bool show, float timeHide)
    {
        handTimer?.Kill();
        widget.IsHandShown = show;
        if (timeHide > 0f)
            handTimer = Tween.After(this, timeHide, HideHand);
    }

    public void HideHand() => ShowHand(false, 0f);

    public void CenterSleep() => hub.ZoneElementCenter(ZoneElement, ElementIndex);

    protected override void Update()
    {
        if (isWakingUp)
            KeepWaking();
        else if (IsSleeping)
            widget.Breathe();
    }

    private void Nudge()
    {
        if (isWakingUp)
        {
            widget.Fill += FillPerTap;
        }
        else
        {
            (isWakingUp, widget.Fill) = (true, 0f);
            widget.ShowWaking(isBuffTime: false);
        }

        SoundManager.Play("ui_click");
        Owner.KillTweens();
        new Sequence(Owner)
            .Append(Owner.ScaleTo(0.9f, 0.1f).Eased(Ease.OutBack))
            .Append(Owner.ScaleTo(1f, 0.1f).Eased(Ease.OutBack))
            .Unscaled();
    }

    private void KeepWaking()
    {
        widget.Fill += isFastMode ? Time.RealDelta : Time.Delta / WakingUpTime;
        var isInWindow = BuffEnabled && widget.Fill is >= BuffTimeMin / WakingUpTime and <= BuffTimeMax / WakingUpTime;
        if (isInWindow != isBuffTime)
            widget.ShowWaking(isBuffTime = isInWindow);
        widget.Rock();
        if (widget.Fill < 1f)
            return;

        EndSleep();
        OnSleepFinished.Raise();
        SoundManager.Play("upgrade_element");
    }

    private void EndSleep()
    {
        (IsSleeping, isWakingUp, isBuffTime, widget.IsShown) = (false, false, false, false);
        HideHand();
    }
}
