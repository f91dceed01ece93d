namespace Brixo.Station.Bubbles;

/// <summary>
/// A passenger's mood, shown for a few seconds. A bubble that has closed is put away for the next mood, rather than
/// built anew each time: moods come several a minute.
/// </summary>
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
    private readonly Action putAway;
    private readonly Action putAwaySoon;
    private Action<EmojiBubble>? kept;
    private bool isShown;

    private EmojiBubble() => (putAway, putAwaySoon) = (PutAway, PutAwaySoon);

    public static Template<EmojiBubble> Template =>
        new(() =>
        {
            var bubble = new EmojiBubble();
            return bubble.anchor.Carry("Emoji Bubble", bubble.emojiBackground).Add(bubble);
        });

    /// <summary>How many are shown.</summary>
    public static int InstanceCount => Shared<Census>.Value.Alive;

    /// <param name="keep">Takes the bubble back once it has closed.</param>
    public void SetEmoji(string emotion, SceneObject follow, Action<EmojiBubble> keep)
    {
        if (!isShown)
            Shared<Census>.Value.Alive++;
        (isShown, kept) = (true, keep);
        Owner.Active = true;
        (emojiBackground.Icon.Sprite, emojiBackground.Icon.Active) = (emotion, true);
        var motion = new BubbleMotion(emojiBackground, emojiBackground.Icon, OnRealTime: false);
        motion.Open();
        Tween.After(this, Dice.Range(LifetimeMin, LifetimeMax), () => motion.Close(putAwaySoon)).Unscaled();
        anchor.Follow(follow);
    }

    protected override void OnDestroy()
    {
        if (isShown)
            Shared<Census>.Value.Alive--;
        isShown = false;
    }

    /// <summary>Counted out as a destroyed bubble was: after the step's end, before the next one begins.</summary>
    private void PutAwaySoon() => Runtime.Current.Post(putAway);

    private void PutAway()
    {
        if (IsDestroyed || !isShown)
            return;

        isShown = false;
        Shared<Census>.Value.Alive--;
        Owner.Active = false;
        kept!(this);
    }

    private sealed class Census
    {
        public int Alive { get; set; }
    }
}
