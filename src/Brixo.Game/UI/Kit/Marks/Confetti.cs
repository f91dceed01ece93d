namespace Brixo.UI.Kit.Marks;

/// <summary>A layer of confetti over its parent. Put it last in a frame's <c>Children</c>.</summary>
public sealed class Confetti : Widget
{
    public Confetti()
        : base("Part - Confetti")
    {
        (Floats, IgnoresPointer) = (true, true);
        Effect = Add(
            new ConfettiEffect
            {
                Count = 70,
                MinSize = 20f,
                MaxSize = 36f,
            }
        );
    }

    public ConfettiEffect Effect { get; }

    public void Play() => Effect.Play();

    public void Stop() => Effect.Stop();
}
