namespace Brixo.Progression.Stickers;

/// <summary>Flies a won sticker pack from a screen point to the album's button, where it is found as it lands.</summary>
public sealed class PackFlight(EffectsManager effects, GameEvents hub, Widget albumButton)
{
    private readonly EffectsManager effects = effects;
    private readonly GameEvents hub = hub;
    private readonly Widget albumButton = albumButton;

    public void Fly(Vector2 from, string packId, string source)
    {
        void Found() => hub.StickerPackFound(packId, source);

        if (albumButton.Exists())
            effects.PlayPackEffect(from, StickerAlbumData.Packs.GetValueOrDefault(packId)?.Image, albumButton, Found);
        else
            Found();
    }
}
