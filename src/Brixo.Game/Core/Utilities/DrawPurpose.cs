namespace Brixo.Core;

/// <summary>The draws of chance that a test may script apart from all the others (see <see cref="Dice.For"/>).</summary>
public static class DrawPurpose
{
    /// <summary>A chest's bus type, then the model and the perk of its card.</summary>
    public const string Chest = "chest";

    /// <summary>The stickers of a sticker pack, each a number from 0 to 1.</summary>
    public const string Pack = "pack";

    /// <summary>A new passenger's figure, and whether and what a passenger shows in a mood bubble.</summary>
    public const string Passenger = "passenger";
}
