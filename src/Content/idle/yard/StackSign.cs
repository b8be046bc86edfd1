namespace GlintDash.Content.Idle;

/// <summary>
/// Floats the word that says the doctor's stack is full over the stack itself, clear above its top layer, and above
/// his head as well while the stack is lower than he is: a sign at one height over him lies across a tall stack, and
/// across his face beside a short one. It rides with the stack as he turns it about.
/// </summary>
internal sealed class StackSign(Storage load, IReadOnlyList<Transform> slots, Transform sign) : Component
{
    /// <summary>
    /// From the top of what it must clear to the middle of the sign: half the plate, which faces the camera while
    /// heights are foreshortened from above, and a gap.
    /// </summary>
    private const float Lift = 1.25f;

    protected override void OnLateFrame()
    {
        int count = Math.Min(load.productCount, slots.Count);
        float top = count > 0 ? slots[count - 1].LocalPosition.Y + Goods.Layer : 0;
        float height = Math.Max(top, StackVeil.Crown) + Lift;
        if (sign.LocalPosition.Y != height)
        {
            sign.LocalPosition = new Vector3(0, height, 0);
        }
    }
}
