namespace Brixo.Station.Queues;

/// <summary>Sparkles that rise around a cashier who has had coffee. It belongs on a widget.</summary>
internal sealed class CoffeeSparkles : Component
{
    private const int Count = 5;

    /// <summary>Canvas units.</summary>
    private const float Spread = 46f;
    private const float Rise = 80f;

    /// <summary>Real seconds.</summary>
    private const float Lifetime = 1.4f;

    private readonly Image[] sparkles =
    [
        .. Enumerable.Range(0, Count).Select(i => new Image(i == 0 ? "icons/coffee" : "icons/sparkle", 36f)),
    ];

    protected override void Wake() => Array.ForEach(sparkles, sparkle => Owner.AddChild(sparkle));

    protected override void Update()
    {
        for (var i = 0; i < Count; i++)
        {
            var age = (float)((Time.Real / Lifetime + (double)i / Count) % 1);
            sparkles[i].AnchoredPosition = new Vector2(Spread * MathF.Cos(i * 2.4f), Rise * age);
            sparkles[i].LocalScale = new Vector3(MathF.Sin(age * MathF.PI));
        }
    }
}
