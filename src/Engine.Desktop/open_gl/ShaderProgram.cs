/*
 * Compiles and links a vertex and a fragment shader, then lists the uniforms that the driver
 * reports as active. The constructor does all of this in order, and a failed compile or link ends
 * it with the driver's log as the exception's message. Callers look a uniform up once built, and
 * call Use before setting its value.
 */
using System.Text;

namespace GlintDash.Engine.Desktop;

/// <summary>A linked pair of shaders and the named values they read.</summary>
internal sealed unsafe class ShaderProgram
{
    private const int TextCapacity = 2048;

    private readonly uint _name = Gl.CreateProgram();

    /// <exception cref="InvalidDataException">The driver refuses the source.</exception>
    public ShaderProgram(string vertexSource, string fragmentSource)
    {
        Attach(Gl.VertexShader, vertexSource);
        Attach(Gl.FragmentShader, fragmentSource);
        Gl.LinkProgram(_name);
        Verify(_name, Gl.LinkStatus, Gl.GetProgramiv, Gl.GetProgramInfoLog);
        // The Uniform constructor assigns sampler slots, which reaches only the program in use, so
        // this must come before FindUniforms.
        Use();
        Uniforms = FindUniforms();
    }

    public Uniform[] Uniforms { get; }

    public void Use() => Gl.UseProgram(_name);

    /// <summary>Null when the shader does not read it.</summary>
    public Uniform? Find(string name)
    {
        foreach (Uniform uniform in Uniforms)
        {
            if (uniform.Name == name)
            {
                return uniform;
            }
        }

        return null;
    }

    /// <summary>
    /// One check serves both compiling and linking, as the caller passes in the matching pair of
    /// driver functions. A log longer than the buffer is cut short.
    /// </summary>
    private static void Verify(
        uint subject,
        uint status,
        delegate* unmanaged<uint, uint, int*, void> ask,
        delegate* unmanaged<uint, int, int*, byte*, void> explain)
    {
        int succeeded;
        ask(subject, status, &succeeded);
        if (succeeded == 0)
        {
            int length;
            byte* text = stackalloc byte[TextCapacity];
            explain(subject, TextCapacity, &length, text);
            throw new InvalidDataException(Encoding.UTF8.GetString(text, length));
        }
    }

    private void Attach(uint stage, string source)
    {
        uint shader = Gl.CreateShader(stage);
        fixed (byte* text = GlLoader.Terminated(source))
        {
            byte* first = text;
            // The null lengths tell the driver to read up to the terminating zero.
            Gl.ShaderSource(shader, 1, &first, null);
        }

        Gl.CompileShader(shader);
        Verify(shader, Gl.CompileStatus, Gl.GetShaderiv, Gl.GetShaderInfoLog);
        Gl.AttachShader(_name, shader);
        // An attached shader is only marked here; the driver frees it once no program holds it.
        Gl.DeleteShader(shader);
    }

    private Uniform[] FindUniforms()
    {
        int count;
        Gl.GetProgramiv(_name, Gl.ActiveUniforms, &count);
        List<Uniform> found = [];
        byte* name = stackalloc byte[TextCapacity];
        for (uint i = 0; i < count; i++)
        {
            int length, size;
            uint type;
            Gl.GetActiveUniform(_name, i, TextCapacity, &length, &size, &type, name);

            // The members of the frame's block have no location.
            if (Gl.GetUniformLocation(_name, name) is >= 0 and int location)
            {
                // Counts the textures found so far, so the first gets slot 2 and the second slot
                // 3. Other types are passed a slot too, but ignore it.
                uint unit = TextureUnits.FirstOfMaterial + (uint)found.Count(uniform => uniform.IsTexture);
                found.Add(new Uniform(_name, Encoding.UTF8.GetString(name, length), location, type, unit));
            }
        }

        return [.. found];
    }
}
