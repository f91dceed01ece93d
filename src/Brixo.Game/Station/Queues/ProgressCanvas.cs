namespace Brixo.Station.Queues;

/// <summary>The ring that fills while a passenger is served. Taps hurry it along, and so does the fast line.</summary>
public sealed class ProgressCanvas : Component
{
    private const float FillPerTap = 0.25f;

    /// <summary>Game seconds that any service takes during the fast line.</summary>
    private const float BoostedTime = 1f;

    private readonly Widget canvas;
    private readonly Button button;
    private readonly Image filler;
    private readonly GameEvents hub;
    private float operatingTime;
    private Action<bool>? onFinishCallback;
    private bool isActive;
    private bool isReserved;
    private bool isBoosted;

    /// <param name="button">Holds all that is seen of the ring.</param>
    /// <param name="hub">The scene's, which starts and ends the fast line.</param>
    public ProgressCanvas(Widget canvas, Button button, Image filler, GameEvents hub)
    {
        (this.canvas, this.button, this.filler, this.hub) = (canvas, button, filler, hub);
        button.OnClick = OnClick;
    }

    /// <summary>The empty ring stays up between services.</summary>
    public bool AlwaysShowUnderlay { get; set; }

    public bool IsBusy => isActive || isReserved;

    /// <summary>The player tapped during the latest service.</summary>
    public bool WasSpedUp { get; private set; }

    /// <param name="operatingTime">Game seconds.</param>
    /// <param name="finishCallback">Is told whether the player tapped.</param>
    public void Activate(float operatingTime, Action<bool>? finishCallback)
    {
        onFinishCallback = finishCallback;
        this.operatingTime = isBoosted ? BoostedTime : operatingTime;
        WasSpedUp = false;
        filler.Fill = 0f;
        canvas.Active = button.Active = button.Interactable = button.CatchesPointer = true;
        isActive = true;
    }

    public void AddCallback(Action<bool> callback) => onFinishCallback += callback;

    /// <summary>Ends the service in the next step.</summary>
    public void Finish() => filler.Fill = 1f;

    /// <summary>Ends the service without calling back.</summary>
    public void Stop()
    {
        onFinishCallback = null;
        isActive = isReserved = false;
        Rest();
    }

    public void Reserve() => isReserved = true;

    /// <summary>Only a ring with an underlay comes back; that also starts a running service over.</summary>
    public void SetVisible(bool visible)
    {
        if (visible && !AlwaysShowUnderlay)
            return;

        canvas.Active = visible;
        if (visible)
            Rest();
    }

    public void OnClick()
    {
        filler.Fill += FillPerTap;
        WasSpedUp = true;
        SoundManager.Play("ui_use");
        button.KillTweens(complete: true);
        button.PunchScale(0.2f, 0.2f).Unscaled();
    }

    public void ActivateBoost() => (isBoosted, operatingTime) = (true, BoostedTime);

    public void DeactivateBoost() => isBoosted = false;

    protected override void Wake()
    {
        canvas.Active = AlwaysShowUnderlay;
        Rest();
    }

    protected override void OnEnable()
    {
        WhileEnabled(hub.OnFastLineActivated, ActivateBoost);
        WhileEnabled(hub.OnFastLineDeactivated, DeactivateBoost);
    }

    // A hidden ring would not hear of the fast line's end.
    protected override void OnDisable() => DeactivateBoost();

    protected override void Update()
    {
        if (!isActive)
            return;

        if (filler.Fill < 1f)
        {
            filler.Fill += operatingTime > 0f ? Time.Delta / operatingTime : 1f;
            return;
        }

        onFinishCallback?.Invoke(WasSpedUp);
        Stop();
    }

    /// <summary>An idle ring lets taps through to the room below it.</summary>
    private void Rest()
    {
        filler.Fill = 0f;
        button.Active = AlwaysShowUnderlay;
        button.Interactable = button.CatchesPointer = false;
    }
}
