using System.Text.RegularExpressions;

namespace GlintDash.Engine.Desktop;

/// <summary>What a shader is compiled with. Each is a macro of the same name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Shadowed = 2,
    Transparent = 4,
    Additive = 8,
    Emission_Mapped = 16,
    Fogged = 32,
}

/// <summary>
/// Compiles the shaders of the asset folder when they are first asked for. A software renderer pays for every
/// branch, taken or not, so each mix of features is a program of its own.
/// </summary>
internal sealed class ShaderLibrary
{
    private static readonly Regex Include = new("^#include \"(.+)\"", RegexOptions.Multiline);

    private readonly Dictionary<(string Name, ShaderFeatures Features), ShaderProgram> _programs = [];

    /// <summary>A shader that is missing or faulty is logged, and plain colours stand in for it.</summary>
    public ShaderProgram Use(string name, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!_programs.TryGetValue((name, features), out ShaderProgram? program))
        {
            program = _programs[(name, features)] = Compile(name, features);
        }

        program.Use();
        return program;
    }

    private static string? Read(string file) => Resources.Load<string>($"Shaders/{file}");

    private static string Expand(string? source) => Include.Replace(
        source ?? throw new InvalidDataException("one of its files is missing"),
        match => Expand(Read(match.Groups[1].Value)));

    private ShaderProgram Compile(string name, ShaderFeatures features)
    {
        string header = "#version 330 core\n" + string.Concat(Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n"));
        try
        {
            return new ShaderProgram(
                header + Expand(Read($"{name}.vert") ?? Read("mesh.vert")), header + Expand(Read($"{name}.frag")));
        }
        catch (InvalidDataException fault) when (name != Material.Unlit)
        {
            Log.Error($"@ShaderLibrary cannot use the shader \"{name}\": {fault.Message}");
            return Use(Material.Unlit, features);
        }
    }
}
