/*
 * Runs a derived class's Tour, collects the pictures it takes and saves them as one grid. Shoot
 * stores the studio before Tour because Game and Take read it, and asks for the language only
 * after Tour, which does the booting.
 */
namespace GlintDash.Workbench;

/// <summary>A sheet that sets windows side by side on one page, named after the language they are in.</summary>
internal abstract class WindowSheet(string name, int columns = 5) : Sheet
{
    private readonly List<(string Caption, Bitmap Picture)> _pictures = [];
    private Studio _studio = null!;

    protected HeadlessGame Game => _studio.Game;

    public sealed override void Shoot(Studio studio)
    {
        _studio = studio;
        Tour();
        studio.Save($"{name}_{LangueModel.inst.langueCode}", Pictures.Grid(_pictures, columns));
    }

    protected abstract void Tour();

    protected void Take(string caption, float afterSeconds = 0)
    {
        Game.Run(afterSeconds);
        _pictures.Add((caption, _studio.Capture()));
    }

    /// <summary>
    /// The delays add up: moments of 0.5 and 1 are taken 0.5 and 1.5 seconds after opening.
    /// </summary>
    protected void Visit(WindowId window, params (string Caption, float AfterSeconds)[] moments)
    {
        WindowManager.Open(window);
        Array.ForEach(moments, moment => Take(moment.Caption, moment.AfterSeconds));
        WindowManager.Close(window);
    }
}
