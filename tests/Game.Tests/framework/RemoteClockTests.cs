/*
 * Checks which time server replies RemoteClock accepts. The theory plays the server on a loopback
 * socket: it receives the clock's request, sends a reply of chosen length, first byte and seconds,
 * then calls Update until the sync ends. A refused reply leaves the clock unknown and moves
 * ntpSvrIdx to the second address.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using GlintDash.Engine.Network;

namespace GlintDash.Tests;

public sealed class RemoteClockTests
{
    private const uint SecondsFrom1900To1970 = 2_208_988_800;

    [Theory]
    [InlineData(48, 0x1C, SecondsFrom1900To1970 + 1_700_000_000, 1_700_000_000u)]
    [InlineData(48, 0x1C, 100u, 2_085_978_596u)] // After the seconds wrap in 2036.
    [InlineData(48, 0x1C, 0u, null)]
    [InlineData(44, 0x1C, SecondsFrom1900To1970 + 1, null)]
    [InlineData(48, 0x1B, SecondsFrom1900To1970 + 1, null)] // A client's packet, such as an echo.
    public void OnlyAServersWholeReplyWithATimeIsUsed(int length, byte header, uint seconds, uint? expected) =>
        Fresh.Run(new Platform { Reachability = () => Reachability.LocalNetwork }, game =>
        {
            using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
            server.Client.ReceiveTimeout = 30_000;
            var clock = new RemoteClock(["127.0.0.1", "127.0.0.1"], ((IPEndPoint)server.Client.LocalEndPoint!).Port);
            clock.Sync(force: true);
            Assert.False(clock.remoteSyncing);

            // Must precede the second Sync: with local time in use, even the forced one started
            // nothing.
            clock.useLocalTime = false;
            clock.Sync(force: false);
            IPEndPoint? client = null;
            Assert.Equal([0x1B, .. new byte[47]], server.Receive(ref client));

            byte[] reply = [header, .. new byte[47]];
            // Seconds sit at byte 40, high byte first. After the wrap, 100 means 2^32 + 100, which
            // less 2,208,988,800 gives 2,085,978,596.
            BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40), seconds);
            server.Send(reply, length, client);
            SpinWait.SpinUntil(() =>
            {
                clock.Update(0);
                return !clock.remoteSyncing;
            });
            clock.Update(2.5f);

            // The 2.5 seconds add two whole ones; null + 2 stays null.
            Assert.Equal(expected + 2, clock.IsKnown ? clock.UtcSecond : null);
            Assert.Equal(expected == null ? 1 : 0, clock.ntpSvrIdx);
        });
}
