/*
 * Builds a GLSL program from embedded sources and sets its uniforms by name. The constructor puts
 * common.glsl before the named file and compiles the text as both vertex and fragment shader. Use
 * must come before Set, since uniforms go to the program that is enabled. Set finds each location
 * through Locate, which remembers it.
 */
using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>One embedded GLSL file, compiled once with VERTEX defined and once without, and with any further switches.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly Shader shader;
    /// <summary>
    /// Also holds -1 for names that the program lacks, so that those too are asked for only once.
    /// </summary>
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string name, params IEnumerable<string> switches)
    {
        // GLSL wants the version before all other code, so the switches follow it.
        var head = "#version 330\n" + string.Concat(switches.Select(word => $"#define {word}\n"));
        var body = Read("common") + Read(name);
        shader = Raylib.LoadShaderFromMemory($"{head}#define VERTEX\n{body}", head + body);
        // Raylib answers a failed build with its default shader, so an id of 0 isn't the only sign
        // of failure.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refuses the shader \"{name}\".");

        SpareMemory.TrimSoon();
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public void Set(string name, Colour value) => Set(name, value.ToVector().AsVector3());

    // Raylib's matrices are the transpose of ours.
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(shader);

    static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    void Set(string name, void* value, ShaderUniformDataType type)
    {
        // A uniform that the program doesn't use has location -1, so setting one that a switch has
        // made idle does nothing.
        if (Locate(name) is >= 0 and var location)
            Rlgl.SetUniform(location, value, (int)type, 1);
    }

    int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = Raylib.GetShaderLocation(shader, name);
}
