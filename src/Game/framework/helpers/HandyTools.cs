using System.Globalization;

namespace GlintDash.Framework;

/// <summary>Short money texts, slot lists and a little screen geometry. A slot is free while it has no child.</summary>
public static class HandyTools
{
    private static readonly (long Size, string Suffix)[] Units =
        [(1_000_000_000_000, "T"), (1_000_000_000, "B"), (1_000_000, "M"), (1_000, "K")];

    /// <summary>An amount cut to its first digits and never rounded up: 1,999 is "1.99K".</summary>
    public static string TransUnit(long value, int showCount = 3)
    {
        foreach ((long size, string suffix) in Units)
        {
            if (value >= size)
            {
                int digits = value.ToString(CultureInfo.InvariantCulture).Length;
                long dropped = value % (long)Math.Pow(10, Math.Max(0, digits - showCount));
                return ((decimal)(value - dropped) / size).ToString(CultureInfo.InvariantCulture) + suffix;
            }
        }

        return value.ToString(CultureInfo.InvariantCulture);
    }

    public static Transform? GetTransformRandom(IReadOnlyList<Transform>? lstTrans) =>
        lstTrans is { Count: > 0 } ? Chance.Pick(lstTrans) : null;

    /// <summary>The first free slot.</summary>
    public static Transform? GetNoChlidTransform(IReadOnlyList<Transform>? lstTrans)
    {
        for (int i = 0; i < lstTrans?.Count; i++)
        {
            if (IsFree(lstTrans[i]))
            {
                return lstTrans[i];
            }
        }

        return null;
    }

    public static Transform? GetNoChlidTransformRandom(IReadOnlyList<Transform>? lstTrans) =>
        GetTransformRandom(GetNoChlidListTransform(lstTrans));

    /// <summary>The free slots; null when there are no slots at all.</summary>
    public static List<Transform>? GetNoChlidListTransform(IReadOnlyList<Transform>? lstTrans) =>
        lstTrans is { Count: > 0 } ? [.. lstTrans.Where(IsFree)] : null;

    /// <summary>How many slots are free; -1 when there are no slots at all.</summary>
    public static int GetNoChlidTransformCount(IReadOnlyList<Transform>? lstTrans)
    {
        if (lstTrans is not { Count: > 0 })
        {
            return -1;
        }

        int free = 0;
        for (int i = 0; i < lstTrans.Count; i++)
        {
            free += IsFree(lstTrans[i]) ? 1 : 0;
        }

        return free;
    }

    public static Vector3 RandomVector3(float axisLength) => new(
        Chance.Range(-axisLength, axisLength),
        Chance.Range(-axisLength, axisLength),
        Chance.Range(-axisLength, axisLength));

    public static Vector2 WorldToUIRoot(Vector3 position) =>
        UIRoot.ScreenToRoot(Camera.Main?.WorldToScreen(position).AsVector2() ?? default);

    public static bool IsVisibleInCamera(Collider target) => Camera.Main?.Frustum.Sees(target.Bounds) ?? false;

    /// <summary>Where the ray from the centre of a screen towards a point leaves the screen.</summary>
    public static Vector2 CalculateIntersectionBetter(float x, float y, float width, float height)
    {
        Vector2 half = new Vector2(width, height) / 2;
        Vector2 direction = new Vector2(x, y) - half;
        if (direction == Vector2.Zero)
        {
            direction = -Vector2.UnitX;
        }

        Vector2 reach = Vector2.Abs(direction) / half;
        return half + (direction / MathF.Max(reach.X, reach.Y));
    }

    public static string? ParseJsonFile(string jsonFilePath) => Resources.Load<string>(jsonFilePath);

    private static bool IsFree(Transform slot) => slot.ChildCount == 0;
}
