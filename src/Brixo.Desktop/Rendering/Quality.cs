namespace Brixo.Desktop.Rendering;

/// <param name="MostPixels">The picture is drawn twice as wide and high as it is shown, up to this many pixels.</param>
/// <param name="RunsPerCall">Software OpenGL holds all triangles of a call in memory, so it gets the stills in portions.</param>
/// <param name="Stills">Shader settings for what stands still, which is seldom drawn.</param>
/// <param name="Movers">Shader settings for vehicles and whatever else is drawn in every frame.</param>
/// <param name="Figures">Shader settings for the crowd.</param>
/// <param name="IsCostly">Frames take processor time, so that fewer pixels are drawn when they cost too much of it.</param>
/// <param name="Supersampling">The first frames' level, and the coarsest that costly frames may come down to.</param>
internal sealed record Quality(
    int MostPixels,
    int ShadowMapSize,
    int GroundMapSize,
    int RunsPerCall,
    string Stills,
    string Movers,
    string Figures,
    bool IsCostly,
    (float Start, float Coarsest) Supersampling
)
{
    public static Quality Full { get; } =
        new(
            16_000_000,
            4096,
            2048,
            int.MaxValue,
            "TAPS 16",
            "INSTANCED,TAPS 8",
            "INSTANCED,TAPS 8",
            IsCostly: false,
            (2f, 2f)
        );

    /// <summary>For OpenGL that runs on the processor.</summary>
    public static Quality Light { get; } =
        new(8_400_000, 2048, 1024, 192, "TAPS 8", "INSTANCED", "INSTANCED,PER_VERTEX", IsCostly: true, (1f, 0.5f));
}
