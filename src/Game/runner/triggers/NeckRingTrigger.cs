/*
 * FixPos places the runner, and if there is a terminal and a follower, hangs it under a new root
 * that a tween carries across. Ride keeps what Land needs to restore the runner when the tween
 * ends. For the player, the camera is switched too, and the follower's place on the route is
 * refreshed during the ride.
 */
namespace GlintDash.Runner;

/// <summary>Hangs a runner by the neck in a ring that carries it to the far side.</summary>
public sealed class NeckRingTrigger : ZoomBuffTrigger
{
    private const float HolderHeight = 1.1f;

    internal TweenParameter _ringTween = null!;
    internal Transform? _ringTerminal;

    /// <summary>Makes a ring where the ride starts.</summary>
    internal Template _ring = null!;
    internal float _swingCft;
    internal float _minEulerAngles;
    internal float _maxEulerAngles;
    internal float _deltaXCft;
    internal VirtualCamera? _changeCamera;
    internal VirtualCamera? _mainCamera;

    public override void FixPos(Transform target, float sizeFactor)
    {
        target.Position = _tlFixedPoint?.Position ?? target.Position;
        // Without a terminal or a follower, the runner is only put at the fixed point.
        if (_ringTerminal is null || FollowerOf(target) is not { } follower)
        {
            return;
        }

        // Arguments are evaluated left to right, so the speed is read before it is zeroed below,
        // and the parent before Hang changes it.
        var ride = new Ride(this, follower, follower.forwardSpeed, target.Parent, Hang(target));
        follower.forwardSpeed = 0;
        follower.isSailing = false;
        Tween move = ride.Root.MoveTo(_ringTerminal.Position, _ringTween.duration).Eased(_ringTween.ease);
        move.WhenDone(ride, static ride => ride.Land());
        if (IsPlayer(target))
        {
            GiveToPlayer(ride.Root);
            follower.ResetFollowPosition();
            move.EachStep(ride, static ride => ride.DragCameraPoint());
        }
    }

    /// <summary>Builds the rig of ring and holder around the runner, and returns its root.</summary>
    private Transform Hang(Transform target)
    {
        Transform ring = _ring.Spawn().Transform;
        Transform root = new SceneObject("RingRig").Transform;
        // The root starts at the ring's place, so that moving the root carries ring and runner
        // together.
        root.Position = ring.Position;
        ring.SetParent(root);

        Transform holder = new SceneObject("Holder", root).Transform;
        // The holder sits 1.1 above the runner, which therefore hangs below the point it is held
        // by.
        holder.Position = target.Position + Vector3.Up * HolderHeight;
        target.SetParent(holder);
        target.Angles = target.Angles with { Y = 0 };
        return root;
    }

    private void GiveToPlayer(Transform root)
    {
        // Remembered before the cut, because Land returns to this camera.
        _mainCamera = VirtualCamGerent.inst?.presentCamera;
        VirtualCamGerent.inst?.CameraCut(_changeCamera, _mainCamera?.Follow, root, VirtualCamGerent.TableTime);
        var swing = new RingSwing { deltaCft = _deltaXCft };
        swing.SetLimitAndCft(_minEulerAngles, _maxEulerAngles, _swingCft);
        root.Object.Add(swing);
    }

    private sealed record Ride(NeckRingTrigger Trigger, PathVoyager Rider, float Speed, Transform? Home, Transform Root)
    {
        /// <summary>
        /// The tween moves the runner in space only; this brings the follower's route position
        /// along with it.
        /// </summary>
        public void DragCameraPoint()
        {
            Rider.SetPosition(Rider.Transform.Position);
            Rider.ResetFollowPosition();
        }

        public void Land()
        {
            Rider.isSailing = true;
            Rider.forwardSpeed = Speed;
            Rider.SetPosition(Rider.Transform.Position);
            Rider.offLocalPos = 0;
            // The runner has to leave the rig before the root is destroyed below.
            Rider.Transform.SetParent(Home);
            if (IsPlayer(Rider.Transform))
            {
                VirtualCamGerent.inst?.CameraCut(Trigger._mainCamera, null, null, VirtualCamGerent.TableTime);
            }

            Root.Object.Destroy();
        }
    }
}
