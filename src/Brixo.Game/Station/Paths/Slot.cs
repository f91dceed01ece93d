namespace Brixo.Station.Paths;

/// <summary>A place for one passenger's timed stay: free, reserved while it walks there, then active.</summary>
public sealed class Slot : Sidewalk
{
    /// <summary>Only shows the stay: neither a tap on it nor the fast line shortens the slot's own timer.</summary>
    public ProgressCanvas? Progress { get; set; }

    /// <summary>Whoever stays here sits.</summary>
    public bool Seated { get; set; }

    private Action? onFinish;
    private float operatingTime;
    private float delta;
    private bool isActive;
    private bool isReserved;

    public bool IsBusy => isActive || isReserved;

    public bool WasSpedUp => Progress is { WasSpedUp: true };

    public void Reserve() => isReserved = true;

    /// <param name="operatingTime">Game seconds.</param>
    public void Activate(float operatingTime, Action? finishCallback)
    {
        onFinish = finishCallback;
        this.operatingTime = operatingTime;
        delta = 0f;
        isActive = true;
        Progress?.Activate(operatingTime, null);
    }

    /// <summary>Frees the slot without calling back.</summary>
    public void Stop()
    {
        Free();
        Progress?.Stop();
    }

    protected override void Update()
    {
        if (!isActive)
            return;

        if (delta < operatingTime)
        {
            delta += StepSeconds;
            return;
        }

        onFinish?.Invoke();
        Free();
    }

    private void Free()
    {
        onFinish = null;
        isActive = isReserved = false;
    }
}
