using Silk.NET.OpenGL;

namespace Bonkyard.Desktop;

/// <summary>
/// A program made from one <c>.glsl</c> file that holds both stages, told apart by <c>VERTEX</c> and <c>FRAGMENT</c>.
/// What is declared <c>passed</c> goes from the first to the second.
/// </summary>
public sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _uniforms = [];

    /// <param name="gpu">The context.</param>
    /// <param name="file">The name of a file anywhere under <c>rendering</c>, without its folder.</param>
    /// <param name="defines">Switches for its <c>#ifdef</c>s.</param>
    public ShaderProgram(Gpu gpu, string file, params string[] defines)
    {
        _gl = gpu.Gl;
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException(file));
        string source = "#line 1\n" + reader.ReadToEnd();
        foreach (string define in defines)
            source = $"#define {define}\n{source}";

        _program = _gl.CreateProgram();
        uint vertex = Attach(ShaderType.VertexShader, "#define VERTEX\n#define passed out\n" + source, file);
        uint fragment = Attach(ShaderType.FragmentShader, "#define FRAGMENT\n#define passed in\n" + source, file);
        _gl.LinkProgram(_program);
        _gl.DetachShader(_program, vertex);
        _gl.DetachShader(_program, fragment);
        if (_gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{file} does not link: {_gl.GetProgramInfoLog(_program)}");
    }

    /// <summary>The driver keeps what it compiled of a program until the program is deleted.</summary>
    public void Dispose() => _gl.DeleteProgram(_program);

    /// <summary>Comes before any <c>Set</c>.</summary>
    public void Use() => _gl.UseProgram(_program);

    public void Set(string name, int value) => _gl.Uniform1(Find(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Find(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Find(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Find(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => Set(name, value.ToVector());

    /// <summary>In the shader it stands on the left: <c>matrix * point</c>.</summary>
    public void Set(string name, in Matrix4x4 value) => Set(name, new ReadOnlySpan<Matrix4x4>(in value));

    public void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
            _gl.UniformMatrix4(Find(name), (uint)values.Length, false, (float*)first);
    }

    private int Find(string name)
    {
        if (!_uniforms.TryGetValue(name, out int location))
            _uniforms[name] = location = _gl.GetUniformLocation(_program, name);
        return location;
    }

    private uint Attach(ShaderType type, string source, string file)
    {
        uint stage = _gl.CreateShader(type);
        _gl.ShaderSource(stage, "#version 330 core\n" + source);
        _gl.CompileShader(stage);
        if (_gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(stage)}");
        _gl.AttachShader(_program, stage);
        _gl.DeleteShader(stage);
        return stage;
    }
}
