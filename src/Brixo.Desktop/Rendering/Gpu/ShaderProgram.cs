/*
 * Builds a linked program from one text that is compiled twice, with defines telling the vertex
 * stage from the fragment stage. The constructor compiles, links and then points each texture
 * sampler at its slot, throwing with the driver's log if a step fails. The Set methods look up a
 * uniform's location once and write to whichever program is in use, so Device.Use has to come
 * first.
 */
using Silk.NET.OpenGL;

namespace Brixo.Desktop.Rendering.Gpu;

/// <summary>Both stages of one embedded shader file. Uniforms can be set while it is in use.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    /// <summary>
    /// Holds -1 for names the linked program lacks. OpenGL ignores writes to -1, so a misspelt or
    /// unused uniform raises no error.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string file, string defines)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        // The shared lighting text comes first, so every file can use what it declares and must
        // not declare it again.
        var source = Read("light") + Read(file);
        Attach(ShaderType.VertexShader, $"{defines},VERTEX,VARYING out", source);
        Attach(ShaderType.FragmentShader, $"{defines},VARYING in", source);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader '{file}' does not link: {gl.GetProgramInfoLog(Handle)}");

        // Uniform1 writes to the program in use, so the new one must be current before its
        // samplers are set.
        gl.UseProgram(Handle);
        foreach (var slot in Enum.GetValues<TextureSlot>())
        {
            var name = slot.ToString();
            // ShadowMap, the third slot, sets the uniform "shadowMap" to 2. Renaming a slot
            // therefore means renaming its sampler in the shaders.
            gl.Uniform1(Locate(char.ToLowerInvariant(name[0]) + name[1..]), (int)slot);
        }
    }

    public uint Handle { get; }

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    /// <summary>
    /// Matrix4x4 is stored by rows for row vectors. Read as columns, without transposing, it is the
    /// matrix that GLSL multiplies with a column vector on its right.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType stage, string defines, string source)
    {
        // With no defines given, the list starts with a comma, and the empty entry it leaves is
        // dropped.
        var header = defines.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(name => $"#define {name}\n");
        var shader = gl.CreateShader(stage);
        // The version has to stand before everything else, the defines included.
        gl.ShaderSource(shader, $"#version 330 core\n{string.Concat(header)}{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(Handle, shader);
        // Only marks it for deletion: OpenGL keeps the shader for as long as it is attached to the
        // program.
        gl.DeleteShader(shader);
    }

    private int Locate(string name) =>
        locations.TryGetValue(name, out var location)
            ? location
            : locations[name] = gl.GetUniformLocation(Handle, name);
}
