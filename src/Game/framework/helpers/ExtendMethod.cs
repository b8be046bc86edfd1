/*
 * Forwards slot queries to HandyTools, where a slot without children counts as free. These are
 * static calls, so a null list is a legal receiver: the queries answer null or -1 and the size
 * tests false.
 */
namespace GlintDash.Framework;

/// <summary>The slot operations of <see cref="HandyTools"/> as members of a list, and two tests of size.</summary>
public static class ExtendMethod
{
    public static Transform? GetTransformRandom(this IReadOnlyList<Transform>? lstTrans) =>
        HandyTools.GetTransformRandom(lstTrans);

    public static Transform? GetNoChlidTransform(this IReadOnlyList<Transform>? lstTrans) =>
        HandyTools.GetNoChlidTransform(lstTrans);

    public static Transform? GetNoChlidTransformRandom(this IReadOnlyList<Transform>? lstTrans) =>
        HandyTools.GetNoChlidTransformRandom(lstTrans);

    public static List<Transform>? GetNoChlidListTransform(this IReadOnlyList<Transform>? lstTrans) =>
        HandyTools.GetNoChlidListTransform(lstTrans);

    /// <summary>
    /// Tells "no slots" from "all taken": a null or empty list gives -1, three occupied slots give
    /// 0.
    /// </summary>
    public static int GetNoChlidTransformCount(this IReadOnlyList<Transform>? lstTrans) =>
        HandyTools.GetNoChlidTransformCount(lstTrans);

    public static bool NoEmptyAndCountGreaterThen(
        [NotNullWhen(true)] this IReadOnlyList<Transform>? lstTransf, int greaterThenCount = 0) =>
        lstTransf.NonNullRefAndCountGreater(greaterThenCount);

    /// <summary>
    /// The comparison is strict: three items pass for 2 but not for 3. The default of 0 therefore
    /// means "not empty", and a true result also proves the list non-null to the compiler.
    /// </summary>
    public static bool NonNullRefAndCountGreater<T>(
        [NotNullWhen(true)] this IReadOnlyList<T>? lst, int greaterThenCount = 0) =>
        lst != null && lst.Count > greaterThenCount;
}
