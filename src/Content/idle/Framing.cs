namespace GlintDash.Content.Idle;

/// <summary>
/// Where the factory's camera stands, so that the picture's edges cut nothing in half: it follows the doctor while
/// that cuts nothing, and otherwise stands a little aside, or a little north or south, where what is near an edge is
/// either whole in the picture or out of it. The doctor always stays well inside, and the picture inside its map.
/// </summary>
internal static class Framing
{
    /// <summary>How far in from the picture's side the doctor stays, in floor units at his feet.</summary>
    public const float DoctorRoom = 2;

    /// <summary>How far north or south of the doctor the camera's mark may stand.</summary>
    public const float DepthRoom = 1.4f;

    /// <summary>Floor units kept clear between what is framed and the picture's edge.</summary>
    private const float Clearance = 0.15f;

    private const float Step = 0.1f;

    /// <summary>
    /// How far north of the mark the picture's lower rows reach, where the doctor works: what is cut beyond them,
    /// small and high in the picture under the HUD, counts for less, down to a share.
    /// </summary>
    private const float NearRows = 4;

    private const float Far = 0.3f;

    /// <summary>
    /// What the camera's distance from the doctor costs, by the square of the floor units, against a thing cut in
    /// half: a small step aside is nearly free, a long one only pays for much.
    /// </summary>
    private const float Lean = 0.035f;

    /// <summary>How much better another place must be before the camera leaves the one that it holds.</summary>
    private const float Stickiness = 0.1f;

    /// <summary>Moves shorter than this are followed at once: the camera tracks rather than jumps.</summary>
    private const float Track = 0.35f;

    private static readonly float Sine = MathF.Sin(IdleCameras.Pitch * Scalar.ToRadians);
    private static readonly float Cosine = MathF.Cos(IdleCameras.Pitch * Scalar.ToRadians);
    private static readonly float Slope = MathF.Tan(IdleCameras.FieldOfView * Scalar.ToRadians / 2);

    /// <summary>The nearest floor that shows above the banner, north of the mark (so less than 0).</summary>
    public static float Nearest { get; } = Row(-1 + 2 * InFrame.BannerShare);

    /// <summary>The farthest floor that shows below the HUD's top row, north of the mark.</summary>
    public static float Farthest { get; } = Row(1 - 2 * InFrame.HudShare);

    /// <summary>Where the camera's mark stands, for the doctor at a place.</summary>
    /// <param name="held">Where it stood in the last picture; not a number when it has not stood yet.</param>
    /// <param name="view">The box that the mark stays in.</param>
    /// <param name="things">What is kept whole, of which only what lies in the picture counts.</param>
    /// <param name="aspect">The picture's width over its height.</param>
    /// <param name="ahead">
    /// How far east of his feet what he holds out before him reaches (west if less than 0), which keeps its room from
    /// the picture's side as he does.
    /// </param>
    public static Vector3 Place(
        Vector3 doctor, Vector3 held, Plot view, ReadOnlySpan<Framed> things, float aspect, float ahead = 0)
    {
        Vector3 home = view.Clamp(doctor) with { Y = 0 };
        float across = float.IsNaN(held.X) ? home.X : held.X;
        var depth = new Span(
            Math.Max(view.South, doctor.Z - DepthRoom), Math.Min(view.North, doctor.Z + DepthRoom), home.Z, held.Z);
        float z = depth.IsEmpty ? home.Z : Choose(depth, Axis.Depth, across, things, aspect);

        float reach = HalfWidth(0, 0, aspect) - DoctorRoom;
        var width = new Span(
            Math.Max(view.West, doctor.X - reach + Math.Max(0, ahead)),
            Math.Min(view.East, doctor.X + reach - Math.Max(0, -ahead)), home.X, held.X);
        float x = width.IsEmpty ? home.X : Choose(width, Axis.Width, z, things, aspect);
        return new Vector3(x, doctor.Y, z);
    }

