namespace Brixo.Desktop.Rendering;

/// <summary>All that the shaders need to light a picture.</summary>
/// <param name="Ground">None for a model shown by itself.</param>
internal readonly record struct Light(float Night, Vector3 ToEye, ShadowMap Shadows, GroundMap? Ground)
{
    private static readonly Hues ByDay = new(new(.40f, .33f, .16f), new(.69f, .72f, .86f), new(.80f, .70f, .68f));
    private static readonly Hues ByNight = new(new(.08f, .11f, .15f), new(.23f, .31f, .58f), new(.17f, .17f, .36f));

    /// <summary>Added on the way between day and night, most of all half way.</summary>
    private static readonly Vector3 Sunset = new(.16f, .02f, -.05f);

    private Vector3 Sun => Vector3.Lerp(ByDay.Sun, ByNight.Sun, Night) + Sunset * (4f * Night * (1f - Night));

    private Vector3 Sky => Vector3.Lerp(ByDay.Sky, ByNight.Sky, Night);

    /// <summary>The colour of open, level ground.</summary>
    public Color OnOpenGround(Color color)
    {
        var light = Sky + Sun * Shadows.ToSun.Y;
        return color * new Color(light.X, light.Y, light.Z);
    }

    /// <summary>Puts a shader to use under this light.</summary>
    public void Use(Device device, string file, string defines, in Matrix4x4 projection)
    {
        var shader = device.Use(file, defines);
        shader.Set("projection", projection);
        shader.Set("night", Night);
        shader.Set("sunLight", Sun);
        shader.Set("skyLight", Sky);
        shader.Set("groundLight", Vector3.Lerp(ByDay.Ground, ByNight.Ground, Night));
        shader.Set("toSun", Shadows.ToSun);
        shader.Set("toEye", ToEye);
        shader.Set("halfway", Vector3.Normalize(Shadows.ToSun + ToEye));
        shader.Set("groundStrength", Ground is null ? 0f : 1f);
        Shadows.Bind(shader);
        Ground?.Bind(shader);
    }

    private readonly record struct Hues(Vector3 Sun, Vector3 Sky, Vector3 Ground);
}
