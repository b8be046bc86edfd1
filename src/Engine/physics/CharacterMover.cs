namespace GlintDash.Engine.Physics;

/// <summary>A walker's capsule: it stands on a level floor and slides along solid colliders.</summary>
public sealed class CharacterMover : CapsuleCollider
{
    /// <summary>Enough to settle in a corner, where leaving one wall leads into the next.</summary>
    private const int SlidePasses = 4;

    private float _fallSpeed;

    /// <summary>The height at which the object comes to rest.</summary>
    public float FloorHeight { get; init; }

    /// <summary>Walks for this frame at a level velocity, falling meanwhile if it is above the floor.</summary>
    public void Walk(Vector3 velocity)
    {
        _fallSpeed = Transform.Position.Y > FloorHeight ? _fallSpeed + Space.Gravity * Clock.Delta : 0;
        Move(velocity with { Y = -_fallSpeed } * Clock.Delta);
    }

    /// <summary>Moves as far as the walls allow, in strides too short to pass through a thin one.</summary>
    public void Move(Vector3 offset)
    {
        Vector3 from = Transform.Position;
        offset.Y = Math.Max(offset.Y, FloorHeight - from.Y);
        Volume start = Volume;
        Volume shape = start;
        int strides = 1 + (int)(offset.Length() / Math.Max(shape.Radius / 2, 0.01f));
        for (int stride = 0; stride < strides; stride++)
        {
            shape = SlideOut(shape with { Center = shape.Center + offset / strides });
        }

        Transform.Position = from + (shape.Center - start.Center) with { Y = offset.Y };
    }

    private Volume SlideOut(Volume shape)
    {
        for (int pass = 0; pass < SlidePasses; pass++)
        {
            Vector3 push = Space.Current.StrongestPush(this, shape);
            if (push.IsNearZero)
            {
                break;
            }

            shape = shape with { Center = shape.Center + push };
        }

        return shape;
    }
}
