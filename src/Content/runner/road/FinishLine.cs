namespace GlintDash.Content.Runner;

/// <summary>The line that ranks the runners, and the stage behind it where they stop and dance.</summary>
internal static class FinishLine
{
    private const float Line = 8;
    private const float Stage = Line + 9;
    private const float StageRadius = 7;

    public static void Lay(Site site)
    {
        Stretch stretch = site.Lay("Finish", Stage + 4);
        stretch.Pave(
            Road.Plain(Stage - StageRadius + 2, site.Sky.Kerb) + Paving.Unpaved(Podium(site.Sky.Kerb).Move(0, 0, Stage)
                + Road.Tiles(2, 8, Palette.White, Palette.Ink).Move(0, 0.03f, Line - 1)),
            Paving.Material);
        Road.Support(stretch);
        Arches.Finish(stretch.Spot("Arch", Line));

        // The line switches the player's collider off, so the order to stop is given just before it.
        ZoomBuff cheering = new Gait(BodyAnmType.SKINDANCE, 0).Buff();
        stretch.Gate(Line - 2, new CameraCutTrigger
        {
            buffZoom = Gait.Running.Then(0.85f, cheering),
            _changeCamera = RaceCameras.InScene(RaceCameras.Finish),
            _terminalDistance = 12,
        });
        stretch.Gate(Line, new EndTrigger());
        stretch.Gate(Line + 4, new ZoomBuffTrigger { buffZoom = Gait.Running.Then(0.9f, cheering) });
        stretch.Gate(Stage + 1, new RandomDanceTrigger { buffZoom = cheering });
    }

    private static Shape Podium(Color rim) =>
        Shapes.Cylinder(StageRadius, 1.6f, 0.3f, 32).Paint(rim).Move(0, -0.76f, 0)
        + Shapes.Disc(StageRadius - 0.7f, 32).Paint(Palette.Cream).Move(0, 0.06f, 0)
        + Shapes.Flat(Outline.Star(5, 2.5f).Rounded(0.5f)).Turn(90, 0, 0).Paint(Palette.Gold).Move(0, 0.08f, 0);
}
