namespace Brixo.Station;

/// <summary>A passenger's mood, shown for a few seconds.</summary>
public sealed class EmojiBubble : Component
{
    // Real seconds.
    private const float LifetimeMin = 2f;
    private const float LifetimeMax = 3f;

    // It catches the pointer, so that a click meant for it does not open the room behind.
    private readonly Bubble emojiBackground = new(iconSize: 52f)
    {
        Padding = new Edges(10f, 10f, 10f, 5f + BubbleSkin.Tail),
        CatchesPointer = true,
    };
    private readonly BubbleAnchor anchor = new(scalePerMetre: 1.25f / 10f, largestScale: 1.25f);

    private EmojiBubble() { }

    public static Template<EmojiBubble> Template =>
        new(() =>
        {
            var bubble = new EmojiBubble();
            return bubble.anchor.Carry("Emoji Bubble", bubble.emojiBackground).Add(bubble);
        });

    /// <summary>How many are alive.</summary>
    public static int InstanceCount => Shared<Census>.Value.Alive;

    public void SetEmoji(string emotion, SceneObject follow)
    {
        (emojiBackground.Icon.Sprite, emojiBackground.Icon.Active) = (emotion, true);
        var motion = new BubbleMotion(emojiBackground, emojiBackground.Icon, OnRealTime: false);
        motion.Open();
        Tween.After(this, Dice.Range(LifetimeMin, LifetimeMax), () => motion.Close(Owner.Destroy)).Unscaled();
        anchor.Follow(follow);
    }

    protected override void Wake() => Shared<Census>.Value.Alive++;

    protected override void OnDestroy() => Shared<Census>.Value.Alive--;

    private sealed class Census
    {
        public int Alive { get; set; }
    }
}
