namespace Brixo.UI;

/// <summary>Fills the drop-down that it is on with the languages, each under its own name for itself.</summary>
public sealed class LanguageOptions : Component
{
    private Dropdown Dropdown => (Dropdown)Owner;

    protected override void Wake()
    {
        Dropdown.Options = [.. Translations.Languages.Select(code => Translations.Get("LanguageName", code))];
        Dropdown.Picked.Add(index => LocalizationHelper.ChooseLanguage(Translations.Languages[index]));
        SelectCurrent();
        WhileAlive(Translations.Changed, SelectCurrent);
    }

    private void SelectCurrent() => Dropdown.Value = Translations.Languages.ToList().IndexOf(Translations.Language);
}
