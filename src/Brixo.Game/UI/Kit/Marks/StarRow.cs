namespace Brixo.UI.Kit.Marks;

/// <summary>A row of empty stars, the first few of them lit.</summary>
public sealed class StarRow : Row
{
    public StarRow(float starSize = 44f, int count = 5)
        : base("Stars")
    {
        (Anchor, Gap) = (Anchor.Center, -starSize * 0.06f);
        Stars = [.. Enumerable.Range(0, count).Select(_ => new Image("rank") { Active = false })];
        foreach (var star in Stars)
            AddChild(new Image("star_empty", starSize) { Children = [star] });
    }

    /// <summary>The lit stars: each is active or not.</summary>
    public IReadOnlyList<Image> Stars { get; }

    public int Lit
    {
        get => Stars.Count(star => star.Active);
        set
        {
            for (var i = 0; i < Stars.Count; i++)
                Stars[i].Active = i < value;
        }
    }
}
