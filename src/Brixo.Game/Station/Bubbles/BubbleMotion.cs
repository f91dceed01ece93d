namespace Brixo.Station.Bubbles;

/// <summary>How mood and tip bubbles come and go: the picture swells a moment behind the bubble.</summary>
internal readonly record struct BubbleMotion(Widget Bubble, Widget Picture, bool OnRealTime)
{
    public const float OpenSeconds = Lag + GrowSeconds;

    private const float GrowSeconds = 0.3f;
    private const float ShrinkSeconds = 0.2f;
    private const float Lag = 0.1f;

    /// <summary>Well above zero: a bubble without its picture looks like a fault.</summary>
    private const float SmallestPicture = 0.7f;

    public void Open()
    {
        (Bubble.LocalScale, Picture.LocalScale) = (Vector3.Zero, new Vector3(SmallestPicture));
        Timed(Bubble.ScaleTo(1f, GrowSeconds).Eased(Ease.OutBack));
        Timed(Picture.ScaleTo(1f, GrowSeconds).Eased(Ease.OutBack).Delayed(Lag));
    }

    public void Close(Action closed)
    {
        Bubble.KillTweens();
        Picture.KillTweens();
        Picture.LocalScale = Vector3.One;
        Timed(Picture.ScaleTo(SmallestPicture, ShrinkSeconds).Eased(Ease.InBack));
        Timed(Bubble.ScaleTo(0f, ShrinkSeconds).Eased(Ease.InBack).Delayed(Lag).OnComplete(closed));
    }

    private void Timed(Tween tween)
    {
        if (OnRealTime)
            tween.Unscaled();
    }
}
