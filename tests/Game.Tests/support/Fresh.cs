using System.Reflection;

namespace GlintDash.Tests;

/// <summary>
/// Runs a test body against a game whose statics are new, by loading the game and this assembly once more. The body
/// gets copies of what it captures, so it answers by returning. An error logged and not taken fails the test.
/// A restart is a second run on the same data folder.
/// </summary>
public static class Fresh
{
    public static void Run(Action<HeadlessGame> body) => Run(new Platform(), body);

    public static void Run(TempFolder data, Action<HeadlessGame> body) => Run(data.Platform, body);

    public static void Run(Platform platform, Action<HeadlessGame> body) => RunInNewContext(platform, body);

    public static T Get<T>(TempFolder data, Func<HeadlessGame, T> body) => Get(data.Platform, body);

    public static T Get<T>(Platform platform, Func<HeadlessGame, T> body) => (T)RunInNewContext(platform, body)!;

    private static object? RunInNewContext(Platform platform, Delegate body)
    {
        var context = new GameLoadContext();
        try
        {
            var inward = new ContextCrossing(context);
            var play = (Delegate)inward.Copy((Delegate)Play)!;
            object? result = Invoke(play, inward.Copy(platform), inward.Copy(body));
            return ContextCrossing.Home.Copy(result);
        }
        finally
        {
            context.Close();
        }
    }

    private static object? Play(Platform platform, Delegate body)
    {
        var game = new HeadlessGame(platform);
        object? result;
        try
        {
            result = Invoke(body, game);
        }
        catch (Exception failure) when (game.TakeErrors() is [_, ..] errors)
        {
            throw new InvalidOperationException($"The test failed after the game logged {Describe(errors)}", failure);
        }
        finally
        {
            game.Dispose();
        }

        string[] unexpected = game.TakeErrors();
        Assert.True(unexpected.Length == 0, $"The game logged {Describe(unexpected)}");
        return result;
    }

    private static string Describe(string[] errors) =>
        $"{errors.Length} error(s):\n{string.Join('\n', errors.Distinct().Take(5))}";

    private static object? Invoke(Delegate target, params object?[] arguments) =>
        target.Method.Invoke(target.Target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
