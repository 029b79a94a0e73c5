/*
 * Compiles a vertex and a fragment source into one GPU program on construction and keeps it until
 * Dispose. The setters find a uniform by name through Locate, which asks the driver on first use
 * and remembers the answer.
 */
using Raylib_cs;

namespace Quorvel.Desktop.Rendering;

/// <summary>A compiled pair of shaders whose values are set by name.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly Shader _shader;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(string vertex, string fragment)
    {
        _shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        // A failed compile can come back as the library's own default shader, whose id is valid,
        // so a test for 0 alone would let it through.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new NoDisplayException("The graphics driver cannot compile the game's shaders.");
        }
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    // The library multiplies column vectors, System.Numerics row vectors.
    public void Set(string name, Matrix4x4 value) => Raylib.SetShaderValueMatrix(_shader, Locate(name), Matrix4x4.Transpose(value));

    public void Set(string name, Vector4 value) => Raylib.SetShaderValue(_shader, Locate(name), value, ShaderUniformDataType.Vec4);

    public void Set(string name, Vector4[] values) => Raylib.SetShaderValueV(_shader, Locate(name), values, ShaderUniformDataType.Vec4, values.Length);

    public void SetTextureSlot(string name, int slot) => Raylib.SetShaderValue(_shader, Locate(name), slot, ShaderUniformDataType.Int);

    public void Dispose() => Raylib.UnloadShader(_shader);

    /// <summary>
    /// The answer for a name the program lacks, -1, is remembered too.
    /// </summary>
    private int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out int location))
        {
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);
        }

        return location;
    }
}
