using GlintDash.Engine.Desktop;

namespace GlintDash.Workbench;

/// <summary>A fresh game on the manual clock with real graphics. It draws only when a picture is taken.</summary>
internal sealed class Studio(GameWindow window, HeadlessGame game, string pictureFolder)
{
    public GameWindow Window => window;

    /// <summary>
    /// An empty world until it is booted, on whatever the preferences and the save file hold by then.
    /// </summary>
    public HeadlessGame Game => game;

    /// <summary>The main camera; one is made if the scene has none.</summary>
    public Camera Camera => Camera.Main ?? new SceneObject("Camera").Add(new Camera { FieldOfView = 40 });

    public static void Run(Platform platform, string pictureFolder, Action<Studio> work)
    {
        using var window = new GameWindow("Workbench", isHidden: true);
        using var painter = new SkiaPainter();
        using var game = new HeadlessGame(platform with { Graphics = window.Graphics, Painter = painter });
        work(new Studio(window, game, pictureFolder));
    }

    public void Resize(int width, int height) => Device.Current.ScreenSize = new Vector2(width, height);

    /// <summary>Aims the camera at a point. At a yaw of 0 it looks along +Z; a positive pitch looks down.</summary>
    public Camera Orbit(Vector3 target, float distance, float yaw = 0, float pitch = 30)
    {
        var rotation = Quaternion.FromAngles(pitch, yaw, 0);
        Camera.Transform.SetPose(target - rotation * Vector3.UnitZ * distance, rotation);
        return Camera;
    }

    /// <summary>Draws the present frame, interface and all.</summary>
    public Bitmap Capture()
    {
        Window.Graphics.DrawFrame();
        return Window.Graphics.Read(Window.Graphics.Picture);
    }

    /// <summary>Writes the present frame to NAME.png, and prints what it cost.</summary>
    public void Snap(string name)
    {
        Bitmap picture = Capture();
        DrawTally tally = Window.Graphics.Tally;
        int seen = tally.Triangles - tally.ShadowTriangles;
        Save(name, picture, $"{seen} triangles, {tally.ShadowTriangles} more for shadows, {tally.Draws} draws");
    }

    public void Save(string name, Bitmap picture, string remark = "")
    {
        string file = Path.Combine(pictureFolder, name + ".png");
        Pictures.WritePng(picture, file);
        Console.WriteLine($"{file}  {remark}".TrimEnd());
    }
}
