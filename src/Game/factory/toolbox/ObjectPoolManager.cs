/*
 * Lends out copies of templates and takes them back for reuse. RequestObect takes the copy that
 * has waited longest, or spawns one, and notes its template in _dicObjectTags. ReturnObject
 * removes that note and uses it to find the queue to put the copy in.
 */
using System.Globalization;

namespace GlintDash.Factory;

/// <summary>
/// A first-in, first-out pool of plain copies which, unlike <see cref="Pool"/>, keeps them across scenes.
/// </summary>
public sealed class ObjectPoolManager : BasicSingleton<ObjectPoolManager>
{
    private static SceneObject? _container;

    private readonly Dictionary<Template, Queue<SceneObject>> _dicPools = [];
    private readonly Dictionary<SceneObject, Template> _dicObjectTags = [];

    public SceneObject RequestObect(Template template)
    {
        _dicPools.TryAdd(template, []);
        if (!_dicPools[template].TryDequeue(out SceneObject? copy))
        {
            copy = template.Spawn();
            copy.Name = template.Name + Clock.Time.ToString(CultureInfo.InvariantCulture);
        }

        copy.IsActive = true;
        _dicObjectTags[copy] = template;
        return copy;
    }

    /// <summary>A copy that this pool did not hand out is destroyed.</summary>
    public void ReturnObject(SceneObject? copy)
    {
        if (copy is null || !_dicObjectTags.Remove(copy, out Template? template))
        {
            copy?.Destroy();
            return;
        }

        // The container is static and made on the first return, or again once the old one is no
        // longer alive.
        _container = _container.IsAlive() ? _container : new SceneObject("ObjectPool") { IsKeptAcrossScenes = true };
        _dicPools[template].Enqueue(copy);
        copy.Transform.SetParent(_container.Transform);
        copy.IsActive = false;
    }

    public bool CheckObjectFromPool(SceneObject copy) => _dicObjectTags.ContainsKey(copy);

    public void Clear()
    {
        // Copies still on loan lose their note here, so ReturnObject will destroy them instead of
        // queueing them.
        _dicPools.Clear();
        _dicObjectTags.Clear();
    }
}
