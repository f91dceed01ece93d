namespace Brixo.UI.Popups;

/// <summary>
/// A pack sold by its contents and price alone, as the starter pack and the special offer are: each is only its look.
/// </summary>
public abstract class PlainPackOffer(PlainPackOffer.Look look) : PackOffer(look.ProductId, look.ReportName)
{
    /// <param name="ReportName">What its analytics events begin with.</param>
    /// <param name="TileHeight">Of each content's tile, in units.</param>
    public sealed record Look(
        string ProductId,
        string ReportName,
        string Name,
        string TitleTerm,
        string PitchTerm,
        string Sprite,
        Color Color,
        float TileHeight
    );

    protected override Widget Layout() =>
        PackDialog.Create(
            look.Name,
            look.TitleTerm,
            look.PitchTerm,
            look.Sprite,
            look.Color,
            new PackContents(ProductId, columns: 3, tileHeight: look.TileHeight),
            new PackPrice(ProductId)
        );
}
