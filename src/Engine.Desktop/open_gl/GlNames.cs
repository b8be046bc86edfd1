namespace GlintDash.Engine.Desktop;

/// <summary>The driver makes, fills and deletes its objects through pointers; these calls hide them.</summary>
internal static unsafe class GlNames
{
    public static uint Make(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    /// <summary>Binds a buffer and replaces all that it holds.</summary>
    public static void Fill<T>(uint target, uint buffer, ReadOnlySpan<T> items, uint usage = Gl.StreamDraw)
        where T : unmanaged
    {
        Gl.BindBuffer(target, buffer);
        fixed (T* data = items)
        {
            Gl.BufferData(target, items.Length * sizeof(T), data, usage);
        }
    }

    public static void Switch(uint capability, bool isOn) => (isOn ? Gl.Enable : Gl.Disable)(capability);
}
