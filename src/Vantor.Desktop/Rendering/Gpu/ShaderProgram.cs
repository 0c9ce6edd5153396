using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>
/// A file of <c>Shaders/</c>, which holds both stages, told apart by <c>VERTEX</c>, or a pass over a whole picture and its
/// pixel stage alone. Uniforms are set while it is in use.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> _locations = [];
    private readonly Shader _shader;

    /// <param name="switches">Names to define, which choose a variant.</param>
    public ShaderProgram(string name, params IEnumerable<string> switches)
        : this(string.Concat(switches.Select(symbol => $"#define {symbol}\n")) + Read(name), name)
    {
    }

    private ShaderProgram(string source, string name)
    {
        _shader = Raylib.LoadShaderFromMemory(
            $"#version 330\n#define VERTEX\n#define varying out\n{source}",
            $"#version 330\n#define varying in\nout vec4 pixel;\n{source}");
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new StartException($"the graphics driver cannot compile the {name} shader");
        }
    }

    /// <summary>A pass over a whole picture, whose file holds only the pixel stage.</summary>
    public static ShaderProgram OverPicture(string name) => new(Read("picture") + Read(name), name);

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string name, float value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(string name, Vector2 value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec2, 1);

    public void Set(string name, Vector3 value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(string name, Vector4 value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    public void Set(string name, Vector2Int value)
    {
        var whole = (value.X, value.Y);
        Rlgl.SetUniform(Locate(name), &whole, (int)ShaderUniformDataType.IVec2, 1);
    }

    public void Set(string name, Engine.Color value) => Set(name, value.ToVector4());

    /// <summary>The shader multiplies a column vector from the left.</summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) Rlgl.SetUniform(Locate(name), first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    public void SetTexture(string name, int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.SetUniform(Locate(name), &slot, (int)ShaderUniformDataType.Int, 1);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private int Locate(string name) =>
        _locations.TryGetValue(name, out int location) ? location : _locations[name] = Raylib.GetShaderLocation(_shader, name);
}
