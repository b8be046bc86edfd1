namespace GlintDash.Framework;

/// <summary>The base of a plain object of which the process has one, made on first use.</summary>
public abstract class BasicSingleton<T> where T : class, new()
{
    private static T? _inst;

    public static T Inst => _inst ??= new T();
}
