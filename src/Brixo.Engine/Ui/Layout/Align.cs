namespace Brixo.Engine.Ui;

public enum Align
{
    Start,
    Center,
    End,
}

internal static class Aligning
{
    /// <summary>How much of the spare room goes before the content.</summary>
    public static float Lead(this Align align, float spare) => spare * (int)align / 2f;
}
