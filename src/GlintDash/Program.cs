using System.Globalization;
using GlintDash;
using GlintDash.Content;
using GlintDash.Engine.Network;

// The user's language picks the texts; numbers are written and stored the same way everywhere.
string locale = CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : "en-US";
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

return Options.Run(args, options =>
{
    using var data = new DataFolder(options.DataFolder);
    using var log = new LogFile(Path.Combine(data.Path, Options.LogName));

    // What brings down another thread ends the process past every handler; the log is the one place that can tell.
    AppDomain.CurrentDomain.UnhandledException += (_, fault) => Log.Exception((Exception)fault.ExceptionObject);
    using var window = new GameWindow(Options.ProgramName);
    window.ShowIcon(Path.Combine(AppContext.BaseDirectory, Options.ProgramName + ".png"));
    using var world = new World(new Platform
    {
        Time = new SystemTime(),
        Seed = Guid.NewGuid().GetHashCode(),
        Graphics = window.Graphics,
        Painter = new SkiaPainter(),
        Links = new SystemLinkOpener(),
        Reachability = SystemNetwork.Query,
        DataFolder = data.Path,
        Locale = locale,
        IsDevelopment = options.IsDevelopment,
    });
    using var speaker = new Speaker();

    GameContent.Register();
    Scenes.Load(GameContent.FirstScene);
    new GameLoop(window, world).Run();
});
