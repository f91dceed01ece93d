/*
 * Unlock drives the page: it picks the chest by key type, rolls a bus type, has the save create a
 * card of that type, keeps it in result and starts the OpenChest routine. That routine shakes the
 * chest, waits in real time, then calls ShowResult and sets off the burst. The other buttons work
 * from the same two fields: selectedKeyType decides the price and the repeat purchase, and result
 * decides which card is scheduled. Unlock takes no payment itself, so the price must be settled
 * before it is called.
 */
using Brixo.UI.Pages;

namespace Brixo.UI.Fleet.Chests;

/// <summary>Opens a chest that has been paid for. The card is stored before the show begins, so leaving loses nothing.</summary>
public sealed partial class CasePage : Page
{
    public override ScreenControls Controls { get; } =
        new() { Primary = Names.AssignButton, Claim = Names.ContinueButton };

    private readonly FleetLinks links;

    /// <summary>
    /// Stands for "no chest" in selectedKeyType, where a negative index makes ElementAtOrDefault
    /// give null, and for "no slot" in the answer of ScheduleManager.AutoSchedule.
    /// </summary>
    private const int Unset = int.MinValue;

    /// <summary>
    /// Indexed by bus type. A type of 4 or more finds null in ShowResult and plays no sound.
    /// </summary>
    private static readonly string[] TypeSounds =
    [
        "unlock_card_01",
        "unlock_card_02",
        "unlock_card_03",
        "unlock_card_04",
    ];

    private BusCard? result;
    private int selectedKeyType = Unset;
    private Routine? opening;

    public static new Signal OnOpen => Shared<ScreenSignals<CasePage>>.Value.Opened;

    public static new Signal OnClose => Shared<ScreenSignals<CasePage>>.Value.Closed;

    /// <summary>The card of the last chest.</summary>
    public BusCard? Result => result;

    private Chest? SelectedChest => Chest.All.ElementAtOrDefault(selectedKeyType);

    public override void Open()
    {
        base.Open();
        OnOpen.Raise();
    }

    public override void Close()
    {
        base.Close();
        OnClose.Raise();
    }

    public void Unlock(int key)
    {
        selectedKeyType = key;
        Open();
        // Only 0, 1 and 2 find a chest in Chest.All. For any other key nothing is rolled or
        // stored, and result keeps its earlier card.
        if (SelectedChest is not { } chest)
        {
            Log.Error($"Failed to open case! Card type is \"{Unset}\"");
            return;
        }

        var type = chest.RollType();
        var (model, perk) = links.Save.Cards.Create(type, Dice.For(DrawPurpose.Chest));
        var won = new BusCard(model, perk);
        result = won;
        NewPlayerAnalytics.LogBusReceived(model, perk, type, $"chest_{key}", won.IsNew);
        // A routine still waiting out its shake would otherwise wake up and show the earlier card
        // in the middle of the new show.
        opening?.Stop();
        opening = Run(OpenChest(chest, won));
    }

    /// <summary>
    /// Fills the result part for the given card but leaves result alone, so AutoSchedule still acts
    /// on the card from Unlock.
    /// </summary>
    public void ShowResult(string model, int perk)
    {
        var won = new BusCard(model, perk);
        resultPart.Active = true;
        PlayAnimation();
        card.Setup(won).ForceUpdate();
        newIndicator.Active = won.IsNew;
        // The won card is in the save by now, so the check skips its own perk. Winning perk 1 of a
        // bus owned with perk 0 gives NewPerkTerm; with no other perk owned it gives NewTerm.
        newIndicator.Label.Term = IsNewPerkOfOwnedBus(won) ? NewPerkTerm : NewTerm;
        (nameText.Text, nameText.Color) = (Translations.Get(won.Data.Name), CardsData.GetBaseColor(model));
        SpriteLoader.SetImage(previewImage, won.Data.Previews[perk]);
        perkText.Text = $"{Perks.InlineIcon(perk)} {Translations.Get(Perks.Term(perk))}";
        noteText.Text = won.IsNew ? Perks.Describe(perk) : Translations.Get("DuplicateCard");
        UpdateAgainButton();
        (assignButton.Active, assignText.Active) = (won.IsNew && !won.IsScheduled, false);
        if (TypeSounds.ElementAtOrDefault(won.Data.Type) is { } sound)
            SoundManager.Play(sound);
    }

    /// <summary>A card is a bus with one perk: a new perk for a bus already owned is a new card, and says so.</summary>
    private bool IsNewPerkOfOwnedBus(BusCard won) =>
        Enumerable
            .Range(0, CardData.PerkCount)
            .Any(perk => perk != won.Perk && links.Save.Cards.IsUnlocked(won.Model, perk));

    public void UpdateAgainButton()
    {
        // Price is worked out afresh at each call: a basic chest costs 1 Keys1 while the player
        // has one, and 10 diamonds after that. Without a selected chest the button and balance
        // stay as they are.
        if (SelectedChest?.Price is not var (currency, amount))
            return;

        againButton.SetPrice(currency, amount);
        balance.Icon.Sprite = ButtonPurchaser.GetCurrencyIcon(currency);
        balance.Label.Text = links.Save.General.GetMoney(currency).Format();
    }

    /// <summary>Through the store, which reports every chest.</summary>
    public void UnlockAgain()
    {
        var store = links.Store();
        // The cases follow the order of Chest.All, so a new kind of chest needs a case here too;
        // an unlisted key type buys nothing.
        switch (selectedKeyType)
        {
            case 0:
                store.UnlockBasicChest(unlockType: 0);
                break;
            case 1:
                store.UnlockAdvancedChest();
                break;
            case 2:
                store.UnlockExpertChest();
                break;
        }
    }

    public void NoGems()
    {
        Close();
        links.Store().OpenAtPacks();
    }

    public void AutoSchedule()
    {
        assignButton.Active = false;
        if (result is not var (model, perk))
            return;

        var (platform, hour) = ScheduleManager.AutoSchedule(links.Save, links.Hub, model, perk);
        // Platforms and hours count from 0, and only the platform is shifted for display: platform
        // 0 at hour 7 reads "#1 at 07:00".
        assignText.Text =
            platform == Unset || hour == Unset
                ? "No free slots available!"
                : $"{Translations.Get("Scheduled for platform")} #{platform + 1} at {hour:D2}:00";
        assignText.Active = true;
        card.ForceUpdate();
    }

    public void ForceUpdateIfVisible()
    {
        // The result part is inactive during the shake, so a change of language then cannot give
        // the card away early.
        if (resultPart.Active && result is var (model, perk))
            ShowResult(model, perk);
    }

    protected override void OnEnable() => WhileEnabled(Translations.Changed, ForceUpdateIfVisible);

    private void Continue()
    {
        links.Store().Open();
        Close();
    }

    private IEnumerator<Wait> OpenChest(Chest chest, BusCard won)
    {
        // With the buttons gone until the burst, a double click cannot buy a second chest.
        resultPart.Active = false;
        frame.Header.Title.Term = chest.NameTerm;
        frame.Header.ShowIcon(chest.Icon);
        UpdateAgainButton();
        confetti.Stop();
        reveal.Shake(chest);
        // As long as the shake itself and also in real time, so the burst takes over just as the
        // rattle ends.
        yield return Wait.Real(ChestReveal.ShakeSeconds);

        ShowResult(won.Model, won.Perk);
        reveal.Burst(chest, Rarity.Of(won.Data.Type).Color);
        confetti.Play();
    }
}
