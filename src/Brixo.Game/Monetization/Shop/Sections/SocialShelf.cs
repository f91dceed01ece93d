/*
 * Opens the game's outside pages and pays diamonds once for each. A click marks the link as
 * claimed, puts it in the outstanding set and opens the page; PayLater pays after the delay. If
 * the shelf is disabled or the game quits first, PayOutstanding pays at once. Whichever takes the
 * entry out of the set pays for it, so one claim isn't paid twice.
 */
using Brixo.UI.Pages;

namespace Brixo;

/// <summary>Links to the game's pages, each of which pays once. It pays even where no address is set.</summary>
internal sealed class SocialShelf(Store store, ShopTable.SocialLink[] links) : Shelf(store.Save)
{
    private const int Bonus = 10;

    /// <summary>Real seconds, in which the player looks at the page.</summary>
    private const float BonusDelay = 5f;

    private readonly List<SocialDisplayData> socialDisplayData = [];

    /// <summary>Claimed, but not paid yet.</summary>
    private readonly HashSet<SocialDisplayData> outstanding = [];

    public override void Redraw()
    {
        foreach (var entry in socialDisplayData)
        {
            var isClaimed = entry.Claimed.Get();
            entry.Button.LooksActive = !isClaimed;
            entry.Button.Text = isClaimed ? Translations.Get("Open") : $"+ {Markup.Sprite("diamond")} {Bonus}";
        }
    }

    protected override Widget Layout() =>
        new ShelfPanel("Section - Social", "Follow Brixo", "heart", Theme.Coral) { Tiles = links.Select(LinkTile) };

    protected override void OnDisable() => PayOutstanding();

    protected override void OnQuit() => PayOutstanding();

    private ShopTile LinkTile(ShopTable.SocialLink link)
    {
        var entry = new SocialDisplayData(link.Id, new PushButton("Button - Follow", Role.Main));
        // A claimed link still opens on a click; GiveSocialBonus just returns early.
        entry.Button.OnClick = () =>
        {
            GiveSocialBonus(entry);
            OutsideLinks.Open(entry.Id);
        };
        socialDisplayData.Add(entry);
        return new ShopTile(
            $"Social - {link.Id}",
            link.Icon,
            Theme.Pink,
            link.NameTerm,
            OutsideLinks.Has(link.Id) ? null : "SocialNoPage"
        )
        {
            PictureHeight = 170f,
            Children = [entry.Button],
        };
    }

    private void GiveSocialBonus(SocialDisplayData entry)
    {
        if (entry.Claimed.Get())
            return;

        // Set before the payment, so that further clicks during the delay earn nothing more.
        entry.Claimed.Set(true);
        outstanding.Add(entry);
        Run(PayLater(entry));
    }

    private IEnumerator<Wait> PayLater(SocialDisplayData entry)
    {
        yield return Wait.Real(BonusDelay);
        // False if PayOutstanding has paid for this entry meanwhile.
        if (outstanding.Remove(entry))
        {
            store.Save.General.IncreaseMoney(Currency.Diamonds, Bonus);
            SoundManager.Play("receive_diamonds");
        }
        Redraw();
    }

    private void PayOutstanding()
    {
        // Waiting claims are paid in one sum: two of them make 20.
        if (outstanding.Count > 0)
            store.Save.General.IncreaseMoney(Currency.Diamonds, Bonus * outstanding.Count);
        // Emptied so that a quit after a disable finds nothing left to pay.
        outstanding.Clear();
    }

    private sealed record SocialDisplayData(string Id, PushButton Button)
    {
        /// <summary>
        /// The key is built from the link's Id, so a changed Id in the table makes that bonus
        /// claimable again.
        /// </summary>
        public FlagKey Claimed { get; } = new(SaveScope.Home, "brixo_store_social_" + Id);
    }
}
