namespace GlintDash.Content.Runner;

/// <summary>A coin that turns over a place on the road, and twinkles away when it is taken.</summary>
internal static class Coin
{
    private const float Hover = 1;

    /// <summary>
    /// How far the axis it turns about leans back toward the camera, and how far its face is raised off that axis'
    /// square: together past a right angle with the camera's own look down, so that it wobbles as it turns and
    /// always shows the camera a good part of its face, never its bare edge, which reads as a streak of gold.
    /// </summary>
    private const float Lean = 30;

    private const float Rise = 62;

    /// <summary>The shared turn's own tilt about the forward axis, which the face takes back out.</summary>
    private const float SharedTilt = 45;

    /// <summary>
    /// Each coin is laid a little further round than the last, so that a line of them never shows the same face
    /// all at once, while the shared spin still turns them all alike.
    /// </summary>
    private const float PhaseStep = 47;

    private static int _laid;

    private static readonly Mesh Model =
        (Shapes.Cylinder(0.48f, 0.26f, 0, 12).Turn(90, 0, 0)
                .Paint((_, normal) => MathF.Abs(normal.Z) > 0.7f ? Palette.Gold : Palette.Gold.Lighter(0.3f))
            + (Shapes.Flat(Outline.Circle(0.37f, 12)).Move(0, 0, -0.135f)
                .Paint(Color.Mix(Palette.Gold, Palette.Orange, 0.55f))
                + Shapes.Flat(Outline.Star(0.3f, 0.15f)).Move(0, 0, -0.145f).Paint(Palette.Cream)).Around(2))
                    .ToMesh("Coin");

    private static readonly Material Gleam = Gleaming();

    private static readonly Template Twinkle = new("CoinTwinkle", twinkle =>
    {
        twinkle.Add(new ParticleEmitter
        {
            Material = RaceSprites.Glint,
            Colors = [Palette.Gold.Lighter(0.35f), Color.Mix(Palette.Gold, Palette.Orange, 0.3f), Palette.Cream],
            Burst = 4,
            Shape = EmitterShape.Cone(50),
            Life = (0.22f, 0.34f),
            Speed = (3, 5),
            Size = (0.22f, 0.4f),
            SizeOverLife = OverLife.Pop,
        });
        twinkle.Add<Chime>();
    });

    public static void Furnish(SceneObject coin)
    {
        coin.Layer = RaceLayers.Coins;
        SceneObject lean = coin.Child("Lean", Vector3.Up * Hover, new Vector3(-Lean, 0, 0));
        lean.Add<Receding>();
        SceneObject model = lean.Child("Model");
        SceneObject face = model.Child("Face");
        face.Transform.LocalRotation = Quaternion.FromAngles(0, 0, -SharedTilt)
            * Quaternion.FromAngles(Rise, PhaseStep * (_laid++ % 8), 0);
        face.Add(new MeshRenderer(Model) { Material = Gleam });
        model.Add<DollarAutoTweener>();
        coin.Add<PropClearance>();
        coin.Add(
            new SphereCollider { Center = Vector3.Up * Hover, Layers = RaceLayers.Only(RaceLayers.CoinCollector) });
        coin.Add(new MoneyTrigger
        {
            _prefEffect = Twinkle,
            _delayEftDestory = 0.5f,
            _eftPosOffset = new Vector3(0, 1.6f, 1),
        });
    }

    /// <summary>Gold must not turn brown on the side away from the sun.</summary>
    private static Material Gleaming()
    {
        var gold = new Material { Gloss = 0.8f };
        gold.Set("_UseEmission", 1);
        gold.Set("_EmissionColor", new Color(0.2f, 0.12f, 0));
        return gold;
    }

    /// <summary>
    /// Shrinks a coin as the camera comes up on it, so that one beside the player or just behind him, on its way out
    /// under the lens or past a side of the frame, never fills a corner of the frame with a flat gold disc before it
    /// goes. Only its looks change: it is taken just as before.
    /// </summary>
    private sealed class Receding : Component
    {
        /// <summary>From this far from the lens it starts to shrink, to its least size where it is hidden.</summary>
        private const float Far = 15;

        private const float Least = 0.55f;

        /// <summary>A coin's radius, by which it is cut once near a side of the frame, where it shrinks away too.</summary>
        private const float Radius = 0.48f;

        private float _scale = 1;

        protected override void OnLateFrame()
        {
            if (Camera.Main is not { } camera)
            {
                return;
            }

            Transform eye = camera.Transform;
            float depth = Vector3.Dot(Transform.Position - eye.Position, eye.Forward);
            float scale = float.Lerp(Least, 1, Scalar.SmoothStep(PropClearance.Near, Far, depth))
                * EdgeShrink.Share(camera, Transform.Position, Radius);
            if (MathF.Abs(scale - _scale) > 0.005f)
            {
                _scale = scale;
                Transform.LocalScale = new Vector3(scale, scale, scale);
            }
        }
    }

    private sealed class Chime : Component
    {
        protected override void OnStart() => SoundCache.Play(SoundCache.collect);
    }
}
