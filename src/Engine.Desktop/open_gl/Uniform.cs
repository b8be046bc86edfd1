namespace GlintDash.Engine.Desktop;

/// <summary>One named value of a shader program. Set it only while its program is in use.</summary>
internal sealed unsafe class Uniform
{
    private readonly int _location;
    private readonly uint _type;
    private Vector4 _value;

    public Uniform(uint program, string name, int location, uint type, uint freeUnit)
    {
        (Name, _location, _type) = (name, location, type);
        Matrix4x4 initial = default;
        Gl.GetUniformfv(program, location, (float*)&initial);
        Default = _value = initial.X;
        if (type is Gl.Sampler2D or Gl.Sampler2DShadow)
        {
            Unit = IsTexture ? freeUnit : TextureUnits.ShadowMap;
            Gl.Uniform1i(location, (int)Unit);
        }
    }

    public string Name { get; }

    /// <summary>What the shader's source initialises it to.</summary>
    public Vector4 Default { get; }

    public bool IsNumber => _type == Gl.Float;

    public bool IsTexture => _type == Gl.Sampler2D;

    /// <summary>The slot that a texture for it is bound to.</summary>
    public uint Unit { get; }

    /// <summary>Takes as many components as it has.</summary>
    public void Set(Vector4 value)
    {
        if (value == _value)
        {
            return;
        }

        _value = value;
        switch (_type)
        {
            case Gl.Float:
                Gl.Uniform1f(_location, value.X);
                break;
            case Gl.FloatVec2:
                Gl.Uniform2f(_location, value.X, value.Y);
                break;
            case Gl.FloatVec3:
                Gl.Uniform3f(_location, value.X, value.Y, value.Z);
                break;
            case Gl.FloatVec4:
                Gl.Uniform4f(_location, value.X, value.Y, value.Z, value.W);
                break;
        }
    }

    public void Set(Matrix4x4 value) => Gl.UniformMatrix4fv(_location, 1, 0, (float*)&value);
}