    /// <summary>
    /// How much of what is framed the picture's sides cut with the mark at a place, or its foot with the mark at a
    /// depth, each thing cut in half counting one, plus the lean away from the doctor.
    /// </summary>
    /// <param name="other">The mark's depth when placing it across, or its place across when placing it in depth.</param>
    public static float Cost(
        Axis axis, float at, float other, float home, ReadOnlySpan<Framed> things, float aspect)
    {
        (float x, float depth) = axis == Axis.Width ? (at, other) : (other, at);
        float cut = 0;
        foreach (Framed thing in things)
        {
            Plot plot = thing.Plot;
            (float south, float north) = (plot.South - depth, plot.North - depth);
            if (north < Nearest || south > Farthest)
            {
                continue;
            }

            // The picture is narrowest at the near edge of what shows of it, and narrower still at its top.
            float half = HalfWidth(Math.Max(south, Nearest), thing.Height, aspect) - Clearance;
            if (axis == Axis.Width)
            {
                float weight = Math.Clamp(1 - (south - NearRows) / (Farthest - NearRows), Far, 1);
                cut += weight * (Cut(plot.West, plot.East, x - half) + Cut(plot.West, plot.East, x + half));
            }
            else if (plot.East > x - half && plot.West < x + half)
            {
                cut += Cut(south, north, Nearest + Clearance);
            }
        }

        return cut + Lean * (at - home) * (at - home);
    }

    /// <summary>
    /// Half the width of the picture, in floor units, at a depth from the mark (north positive) and a height.
    /// </summary>
    public static float HalfWidth(float ahead, float height, float aspect) =>
        (DepthAt(ahead) - height * Sine) * Slope * aspect;

    /// <summary>How far north of the mark the floor shows at a height of the picture, from -1 at its foot to 1.</summary>
    public static float Row(float share)
    {
        (float rise, float back) = Lens;
        float lean = share * Slope;
        return back + rise * (lean * Sine + Cosine) / (Sine - lean * Cosine);
    }

    /// <summary>The cheapest place in a span; the one held, unless another is clearly better or it is out of reach.</summary>
    private static float Choose(Span span, Axis axis, float other, ReadOnlySpan<Framed> things, float aspect)
    {
        float best = span.Home, bestCost = Cost(axis, span.Home, other, span.Home, things, aspect);
        int steps = (int)MathF.Ceiling((span.To - span.From) / Step);
        for (int i = 0; i <= steps; i++)
        {
            float at = Math.Min(span.From + i * Step, span.To);
            float cost = Cost(axis, at, other, span.Home, things, aspect);
            if (cost < bestCost)
            {
                (best, bestCost) = (at, cost);
            }
        }

        float held = span.Held;
        bool canHold = !float.IsNaN(held) && held >= span.From && held <= span.To;
        return !canHold || Math.Abs(best - held) <= Track
            || Cost(axis, held, other, span.Home, things, aspect) > bestCost + Stickiness
                ? best
                : held;
    }

    /// <summary>
    /// The share of a span in the smaller of the two pieces that a line across splits it into; nothing if it misses.
    /// A thing cut in half costs most: a sliver of it in the picture, or a sliver of it out, costs little.
    /// </summary>
    private static float Cut(float low, float high, float line) =>
        line > low && line < high ? Math.Min(line - low, high - line) / (high - low) : 0;

    /// <summary>How far a point of the floor, some way north of the mark, lies ahead of the camera.</summary>
    private static float DepthAt(float ahead)
    {
        (float rise, float back) = Lens;
        return rise * Sine + (ahead - back) * Cosine;
    }

    /// <summary>Where the camera is above and behind its mark.</summary>
    private static (float Rise, float Back) Lens => (IdleCameras.Offset.Y, IdleCameras.Offset.Z);

    public enum Axis
    {
        Width,
        Depth,
    }

    /// <summary>Where along one axis the mark may stand, where it would follow the doctor to, and where it stood.</summary>
    private readonly record struct Span(float From, float To, float Home, float Held)
    {
        public bool IsEmpty => From > To;
    }
}

/// <summary>A footprint on the floor that the factory's picture keeps whole, and how tall what stands on it is.</summary>
internal readonly record struct Framed(Plot Plot, float Height);
