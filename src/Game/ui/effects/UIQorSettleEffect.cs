/*
 * Plays a short burst and returns it to a static queue for reuse. A caller takes one with
 * FetchInst and calls Play, which attaches it to a panel and hands the wrapper a callback; when
 * the duration ends, the callback runs Recycle, which detaches, hides and queues it.
 */
namespace GlintDash.UI.Preload;

/// <summary>A festive burst that can go off anywhere on the screen. Bursts are pooled for the whole run.</summary>
public sealed class UIQorSettleEffect : Panel
{
    public const string URL = "ui://Preload/QorSettleEffect";
    public const string TemplatePath = "Prefabs/QorSettleEft";
    public const float DUR_SHING = 3;

    private static readonly Queue<UIQorSettleEffect> poolReuse = [];

    public UIPrefabEffectWrapper wrpPfbEft = null!;

    private static Template? objCustomMoney => field ??= Resources.Load<Template>(TemplatePath);

    public static UIQorSettleEffect CreateInstance() => UIPackages.Create<UIQorSettleEffect>(URL);

    public static UIQorSettleEffect FetchInst()
    {
        UIQorSettleEffect effect = poolReuse.TryDequeue(out UIQorSettleEffect? idle) ? idle : CreateInstance();
        effect.Visible = true;
        return effect;
    }

    public static void Recycle(UIQorSettleEffect effect)
    {
        effect.RemoveFromParent();
        effect.Visible = false;
        // Queuing the same burst twice would let FetchInst hand it to two callers.
        poolReuse.Enqueue(effect);
    }

    public void Play() => Play(UIRoot.PointerPosition, holder: null, DUR_SHING);

    /// <summary>The position is the holder's; with no holder, the root's.</summary>
    public void Play(Vector2 position, Panel? holder, float duration, int childIndex = -1)
    {
        (holder ?? UIRoot.Current).Add(this, childIndex);
        Position = position;
        // The duration must be above 0, or the wrapper starts no timer and the burst doesn't come
        // back to the pool by itself.
        wrpPfbEft.Play(objCustomMoney, () => Recycle(this), duration, standSize: Vector2.One);
    }

    protected override void ConstructFromResource() => Touchable = false;
}
