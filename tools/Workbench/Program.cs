/*
 * Builds the command line of the developer tools and returns the exit code of the command that was
 * chosen. The shots and bench commands have two roles: called by hand, they start a child process
 * for each matching sheet or benchmark through Jobs.RunEach; called with the hidden option, they
 * are that child and run the one job named there through Jobs.RunHere. The play command runs the
 * game headless in this process, while bake and icon hand their folder to a single call.
 */
using System.CommandLine;
using GlintDash.Workbench;

var only = new Option<string>("--only")
{
    Description = "Only those whose name contains this text.",
    DefaultValueFactory = _ => "",
    Recursive = true,
};
// Recursive lets it stand after the subcommand, where Jobs.RunEach puts it, as in: bench
// --run-here EngineBenchmark. Left out, its value is null, which marks the parent.
var here = new Option<string>(Jobs.RunHereOption) { Hidden = true, Recursive = true };
var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };

var locale = new Option<string>("--locale")
{
    Description = "The language, as in de or zh-CN.",
    DefaultValueFactory = _ => "en-US",
};
var shots = new Command("shots", "Write a PNG of every scene, window and model sheet.") { folder, locale };
shots.SetAction(given =>
{
    string target = Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName;
    string language = given.GetRequiredValue(locale);
    // The child parses its command line afresh, so folder and language must be passed on here;
    // without the language every sheet would fall back to en-US.
    return given.GetValue(here) is { } name
        ? Jobs.RunHere<Sheet>(name, sheet => Studio.Run(sheet.Platform with { Locale = language }, target, sheet.Shoot))
        : Jobs.RunEach<Sheet>(given.GetRequiredValue(only), ["shots", target, locale.Name, language], atOnce: 2);
});

var bench = new Command("bench", "Print one 'name value' line for each figure.");
// Benchmarks run one at a time, since side by side they would compete for the machine and distort
// each other's times.
bench.SetAction(given => given.GetValue(here) is { } name
    ? Jobs.RunHere<Benchmark>(name, benchmark => benchmark.Measure())
    : Jobs.RunEach<Benchmark>(given.GetRequiredValue(only), ["bench"], atOnce: 1));

var seed = new Option<int>("--seed")
{
    Description = "Decides the rivals, the orders and the rest.",
    DefaultValueFactory = _ => 1,
};
var wholeMap =
    new Option<bool>("--whole-map") { Description = "Buy all of the first map before moving to the second." };
var minutes = new Option<float>("--minutes")
{
    Description = "Stop after so many minutes of play, or sooner when nothing is left to buy.",
    DefaultValueFactory = _ => 300,
};
var dataFolder = new Option<string?>("--data-dir")
{
    Description = "Keep the progress in this folder, so that the game can go on from it in a window.",
    HelpName = "DIR",
};
var play = new Command("play", "Let the scripted player play from a fresh install, or from the progress in --data-dir, " +
    "and print its timeline.") { seed, wholeMap, minutes, dataFolder };
play.SetAction(given =>
{
    using var game = new HeadlessGame(
        new Platform { Seed = given.GetValue(seed), DataFolder = given.GetValue(dataFolder) });
    var player = new FactoryPlayer(game) { FinishesConveyorMap = given.GetValue(wholeMap) };
    player.Reached += Console.WriteLine;
    game.Boot();
    float stopAt = Clock.RealTime + given.GetValue(minutes) * 60;
    // The limit lies a minute beyond the stop time, so that the condition ends play first: with
    // 300 minutes it holds 18,000 seconds after the boot, against a limit of 301 minutes.
    player.PlayUntil(() => Clock.RealTime >= stopAt, minutes: given.GetValue(minutes) + 1);
    string[] errors = game.TakeErrors();
    Array.ForEach(errors, Console.Error.WriteLine);
    return errors.Length == 0 ? 0 : 1;
});

var assets = new Argument<string>("ASSETS") { Description = "The repository's assets folder." };
var bake = new Command("bake", "Write the bundle of colour lookup tables, after a change to ColorGrades.") { assets };
bake.SetAction(given => Bakery.Bake(given.GetRequiredValue(assets)));

var icons = new Argument<string>("DIR") { Description = "Where the icon files go: the repository's packaging folder." };
var icon = new Command("icon", "Write the program's icon as PNG, .ico and .icns, from the game's creature.") { icons };
icon.SetAction(given => Icons.Make(given.GetRequiredValue(icons)));

return new RootCommand("Pictures and figures of GlintDash, for its developers.")
    { only, here, shots, bench, play, bake, icon }
    .Parse(args)
    .Invoke();
