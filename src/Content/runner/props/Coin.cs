namespace GlintDash.Content.Runner;

/// <summary>A coin hovering over a place on the road.</summary>
internal static class Coin
{
    private const float Hover = 1;

    private static readonly Mesh Model = Shapes.Cylinder(0.48f, 0.16f, 0.05f).Turn(90, 0, 0).Paint(Palette.Gold).ToMesh("Coin");

    public static void Furnish(SceneObject coin)
    {
        coin.Layer = RaceLayers.Coins;
        coin.Child("Model", Vector3.Up * Hover).Add(new MeshRenderer(Model));
        coin.Add(new SphereCollider { Center = Vector3.Up * Hover, Layers = RaceLayers.Only(RaceLayers.CoinCollector) });
        coin.Add<MoneyTrigger>();
    }
}
