namespace Brixo.Lab.Checks;

internal enum ReferenceKind
{
    Term,
    Picture,
    Model,
    Clip,
    Sound,
    File,
}

/// <summary>A text, in code or in a table, that names a piece of content.</summary>
/// <param name="Place">The file, and the line or field, where it is written.</param>
internal sealed record Reference(string Place, ReferenceKind Kind, string Key)
{
    /// <summary>
    /// What a text names, if anything. An asset key tells by its folder. Any other text tells by the last word of the
    /// parameter, property, constant or field that takes it: "term", "icon", "sprite" or "sound".
    /// </summary>
    public static Reference? Of(string place, string text, string takenBy)
    {
        // Folders and other beginnings are completed at run time.
        if (text is "" or [.., '/' or '_'])
            return null;

        return (KindByFolder(text) ?? KindByName(takenBy)) is { } kind ? new Reference(place, kind, text) : null;
    }

    public IEnumerable<string> Problems()
    {
        if (Kind == ReferenceKind.Term)
        {
            return Translations
                .Languages.Where(language => !Translations.TermsOf(language).ContainsKey(Key))
                .Select(language => $"{Place}: the term '{Key}' is not in terms/{language}.tsv");
        }

        return Resolves() ? [] : [$"{Place}: there is no {Kind.ToString().ToLowerInvariant()} '{Key}'"];
    }

    private static ReferenceKind? KindByFolder(string text) =>
        text.Split('/') switch
        {
            ["icons" or "pictures" or "thumb", _, ..] => ReferenceKind.Picture,
            ["Models", _, ..] or ["Maps", "models", _] => ReferenceKind.Model,
            ["audio" or "music", _] => ReferenceKind.Clip,
            ["tables", _] => ReferenceKind.File,
            _ => null,
        };

    private static ReferenceKind? KindByName(string name)
    {
        // A lookup such as TermOf(notice) is named for what it answers.
        name = name.EndsWith("Of", StringComparison.Ordinal) ? name[..^2] : name;
        var lastWord = name[Math.Max(0, name.AsSpan().LastIndexOfAnyInRange('A', 'Z'))..];
        return lastWord.ToLowerInvariant().TrimEnd('s') switch
        {
            "term" => ReferenceKind.Term,
            "icon" or "sprite" => ReferenceKind.Picture,
            "sound" => ReferenceKind.Sound,
            _ => null,
        };
    }

    private bool Resolves() =>
        Kind switch
        {
            ReferenceKind.Picture => Sprites.Exists(Key),
            ReferenceKind.Model => Assets.Load<Model>(Key) is not null,
            ReferenceKind.Clip => Assets.Load<AudioClip>(Key) is not null,
            ReferenceKind.Sound => AudioTable
                .Read()
                .Sounds.Any(clip => Path.GetFileNameWithoutExtension(clip) == Key && Assets.Exists(clip)),
            _ => Assets.Exists(Key),
        };
}
