/*
 * Carries each tweened value as a Vector4, so that one kind of tween state can drive floats,
 * vectors and rotations alike. A channel holds nothing of a single tween: subject and setter come
 * from the TweenState passed in, which is why the static instances can be shared. The state calls
 * Read, if there is one, before its first write, then Between and Write at each step it shows.
 */
namespace GlintDash.Engine.Tweening;

/// <summary>
/// What a tween changes: how that value is written and, if the start is taken from it, how it is read.
/// </summary>
internal sealed class Channel(
    Action<TweenState, Vector4> write, Func<TweenState, Vector4>? read = null, bool isRotation = false)
{
    public static readonly Channel None = new(static (_, _) => { });

    public static readonly Channel Position =
        OfTransform(static (t, value) => t.Position = value, static t => t.Position);

    public static readonly Channel LocalPosition =
        OfTransform(static (t, value) => t.LocalPosition = value, static t => t.LocalPosition);

    /// <summary>
    /// Only Y is written, over the position of that moment, so something else may move X and Z
    /// meanwhile.
    /// </summary>
    public static readonly Channel LocalHeight = OfTransform(
        static (t, value) => t.LocalPosition = t.LocalPosition with { Y = value.Y }, static t => t.LocalPosition);

    public static readonly Channel LocalScale =
        OfTransform(static (t, value) => t.LocalScale = value, static t => t.LocalScale);

    public static readonly Channel LocalAngles =
        OfTransform(static (t, value) => t.LocalAngles = value, static t => t.LocalAngles);

    public static readonly Channel Rotation = new(
        static (tween, value) => TransformOf(tween).Rotation = value.AsQuaternion(),
        static tween => TransformOf(tween).Rotation.AsVector4(),
        isRotation: true);

    public static readonly Channel LocalRotation = new(
        static (tween, value) => TransformOf(tween).LocalRotation = value.AsQuaternion(),
        static tween => TransformOf(tween).LocalRotation.AsVector4(),
        isRotation: true);

    public Action<TweenState, Vector4> Write { get; } = write;

    public Func<TweenState, Vector4>? Read { get; } = read;

    public static Channel OfFloat<T>() => Setters<T>.Float;

    public static Channel OfVector2<T>() => Setters<T>.Flat;

    /// <summary>
    /// The ends are returned untouched, so a finished tween lands on its exact target without
    /// rounding. An ease that overshoots gives amounts above 1, which the last arm carries on: from
    /// 10 to 20 at 1.1 is 21.
    /// </summary>
    public Vector4 Between(Vector4 from, Vector4 to, float amount) => amount switch
    {
        0 => from,
        1 => to,
        _ when isRotation => Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), amount).AsVector4(),
        _ => from + (to - from) * amount,
    };

    private static Transform TransformOf(TweenState tween) => (Transform)tween.Subject!;

    private static Channel OfTransform(Action<Transform, Vector3> write, Func<Transform, Vector3> read) => new(
        (tween, value) => write(TransformOf(tween), value.AsVector3()),
        tween => read(TransformOf(tween)).AsVector4());

    /// <summary>
    /// The runtime makes one pair of channels for each T, so starting a tween creates no channel.
    /// </summary>
    private static class Setters<T>
    {
        public static readonly Channel Float = new(static (tween, value) => Set(tween, value.X));
        public static readonly Channel Flat = new(static (tween, value) => Set(tween, value.AsVector2()));

        /// <summary>
        /// The setter is stored as a bare Delegate. The casts hold because Tween.Value picks the
        /// channel with the same T and value type as its action.
        /// </summary>
        private static void Set<TValue>(TweenState tween, TValue value) =>
            ((Action<T, TValue>)tween.Setter!)((T)tween.Subject!, value);
    }
}
