namespace GlintDash.UI.Preload;

/// <summary>Shows one 3D object inside a window: a particle burst, the showcase creature or a hat.</summary>
public sealed class UIPrefabEffectWrapper : Panel
{
    public const string URL = "ui://Preload/PrefabEffectWrapper";

    public Graph gpHolder = null!;
    public Action? calleeComplete;

    /// <summary>UI units to one unit of the object, when the holder has the size the object was made for.</summary>
    public float fixRatio = 100;

    /// <summary>Whether the object gets materials of its own.</summary>
    public bool cloneMat;

    /// <summary>Whether the holder itself goes when the play time ends.</summary>
    internal bool _autoDispose;

    private Template? _objPrefab;
    private bool _autoRemove;

    public static UIPrefabEffectWrapper CreateInstance() => UIPackages.Create<UIPrefabEffectWrapper>(URL);

    /// <summary>Shows a copy of the template; with no play time, until it is stopped.</summary>
    public void Play(
        Template? template, Action? onEnd = null, float durSec = 0, Vector2 standSize = default, bool autoRemove = true)
    {
        _objPrefab = template;
        Show(template?.Spawn(null, copy => Fit(copy, standSize)), onEnd, autoRemove);
        if (durSec > 0)
        {
            TimeManager.Add(durSec, OnPlayEnd, isLoop: false, this);
        }
    }

    /// <summary>The path counts only while the holder has not played a template yet.</summary>
    public void Play(string path, Action? onEnd, float durSec, Vector2 standSize, bool autoRemove) =>
        Play(_objPrefab ?? Resources.Load<Template>(path), onEnd, durSec, standSize, autoRemove);

    /// <summary>Takes over the object itself, and shows it until it is stopped.</summary>
    public void ShowNativeObj(SceneObject shown, Vector2 standSize, bool autoRemove = true)
    {
        Fit(shown, standSize);
        Show(shown, onEnd: null, autoRemove);
    }

    /// <summary>Plays a particle effect whose particles end at the middle of a widget.</summary>
    public void PlayToward(Widget end, Template? template, float durSec, Action? onEnd = null)
    {
        Play(template, onEnd, durSec);
        GetComponentFromNative<ParticleEndPosFixer>()?.posEnd = gpHolder.RootToHosted(end.LocalToRoot(end.Size / 2));
    }

    public void Stop(bool hide)
    {
        TimeManager.Remove(this);
        gpHolder.Hosted = null;
        Visible &= !hide;
    }

    public SceneObject? FetchNativeObject() => gpHolder.Hosted;

    public T? GetComponentFromNative<T>()
        where T : class => gpHolder.Hosted?.GetInChildren<T>();

    public override void Dispose()
    {
        TimeManager.Remove(this);
        base.Dispose();
    }

    private void Fit(SceneObject shown, Vector2 standSize)
    {
        Vector2 scale = new Vector3(standSize, 0).IsNearZero ? new Vector2(fixRatio) : Size / standSize * fixRatio;
        shown.Transform.LocalScale = new Vector3(scale, scale.X);
    }

    private void Show(SceneObject? shown, Action? onEnd, bool autoRemove)
    {
        Stop(hide: false);
        calleeComplete = onEnd;
        _autoRemove = autoRemove;
        Visible = gpHolder.Visible = true;
        gpHolder.Hosted = shown;
        if (cloneMat)
        {
            shown?.GetAllInChildren<Renderer>(includeInactive: true)
                .ForEach(static each => each.Material = each.OwnMaterial);
        }
    }

    private void OnPlayEnd()
    {
        if (_autoRemove)
        {
            Stop(hide: true);
            if (_autoDispose && Parent is not null)
            {
                Dispose();
            }
        }

        calleeComplete?.Invoke();
    }
}
