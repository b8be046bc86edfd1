/*
 * Ranks each runner by its first arrival, so a player behind two others gets rank 3, then stores
 * that rank, announces the finish and ignores later arrivals.
 */
namespace GlintDash.Runner;

/// <summary>The finish line: counts the runners who reach it until the player does.</summary>
public sealed class EndTrigger : Component
{
    private readonly List<Transform> _lstRankRegister = [];
    private bool _isEnd;
    private int _rank;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_isEnd || other.Object.Tag is not (nameof(QorTags.PLAYER) or nameof(QorTags.AI)))
        {
            return;
        }

        // A runner that enters twice must not push the rank up again.
        if (_lstRankRegister.AddSole(other.Transform))
        {
            _rank++;
        }

        if (other.Object.Tag == nameof(QorTags.PLAYER))
        {
            _isEnd = true;
            other.IsEnabled = false;
            IdleInfoManager.Inst.SetParkourRank(_rank);
            Message.Send(MsgType.FRANK_FINAL);
        }
    }
}
