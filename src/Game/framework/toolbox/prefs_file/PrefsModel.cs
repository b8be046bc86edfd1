namespace GlintDash.Framework;

/// <summary>The content of a <see cref="PrefsManager"/>'s file: a list of keys and values for each type.</summary>
public sealed class PrefsModel
{
    public List<Item<string>> StringData = [];
    public List<Item<int>> IntData = [];
    public List<Item<uint>> UintData = [];
    public List<Item<float>> FloatData = [];
    public List<Item<bool>> BoolData = [];

    public List<Item<T>> ItemsOf<T>() =>
        new object[] { StringData, IntData, UintData, FloatData, BoolData }.OfType<List<Item<T>>>().FirstOrDefault()
        ?? throw new NotSupportedException($"A {typeof(T).Name} cannot be stored.");

    public sealed class Item<T>
    {
        public string Key = "";
        public T Value = default!;
    }
}
