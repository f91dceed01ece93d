using Brixo.Lab;
using Brixo.UI.Popups;

namespace Brixo.Tests;

public class LanguageTests
{
    [Theory]
    [InlineData("ko", "ko", true)]
    [InlineData("ja", "ja", true)]
    [InlineData("it", "en", false)]
    public void The_first_start_takes_the_system_language_if_it_is_offered(string system, string chosen, bool isStored)
    {
        using var game = HeadlessGame.StartHome(options: new HeadlessOptions { Language = system });

        Assert.Equal(chosen, Translations.Language);
        Assert.Equal(isStored, PrefWrapper.HasKey(LocalizationHelper.LanguageKey));
    }

    [Fact]
    public void Each_language_is_offered_under_its_own_name_and_changes_the_open_screens_at_once()
    {
        using var game = HeadlessGame.StartHome();
        game.View<Settings>().Open();
        game.Tap(Settings.Names.LanguageButton);

        var names = Enumerable.Range(0, Translations.Languages.Count).Select(i => game.TextOf($"Option {i}"));
        Assert.Equal(["English", "Deutsch", "Español", "Français", "日本語", "한국어", "Português", "Русский"], names);

        game.Tap("Option 4");
        Assert.Equal("設定", game.TextOf("Popup - Settings/Text - Header"));
        Assert.Equal("ミッション", game.TextOf(GameplayHUD.Names.TasksButton));
        Assert.Equal("ja", PrefWrapper.GetString(LocalizationHelper.LanguageKey));
    }

    [Fact]
    public void A_text_too_long_in_one_language_is_found_where_it_overflows()
    {
        const string Long = "Все настройки игры, звука, музыки, языка и всего остального на свете";
        using var content = new ContentCopy().EditFile(
            "terms/ru.tsv",
            text => text.Replace("\nSettings\tНастройки\n", $"\nSettings\t{Long}\n")
        );

        var problems = LanguageFit.Problems(Shot.All.Where(shot => shot.Name == "settings"), content.PathOf(""));

        var overflows = problems.FindAll(problem => problem.Contains("in 'ru'") && problem.Contains("overflows"));
        Assert.True(overflows.Count > 0, string.Join('\n', problems));
        Assert.All(problems, problem => Assert.Contains("in 'ru'", problem));
    }
}
