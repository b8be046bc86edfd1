/*
 * Turns a list of sprite paths into one parent object with a child for each path. CreateContainer
 * gets each child from CreateSprite, so a subclass can change the sprites without touching the
 * layout.
 */
namespace GlintDash.IdleEconomy;

/// <summary>Builds centred rows of sprites in the world.</summary>
public class SpriteCreate : Component
{
    internal Vector3 _childSpacing = new(0.1f, 0, 0);
    internal Vector3 _childSize = Vector3.One;

    public virtual SceneObject CreateContainer(
        List<string> paths, Vector3 spacing, Vector3 size, string name = "SpriteGroup")
    {
        var row = new SceneObject(name);
        for (int i = 0; i < paths.Count; i++)
        {
            Transform sprite = CreateSprite(paths[i]).Transform;
            sprite.SetParent(row.Transform);
            // Three sprites land at -1, 0 and 1 times the spacing, two at -0.5 and 0.5.
            sprite.LocalPosition = spacing * (i - (paths.Count - 1) * 0.5f);
            sprite.LocalScale = size;
        }

        return row;
    }

    public virtual SceneObject CreateSprite(string path)
    {
        var sprite = new SceneObject(Path.GetFileName(path));
        sprite.Add(new SpriteRenderer { Texture = SpriteLoader.GetSprite(path), IsAlwaysOnTop = true });
        return sprite;
    }
}
