/*
 * Links two doors by handing both the same callback. Whichever door a runner passes calls
 * OnFrankPass, which bans the runner from both, so the second one refuses it; for the player it
 * also hides parts of the doors and reports the choice.
 */
namespace GlintDash.Runner;

/// <summary>Keeps a pair of doors: hands them their parts and lets each runner through only one of them.</summary>
public sealed class Watchdog
{
    public int orderInRoad;
    public bool leftGood;
    public bool hasDoors = true;

    internal FrankensteinPartDoor? _doorLeft;
    internal FrankensteinPartDoor? _doorRight;
    internal AddPartBuff _buffBest = null!;
    internal AddPartBuff _buffOther = null!;

    private bool _showUp;

    public void InitDoor()
    {
        _doorLeft?.Object.IsActive = hasDoors;
        _doorRight?.Object.IsActive = hasDoors;
        // With leftGood the left door gets _buffBest and the right one _buffOther; otherwise they
        // swap.
        if (hasDoors)
        {
            (leftGood ? _doorLeft : _doorRight)?.InitDoor(_buffBest, isGoodChoise: true, OnFrankPass);
            (leftGood ? _doorRight : _doorLeft)?.InitDoor(_buffOther, isGoodChoise: false, OnFrankPass);
        }
    }

    public void OnFrankPass(SceneObject runner)
    {
        _doorLeft?.BanPass(runner.Id);
        _doorRight?.BanPass(runner.Id);
        if (runner.Tag != nameof(QorTags.PLAYER))
        {
            return;
        }

        VibrateUtil.Play();
        _doorLeft?.OnPlayPass();
        _doorRight?.OnPlayPass();
        AnalysticsUtil.CollectDoorPass(FrankensteinManager.gameLv, orderInRoad);
    }

    public void ShowUpDoors(bool show, bool force)
    {
        // The state starts as hidden, so a first call to hide does nothing unless forced.
        if (show == _showUp && !force)
        {
            return;
        }

        _showUp = show;
        if (show)
        {
            _doorLeft?.FadeIn();
            _doorRight?.FadeIn();
        }
        else
        {
            _doorLeft?.FadeOut();
            _doorRight?.FadeOut();
        }
    }
}
