/*
 * Fills and runs the event guide's popup. Show, ShowUnlock and ShowReward each choose a text
 * through Text and pass it to Present, which sets the widgets, opens the popup and starts the Type
 * routine. The typing field is the shared state: while it is set, OnContinue completes the text,
 * and once it is null, OnContinue closes the popup. The first two also mark their own flag on the
 * event, while the reward note marks none.
 */
using System.Globalization;
using System.Text;

namespace Brixo.Maps;

/// <summary>
/// The event's guide says what the event asks and gives; it types its text out. One popup serves the tutorial on the
/// event station, the announcement at home when the event opens (with a way to it), and a plain reward note.
/// </summary>
public sealed partial class EventTutorialPopup(Action<GameEvent> play) : Popup
{
    public override ScreenControls Controls { get; } = new() { Primary = "Button - Play" };

    // Real seconds.
    private const float LetterPause = 0.025f;
    private const float SentencePause = 0.5f;

    /// <summary>
    /// In these texts {0} is the days left and {1} the target rating, so translations must keep
    /// that numbering whatever the word order.
    /// </summary>
    private const string TutorialFallback =
        "Complete all the missions and reach the maximum rating of {1} within {0} days — the exclusive Halloween bus is yours!";
    private const string UnlockFallback =
        "The Halloween Station is open! Complete all its missions and reach the rating of {1} within {0} days to win the exclusive Halloween bus.";
    private const string RewardFallback =
        "Congratulations! The exclusive Halloween bus is yours — find it in the Depot.";

    private GameEvent? current;
    private string finalText = "";
    /// <summary>
    /// Null when no text is being typed; Type clears it at its end and StopTyping when cut short.
    /// </summary>
    private Routine? typing;

    public bool IsTyping => typing is not null;

    public string FinalText => finalText;

    public void Show(GameEvent? gameEvent)
    {
        Present(
            gameEvent,
            Text(gameEvent, gameEvent?.Definition.TutorialTerm, "WorldMap/EventTutorial", TutorialFallback),
            false
        );
        gameEvent?.MarkTutorialShown();
    }

    /// <summary>With a way to the world map.</summary>
    public void ShowUnlock(GameEvent? gameEvent)
    {
        Present(
            gameEvent,
            Text(gameEvent, gameEvent?.Definition.UnlockTerm, "WorldMap/EventUnlock", UnlockFallback),
            true
        );
        gameEvent?.MarkUnlockTutorialShown();
    }

    public void ShowReward(GameEvent? gameEvent) =>
        Present(
            gameEvent,
            Text(gameEvent, gameEvent?.Definition.RewardTerm, "WorldMap/EventReward", RewardFallback),
            false
        );

    /// <summary>Shows the whole text at once while it is typed; closes once it is whole.</summary>
    public void OnContinue()
    {
        if (typing is null)
        {
            Close();
            return;
        }

        // Stopped first, or the routine's next step would replace the whole text with a shorter
        // piece.
        StopTyping();
        speech.Text = finalText;
    }

    public void OnPlay()
    {
        // The popup closes before play runs. Without an event the button only closes it.
        var shown = current;
        Close();
        if (shown is not null)
            play(shown);
    }

    public override void Close()
    {
        StopTyping();
        base.Close();
    }

    /// <summary>The event's own term, else the popup's, else the text the game was made with.</summary>
    public static string Text(GameEvent? gameEvent, string? eventTerm, string term, string fallback)
    {
        var text = string.IsNullOrEmpty(eventTerm) ? "" : Translations.Get(eventTerm);
        // A result equal to the term itself counts as untranslated, so the term's name is never
        // shown to the player.
        if (text.Length == 0 || text == eventTerm)
            text = Translations.Get(term);
        if (text.Length == 0 || text == term)
            text = fallback;

        try
        {
            // With 3 days left and a target of 40, the tutorial fallback reads "rating of 40
            // within 3 days". Without an event both numbers are 0.
            return string.Format(
                CultureInfo.InvariantCulture,
                text,
                gameEvent?.DaysLeft ?? 0,
                gameEvent?.TargetRank ?? 0
            );
        }
        catch (FormatException)
        {
            // A translation with a stray brace or an unknown placeholder such as {2} is shown
            // unformatted instead of failing.
            return text;
        }
    }

    protected override void OnDisable() => StopTyping();

    private void Present(GameEvent? gameEvent, string text, bool withPlay)
    {
        current = gameEvent;
        playButton.Active = withPlay;
        if (gameEvent is { Definition.TutorialCharacter.Length: > 0 } known)
            character.Sprite = known.Definition.TutorialCharacter;
        if (
            gameEvent is not null
            && CardsData.Cards.TryGetValue(gameEvent.Definition.RewardBus, out var card)
            && card.Icons is [var icon, ..]
        )
            SpriteLoader.SetImage(rewardImage, icon);
        Open();
        finalText = text;
        // A popup shown again while still typing must drop the old routine, or two would write to
        // the same label.
        StopTyping();
        speech.Text = "";
        typing = Run(Type());
    }

    /// <summary>Tags appear whole and take no time.</summary>
    private IEnumerator<Wait> Type()
    {
        var shown = new StringBuilder();
        for (var i = 0; i < finalText.Length; i++)
        {
            if (finalText[i] == '<')
            {
                var end = finalText.IndexOf('>', i);
                // A "<" that is never closed takes the rest of the text with it, which then
                // appears at once.
                end = end < 0 ? finalText.Length - 1 : end;
                shown.Append(finalText, i, end - i + 1);
                // The loop's own step moves past the ">". In "<b>Go" the tag spans 0 to 2, and
                // typing resumes at index 3.
                i = end;
                speech.Text = shown.ToString();
                continue;
            }

            shown.Append(finalText[i]);
            speech.Text = shown.ToString();
            // "Hi!" takes 0.025 + 0.025 + 0.5 = 0.55 seconds. The pause follows the last letter
            // too, so a tap on Continue during it still counts as typing and does not close the
            // popup.
            yield return Wait.Real(finalText[i] is '.' or '!' or '?' ? SentencePause : LetterPause);
        }

        typing = null;
    }

    private void StopTyping()
    {
        typing?.Stop();
        typing = null;
    }
}
