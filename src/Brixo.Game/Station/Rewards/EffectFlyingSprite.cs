namespace Brixo.Station.Rewards;

/// <summary>A flying icon whose picture is only known when it is played: a card, or a sticker pack.</summary>
public sealed class EffectFlyingSprite(string sprite, float size) : EffectFlying(sprite, size)
{
    /// <summary>An empty key keeps the picture.</summary>
    public void SetSpriteKey(string? key)
    {
        if (!string.IsNullOrEmpty(key))
            SpriteLoader.SetImage(Icon, key);
    }
}
