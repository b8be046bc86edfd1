/*
 * Keeps UTC as the last server answer plus the frame time added since. Sync starts a request on a
 * worker thread, and Update polls it and takes over the result, so the worker itself never touches
 * the clock's fields. A heartbeat timer calls Sync again, often while the time is unknown and
 * rarely once it is known. A failed request moves on to the next server.
 */
using System.Net.Sockets;
using GlintDash.Engine.Network;

namespace GlintDash.Framework;

/// <summary>
/// A clock set by time servers, which a player cannot turn forward. It lies dormant while
/// <see cref="useLocalTime"/> is set.
/// </summary>
internal sealed class RemoteClock(IReadOnlyList<string> servers, int port)
{
    private const int INIT_INTV = 10;
    private const int RESYNC_INTV = 7200;

    public bool useLocalTime = true;

    private uint heartBeatCount;
    private ulong remoteMilliSeconds;
    private float remoteOffsetTime;
    private (string Server, Task<ulong> Answer)? _sync;

    public bool remoteSyncing => _sync != null;

    public bool IsKnown => remoteMilliSeconds != 0;

    /// <summary>
    /// Gives 0 until the first answer, since the offset does not grow before then.
    /// </summary>
    public uint UtcSecond => (uint)(remoteMilliSeconds / TimeTool.SECOND_MILLISEC) + (uint)remoteOffsetTime;

    /// <summary>The server to try next. It is stored, so that one that fails is not tried first again.</summary>
    public int ntpSvrIdx
    {
        get => Preferences.GetInt(PrefsDef.REMOTE_NTP_SVRIDX);
        set => Preferences.SetInt(PrefsDef.REMOTE_NTP_SVRIDX, value > servers.Count ? 0 : value);
    }

    private static bool IsOffline => World.Current.Platform.Reachability() == Reachability.None;

    public void Start()
    {
        Sync(force: false);
        TimeManager.Add(1, OnHeartBeat, isLoop: true, this);
    }

    public void Sync(bool force)
    {
        if (useLocalTime || remoteSyncing || (IsKnown && !force) || IsOffline)
        {
            return;
        }

        // The stored index can be out of range: when the last of four servers fails, 4 is stored,
        // and the next request starts again at 0.
        if (ntpSvrIdx < 0 || ntpSvrIdx >= servers.Count)
        {
            ntpSvrIdx = 0;
        }

        string server = servers[ntpSvrIdx];
        // The server's name travels with its task, so the log names the right one even if
        // ntpSvrIdx changes meanwhile.
        _sync = (server, Task.Run(() => NtpClient.Ask(server, port)));
    }

    public void Update(float deltaTime)
    {
        if (IsKnown)
        {
            remoteOffsetTime += deltaTime;
        }

        if (_sync is ({ } server, { IsCompleted: true } answer))
        {
            _sync = null;
            OnAnswer(server, answer);
        }
    }

    private void OnHeartBeat()
    {
        // Beats come once a second, so the limits are in seconds. The first retry falls on the
        // 11th beat, later ones 10 beats apart, because the count is raised again after the reset.
        if (heartBeatCount >= (IsKnown ? RESYNC_INTV : INIT_INTV))
        {
            heartBeatCount = 0;
            Sync(force: IsKnown);
        }

        heartBeatCount++;
    }

    private void OnAnswer(string server, Task<ulong> answer)
    {
        // A task wraps its failure in an AggregateException; the inner one is the real cause.
        if (answer.Exception?.InnerException is { } failure)
        {
            Log.Warning(failure is SocketException socket
                ? $"InitRemoteUtcTime svr {server} catch socket error: {socket.ErrorCode} {socket.Message}"
                : $"InitRemoteUtcTime svr {server} catch error: {failure.Message}");
            ntpSvrIdx++;
            return;
        }

        // The answer is a new base, so time counted since the old one must be dropped or it would
        // be added twice.
        remoteOffsetTime = 0;
        remoteMilliSeconds = answer.Result;
        Log.Info($"InitRemoteUtcTime svr {server} OK, utctime={remoteMilliSeconds}");
    }
}
