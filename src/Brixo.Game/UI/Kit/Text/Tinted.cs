namespace Brixo.UI.Kit.Text;

/// <summary>The colours that mean the same in every text.</summary>
public static class Tinted
{
    public static string Gain(string text) => $"<color=#54D256>{text}</color>";

    /// <summary>A cost, a limit, or something missing.</summary>
    public static string Loss(string text) => $"<color=#DA1F52>{text}</color>";

    /// <summary>A requirement that is met.</summary>
    public static string Met(string text) => $"<color=#15B341>{text}</color>";
}
