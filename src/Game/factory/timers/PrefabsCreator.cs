namespace GlintDash.Factory;

/// <summary>Takes copies of one template from its pool, up to a count.</summary>
public class PrefabsCreator : Component
{
    public const int Unlimited = -1;

    public bool isCreate;
    public Template? createPref;

    /// <summary>Copies left to make, or <see cref="Unlimited"/>.</summary>
    public int createCount = Unlimited;
    public Action? onCreateEnd;

    public virtual void SetCreate(int count, bool isCreate)
    {
        createCount = count;
        this.isCreate = isCreate;
    }

    /// <summary>Allows this many more.</summary>
    public virtual void SetCreate(int count) => SetCreate(createCount + count, isCreate: true);

    public virtual void SetCreate(bool isCreate) => this.isCreate = isCreate;

    public virtual SceneObject? CreatePrefabs()
    {
        if (!isCreate || createPref is null || createCount is not (> 0 or Unlimited))
        {
            return null;
        }

        SceneObject created = Pool.Of(createPref).Take();
        created.Name = createPref.Name;
        if (createCount != Unlimited)
        {
            isCreate = --createCount != 0;
        }

        onCreateEnd?.Invoke();
        return created;
    }
}
