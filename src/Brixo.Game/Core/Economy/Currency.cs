namespace Brixo.Core;

/// <summary>Money belongs to a station; the rest belongs to the player. Each key opens one kind of chest.</summary>
public enum Currency
{
    Money,
    Diamonds,
    Coupons,
    Keys1,
    Keys2,
    Keys3,
}
