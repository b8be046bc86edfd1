namespace GlintDash.IdleEconomy;

/// <summary>
/// A factor that is raised for a while. A boost that starts while one runs replaces it and does not stack.
/// </summary>
internal sealed class SpeedBoost(object owner, Func<float> read, Action<float> write, SceneObject? effect = null)
{
    private float? _normal;
    private uint _timer;

    /// <param name="boost">Gives the raised value from the normal one.</param>
    public void Start(AdGainBuff buff, Func<float, float> boost)
    {
        if (buff.duration <= 0)
        {
            return;
        }

        _normal ??= read();
        write(boost(_normal.Value));
        effect?.IsActive = true;
        Message.Send(MsgType.GAME_IDLE_BUFF_COUNTDOWN, buff);
        TimeManager.Remove(_timer);
        _timer = TimeManager.Add(buff.duration, End, isLoop: false, owner);
    }

    private void End()
    {
        write(_normal!.Value);
        effect?.IsActive = false;
        _normal = null;
    }
}
