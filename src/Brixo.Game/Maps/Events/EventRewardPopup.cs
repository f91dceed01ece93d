using Brixo.UI.Popups;

namespace Brixo.Maps;

/// <summary>The event is complete: its reward bus rolls in with fireworks.</summary>
public sealed partial class EventRewardPopup : Popup
{
    public override ScreenControls Controls { get; } = new() { Claim = Names.CollectButton };

    private Routine? entrance;

    private Celebration Opening => opening ??= new Celebration(header, subHeader, glow, confetti);

    public void Show(GameEvent gameEvent)
    {
        StopEntrance();
        Opening.Hide();
        (bus.Alpha, bus.LocalScale) = (0f, Vector3.Zero);

        // Bound to the terms, so that they follow the language; the labels would put their own back when shown.
        header.Term = TermOr(gameEvent.Definition.RewardTitleTerm, TitleTerm);
        subHeader.Term = TermOr(gameEvent.Definition.RewardSubTerm, SubTitleTerm);
        if (CardsData.Cards.TryGetValue(gameEvent.Definition.RewardBus, out var card))
        {
            if (card.Icons is [var icon, ..])
                SpriteLoader.SetImage(bus, icon);
            busName.Term = card.Name;
        }

        Open();
        entrance = Run(Entrance());
    }

    public override void Close()
    {
        StopEntrance();
        Opening.End();
        base.Close();
    }

    /// <summary>A term without a text gives way to the popup's own, rather than showing the term's name.</summary>
    private static string TermOr(string term, string otherwise) =>
        term.Length > 0 && Translations.Has(term) && Translations.Get(term).Length > 0 ? term : otherwise;

    // Real seconds between the steps, so that it plays on while the game is paused.
    private IEnumerator<Wait> Entrance()
    {
        for (var opening = Opening.Open(); opening.MoveNext(); )
            yield return opening.Current;
        bus.FadeTo(1f, 0.25f).Unscaled();
        bus.ScaleTo(Vector3.One, 0.3f).Eased(Ease.OutBack).Unscaled();
        SoundManager.Play("receive_star");
        foreach (var (pause, sounds) in Fanfare)
        {
            yield return Wait.Real(pause);
            foreach (var sound in sounds)
                SoundManager.Play(sound);
        }

        entrance = null;
    }

    private static readonly (float Pause, string[] Sounds)[] Fanfare =
    [
        (0.35f, ["unlock_city"]),
        (0.45f, ["firework"]),
        (0.45f, ["firework", "receive_diamonds"]),
        (0.45f, ["firework"]),
        (0.4f, ["announcement"]),
    ];

    private void StopEntrance()
    {
        entrance?.Stop();
        entrance = null;
        Opening.Stop();
        bus.KillTweens();
    }
}
