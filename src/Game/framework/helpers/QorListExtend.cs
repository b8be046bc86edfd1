namespace GlintDash.Framework;

/// <summary>For lists that hold each value once. Both answer whether the list changed.</summary>
public static class QorListExtend
{
    public static bool AddSole<T>(this List<T> list, T value)
    {
        if (list.Contains(value))
        {
            return false;
        }

        list.Add(value);
        return true;
    }

    public static bool RemoveSole<T>(this List<T> list, T value) => list.Remove(value);
}
