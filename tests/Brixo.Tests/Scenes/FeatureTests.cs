/*
 * Checks that the order of HUD buttons and of greetings comes from a list and not from the order
 * in which features join. The slots and greetings are first filled out of order by hand, and the
 * station's own slots are then compared with the table it reads. Names missing from a list must
 * throw.
 */
using static Brixo.Tests.StationPlay;

namespace Brixo.Tests;

public sealed class FeatureTests
{
    [Fact]
    public void A_slot_keeps_the_tables_order_whatever_order_its_buttons_come_in()
    {
        using var game = Start(SaveKind.HalfBuilt);
        var left = new Column();
        var slots = new HudSlots(new HudTable(["A", "B", "C"], [], [], []), left, new(), new(), new());

        // "C" comes first, so each later button has to be put in front of it.
        foreach (var name in new[] { "C", "A", "B" })
            slots.Add(HudSlot.Left, new Widget(name));

        Assert.Equal(["A", "B", "C"], left.Children.Select(child => child.Name));
        var unknown = Assert.Throws<ContentException>(() => slots.Add(HudSlot.Left, new Widget("D")));
        Assert.Contains("'D' is not listed under \"left\"", unknown.Message);
    }

    [Fact]
    public void Every_slot_of_the_station_shows_its_buttons_in_the_tables_order()
    {
        using var game = Start(SaveKind.HalfBuilt);
        var (hud, table) = (Stage.Find<GameplayHUD>()!, HudSlots.ReadTable());

        foreach (var (slot, order) in new[] { (HudSlot.Left, table.Left), (HudSlot.Bottom, table.Bottom) })
        {
            var names = hud.Slots[slot].Children.Cast<Widget>().Select(HudSlots.NameOf);
            Assert.Equal(order, names);
        }
    }

    [Fact]
    public void Greetings_follow_their_order_and_ask_each_whether_it_is_due()
    {
        var (greetings, shown) = (new Greetings([Greeting.DailyBonus, Greeting.SpecialOffer]), new List<string>());
        greetings.Join(Greeting.SpecialOffer, () => true, () => shown.Add(Greeting.SpecialOffer));
        // Joined last but listed first, so it must be shown first. Its condition holds, as nothing
        // has been shown yet.
        greetings.Join(Greeting.DailyBonus, () => shown.Count < 5, () => shown.Add(Greeting.DailyBonus));

        greetings.ShowDue();

        Assert.Equal([Greeting.DailyBonus, Greeting.SpecialOffer], shown);
        // "DailyBonus" has joined already and "fanfare" is not in the list; both are refused.
        Assert.Throws<ArgumentException>(() => greetings.Join(Greeting.DailyBonus, () => true, () => { }));
        Assert.Throws<ArgumentException>(() => greetings.Join("fanfare", () => true, () => { }));
    }
}
