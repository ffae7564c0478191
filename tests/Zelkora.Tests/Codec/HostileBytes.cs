using Zelkora.Models;

namespace Zelkora.Tests.Codec;

public enum HostileKind
{
    /// <summary>The stream ends in the middle of a frame.</summary>
    CutOff,

    /// <summary>A whole frame holds only the start of its message.</summary>
    Truncated,
    Oversized,
    Nested,
    Noise,
}

/// <summary>What a broken or malicious peer might send in place of a message.</summary>
public static class HostileBytes
{
    const int Samples = 8;
    const int Depth = 100_000;

    /// <summary>A pair's header and the message's key, as a whole number of four bytes.</summary>
    const int EnvelopeBytes = 6;

    public static TheoryData<HostileKind> Kinds => [.. Enum.GetValues<HostileKind>()];

    public static IEnumerable<byte[]> Of(HostileKind kind, int id, Message intact)
    {
        var random = new Random(1);
        var (whole, body) = (Frame.Encode(id, intact), MessageCodec.Encode(intact));
        byte[] unknownMember = [.. body[..EnvelopeBytes], .. Wire.Bytes("81 a1 'x'")];
        return kind switch
        {
            HostileKind.CutOff => Sample(() => whole[..random.Next(1, whole.Length)]),
            HostileKind.Truncated => Sample(() => Framed(body[..random.Next(body.Length)])),
            HostileKind.Oversized =>
            [
                BitConverter.GetBytes(int.MaxValue),
                Framed([.. unknownMember, .. Wire.Bytes("dd 7fffffff")]),
                Framed([.. unknownMember, .. Wire.Bytes("db ffffffff")]),
            ],
            HostileKind.Nested => [Framed([.. unknownMember, .. Enumerable.Repeat<byte>(0x91, Depth), 0])],
            _ => Sample(() => Framed([.. Enumerable.Range(0, random.Next(1, 200)).Select(_ => (byte)random.Next())])),
        };

        byte[] Framed(byte[] bytes) => new Frame(id, bytes).ToBytes();
    }

    static IEnumerable<byte[]> Sample(Func<byte[]> make) => Enumerable.Range(0, Samples).Select(_ => make());
}
