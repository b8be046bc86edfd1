using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace GlintDash.Framework;

/// <summary>Asks one time server for the time. It blocks, so it belongs on a worker thread.</summary>
internal static class NtpClient
{
    public const int StandardPort = 123;

    private const int TIMEOUT_INTV = 8000;
    private const int PacketLength = 48;
    private const byte Version3Client = 0x1B;
    private const int ModeMask = 0x07;
    private const int ServerMode = 4;
    private const int TransmitTimeOffset = 40;
    private const long SecondsPerEra = 1L << 32;

    /// <summary>The server's time in Unix milliseconds. Throws unless a server's whole reply holds one.</summary>
    public static ulong Ask(string host, int port)
    {
        byte[] packet = new byte[PacketLength];
        packet[0] = Version3Client;

        IPAddress address = Dns.GetHostAddresses(host)[0];
        using var socket = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
        socket.ReceiveTimeout = TIMEOUT_INTV;
        socket.Connect(address, port);
        socket.Send(packet);
        return ReadTime(packet.AsSpan(0, socket.Receive(packet)));
    }

    private static ulong ReadTime(ReadOnlySpan<byte> reply)
    {
        if (reply.Length < PacketLength || (reply[0] & ModeMask) != ServerMode)
        {
            throw new InvalidDataException("The answer is not a server's reply.");
        }

        long seconds = BinaryPrimitives.ReadUInt32BigEndian(reply[TransmitTimeOffset..]);
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(reply[(TransmitTimeOffset + sizeof(uint))..]);
        if (seconds == 0 && fraction == 0)
        {
            throw new InvalidDataException("The reply holds no time.");
        }

        long milliseconds = (seconds * TimeTool.SECOND_MILLISEC) + ((fraction * TimeTool.SECOND_MILLISEC) >> 32)
            - TimeTool.MILLISEC_1900_1970;

        // The seconds wrap in 2036: what looks like a time before 1970 is one after the wrap.
        return (ulong)(milliseconds >= 0 ? milliseconds : milliseconds + (SecondsPerEra * TimeTool.SECOND_MILLISEC));
    }
}
