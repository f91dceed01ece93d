/*
 * Checks the sticker album in two ways. Of looks at the album by itself: its ids, its star levels
 * and the ranges of its packs. References lists the terms and pictures that sets, stickers and
 * packs name, and each reference then reports whether its content exists. Problems reads the album
 * and joins both results, with the table's key in front of each line.
 */
namespace Brixo.Lab.Checks;

/// <summary>The rules that the sticker album must keep: ids that the save can hold, and every level within some pack.</summary>
public sealed class StickerCheck : IContentCheck
{
    private const string File = StickerAlbum.TableKey;

    /// <summary>The set id that would clash with the album's own reward key.</summary>
    private const string Reserved = "mega";

    /// <summary>The album's rules, and the pictures and terms that it names.</summary>
    public static IEnumerable<string> Problems() =>
        Of(StickerAlbum.Read())
            .Select(problem => $"{File}: {problem}")
            .Concat(References().SelectMany(reference => reference.Problems()));

    /// <summary>Pictures and terms, which the content check resolves.</summary>
    internal static IEnumerable<Reference> References()
    {
        var album = StickerAlbum.Read();
        foreach (var set in album.Sets)
        {
            yield return new($"{File}: set {set.Id}", ReferenceKind.Term, set.Name);
            yield return new($"{File}: set {set.Id}", ReferenceKind.Picture, set.Image);
            foreach (var sticker in set.Stickers)
            {
                // The set's id is part of the place, because two sets may use the same sticker id.
                yield return new($"{File}: {set.Id}/{sticker.Id}", ReferenceKind.Term, sticker.Name);
                yield return new($"{File}: {set.Id}/{sticker.Id}", ReferenceKind.Picture, sticker.Image);
            }
        }

        foreach (var pack in album.Packs)
        {
            yield return new($"{File}: pack {pack.Id}", ReferenceKind.Term, pack.Name);
            yield return new($"{File}: pack {pack.Id}", ReferenceKind.Picture, pack.Image);
        }
    }

    /// <summary>
    /// Takes the album as an argument and loads no content, so it can judge any album it is given.
    /// </summary>
    public static IEnumerable<string> Of(StickerAlbum album)
    {
        var ids = album.Sets.Select(set => set.Id).Concat(album.Packs.Select(pack => pack.Id));
        foreach (var id in ids.Concat(album.Sets.SelectMany(set => set.Stickers.Select(sticker => sticker.Id))))
        {
            // "a,b" and "a|b" are refused for sets, packs and stickers alike, while "a b" passes.
            if (id.Length == 0 || id.AsSpan().IndexOfAny(",|") >= 0)
                yield return $"the id '{id}' must not be empty or hold \",\" or \"|\"";
        }

        // Sets and packs are counted apart, so a set may share its id with a pack.
        foreach (
            var twice in Repeated(album.Sets.Select(set => set.Id))
                .Concat(Repeated(album.Packs.Select(pack => pack.Id)))
        )
            yield return $"the id '{twice}' is used twice";
        foreach (var set in album.Sets)
        {
            if (set.Id == Reserved)
                yield return $"no set may be called '{Reserved}'";
            // Sticker ids have to differ within their set, not across the album.
            foreach (var twice in Repeated(set.Stickers.Select(sticker => sticker.Id)))
                yield return $"set {set.Id}: the sticker id '{twice}' is used twice";
        }

        // The star levels that at least one pack has a range for. If stickers have 1, 2 and 3
        // stars and the ranges cover 1 and 2, the loop below yields one line, for 3, however many
        // such stickers there are.
        var drawn = album.Packs.SelectMany(pack => pack.StarRanges.Select(range => range.StarLevel)).ToHashSet();
        foreach (var stars in album.Sets.SelectMany(set => set.Stickers).Select(sticker => sticker.Stars).Distinct())
        {
            if (!drawn.Contains(stars))
                yield return $"no pack draws stickers of {stars} stars";
        }

        foreach (var pack in album.Packs)
        {
            // A bonus of exactly 1 changes nothing and passes.
            if (pack.NewCardBonus < 1f)
                yield return $"pack {pack.Id}: a new-sticker bonus below 1 makes missing stickers rarer";
            // The star level becomes text so that Repeated can compare it like an id.
            foreach (var twice in Repeated(pack.StarRanges.Select(range => $"{range.StarLevel}")))
                yield return $"pack {pack.Id}: {twice} stars have more than one range";
        }

        // An empty id means that no set is boosted. If an id is given but the album has no sets,
        // the comparison is with null and the line is still reported.
        if (album.FirstSetBoostId.Length > 0 && album.Sets.FirstOrDefault()?.Id != album.FirstSetBoostId)
            yield return $"the boosted set '{album.FirstSetBoostId}' must be the first";
    }

    /// <summary>
    /// Yields an id once, however often it recurs: a, b, a, a gives a single a.
    /// </summary>
    private static IEnumerable<string> Repeated(IEnumerable<string> ids) =>
        ids.GroupBy(id => id).Where(group => group.Count() > 1).Select(group => group.Key);
}
