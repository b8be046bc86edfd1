namespace GlintDash.Framework;

/// <summary>The rule of a component that exists once and outlives scenes: the first stays, a later one goes.</summary>
internal static class Persistent
{
    /// <summary>For a creation step. Answers whether the newcomer is the instance.</summary>
    public static bool Claim<T>(ref T? instance, T newcomer) where T : Component
    {
        if (instance.IsAlive() && instance != newcomer)
        {
            newcomer.Object.Destroy();
            return false;
        }

        instance = newcomer;
        newcomer.Object.IsKeptAcrossScenes = true;
        return true;
    }

    /// <summary>Makes the component on an object named after it. Its creation step has run on return.</summary>
    public static T Create<T>() where T : Component, new()
    {
        T component = new();
        Scenes.OutsideBuild(() => new SceneObject(typeof(T).Name).Add(component));
        return component;
    }
}
