/*
 * Checks how a map's own profile takes over some of the saved keys while that map is open, and how
 * it survives loss, damage and failed writes. A profile lives twice: as a JSON file in the data
 * folder and as a mirror in the home save, from which a bad file is made good. EarnOnTheBeach
 * opens the beach profile and sets its money, and MoneyOnTheBeach opens it again and reads it.
 * Switching or closing a profile writes it out, so tests that damage the file close it first.
 */
using System.Diagnostics;
using Brixo.Engine.Storage;

namespace Brixo.Tests;

public sealed class MapProfileTests : IDisposable
{
    private const string Money = "brixo_general_currency_money";

    /// <summary>
    /// xUnit builds a new instance for each test and each row of a theory, so every case starts
    /// with a game and a data folder of its own.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.StartState();

    private string ProfilePath => Path.Combine(game.DataFolder, "dynamic_beach.json");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Money, true)]
    [InlineData("brixo_upgrade_entrance_0_level", true)]
    [InlineData("brixo_cards_volt_2", true)]
    [InlineData("brixo_cards_halloween_2_city", true)]
    [InlineData("brixo_cards_halloween_2", false)]
    [InlineData("brixo_cards_halloween_2_steps", false)]
    [InlineData("brixo_general_currency_diamonds", false)]
    public void Only_what_describes_a_station_goes_to_its_profile(string key, bool isLocal)
    {
        PrefWrapper.SetInt(key, 1);
        PrefWrapper.ActivateDynamicProfile("beach");
        // A local key set at home is out of sight while the profile is open. The others are still
        // read from the home save.
        Assert.Equal(!isLocal, PrefWrapper.HasKey(key));
        PrefWrapper.SetInt(key, 2);
        PrefWrapper.DeactivateDynamicProfile();

        // For a local key the 2 went to the profile and home still has its 1. Any other key was
        // overwritten in place.
        Assert.Equal(isLocal ? 1 : 2, PrefWrapper.GetInt(key));
    }

    [Fact]
    public void Opening_another_map_writes_the_open_one_and_deleting_forgets_it()
    {
        EarnOnTheBeach(70);
        PrefWrapper.ActivateDynamicProfile("hills");
        Assert.Equal(0, PlayerData.General.GetMoney(Currency.Money));
        Assert.Equal(70, MoneyOnTheBeach());
        // The mirror has the same form as the file, and money is stored as text. In this raw
        // string double braces insert a value and single ones are plain JSON.
        Assert.Equal(
            $$"""{"itemsIntSave":[],"itemsStringSave":[{"key":"{{Money}}","value":"70"}]}""",
            Store.Prefs.GetString("dynamic_beach")
        );

        PrefWrapper.DeleteDynamicProfile("beach");
        // A surviving mirror would bring the 70 back, so zero means that the file and the mirror
        // are both gone.
        Assert.Equal(0, MoneyOnTheBeach());
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("null", false)]
    [InlineData("{}", false)]
    [InlineData("{\"itemsIntSave\":[{\"ke", true)]
    [InlineData("{\"itemsIntSave\":[{\"value\":1}]}", true)]
    public void A_lost_or_damaged_file_is_made_good_from_the_mirror(string? text, bool isError)
    {
        EarnOnTheBeach(70);
        // Closing writes the profile out. The mirror has to hold the 70 before the file is
        // replaced.
        PrefWrapper.DeactivateDynamicProfile();
        File.Delete(ProfilePath);
        if (text is not null)
            File.WriteAllText(ProfilePath, text);

        Assert.Equal(70, MoneyOnTheBeach());
        // A missing or empty profile is replaced silently. Text that is cut short or an entry
        // without a key is reported as well.
        if (isError)
            game.Log.ExpectError("Failed to load JSON data: dynamic_beach.json");
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to an endless device")]
    [InlineData("a file of 400 MB")]
    public async Task A_profile_file_that_no_person_wrote_is_refused_and_made_good_from_the_mirror(string kind)
    {
        EarnOnTheBeach(70);
        PrefWrapper.DeactivateDynamicProfile();
        File.Delete(ProfilePath);
        // Opening a pipe that has no writer blocks, and the device never reaches an end, so a
        // plain read would hang on either.
        if (kind == "a pipe")
            await Process.Start("mkfifo", ProfilePath).WaitForExitAsync();
        else if (kind == "a file of 400 MB")
            File.Create(ProfilePath).SetLength(400L << 20);
        else
            File.CreateSymbolicLink(ProfilePath, "/dev/zero");

        // On a thread of its own, so that a read that waits for ever fails the test instead of holding it up.
        var read = Task.Run(() =>
        {
            // The game's static classes are used on another thread here, so that thread enters the
            // game's runtime first.
            game.Runtime.Enter();
            return MoneyOnTheBeach();
        });

        // WhenAny returns whichever task ends first, so getting the read back means that it
        // finished within ten seconds.
        Assert.Same(read, await Task.WhenAny(read, Task.Delay(TimeSpan.FromSeconds(10))));
        Assert.Equal(70, await read);
        game.Log.ExpectError("Failed to load JSON data: dynamic_beach.json is ignored");
    }

    [Fact]
    public void A_failed_write_leaves_the_file_as_it_was()
    {
        EarnOnTheBeach(70);
        PrefWrapper.FlushDynamicProfile();
        var before = File.ReadAllText(ProfilePath);
        // A folder at the temporary path makes the write fail there, before the real file is
        // touched.
        Directory.CreateDirectory(ProfilePath + ".tmp");

        EarnOnTheBeach(90);
        PrefWrapper.FlushDynamicProfile();

        game.Log.ExpectError("Failed to save JSON data");
        Assert.Equal(before, File.ReadAllText(ProfilePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("x/../../save")]
    [InlineData("x\\y")]
    public void A_map_name_that_is_a_path_touches_nothing(string name)
    {
        EarnOnTheBeach(70);

        Assert.Throws<ArgumentException>(() => PrefWrapper.ActivateDynamicProfile(name));
        Assert.Throws<ArgumentException>(() => PrefWrapper.DeleteDynamicProfile(name));
        // The refusal comes before any switching: the beach profile is still open, with its change
        // not yet written.
        Assert.True(PrefWrapper.IsDynamicProfileDirty);
        Assert.Equal("dynamic_beach", PrefWrapper.DynamicProfileKey);
    }

    private static void EarnOnTheBeach(int money)
    {
        PrefWrapper.ActivateDynamicProfile("beach");
        PlayerData.General.SetMoney(Currency.Money, money);
    }

    private static BigInteger MoneyOnTheBeach()
    {
        PrefWrapper.ActivateDynamicProfile("beach");
        return PlayerData.General.GetMoney(Currency.Money);
    }
}
