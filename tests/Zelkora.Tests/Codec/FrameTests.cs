/*
 * Checks how messages are framed on a stream and reassembled. A frame is a little-endian length, a
 * little-endian id and the message body, with the length counting the id and the body. FrameReader
 * keeps unfinished bytes between calls to Read, so one reader must see the chunks of a stream in
 * order.
 */
using Zelkora.Models;

namespace Zelkora.Tests.Codec;

public class FrameTests
{
    /// <summary>
    /// The length 0b is 11: four bytes of id and seven of body. The id -2 is feffffff.
    /// </summary>
    [Fact]
    public void AFrameIsLengthIdAndBody() =>
        Assert.Equal(Wire.Bytes("0b000000 feffffff 92 d20000000c 80"), Frame.Encode(-2, new PingRequest()));

    /// <summary>
    /// Cuts the same stream into chunks of each size from one byte to the whole. The four zero
    /// bytes are an empty length, which yields no frame and must not upset the next one.
    /// </summary>
    [Fact]
    public void FramesAreAssembledHoweverTheStreamIsCut()
    {
        byte[] stream =
        [
            .. Frame.Encode(1, new BingoEvent { PlayerID = 10 }),
            .. Wire.Bytes("00000000"),
            .. Frame.Encode(-1, new BingoEvent { PlayerID = 20 }),
            .. Frame.Encode(0, new BingoEvent { PlayerID = 30 }),
        ];

        for (var size = 1; size <= stream.Length; size++)
        {
            var reader = new FrameReader();
            var frames = stream.Chunk(size).SelectMany(chunk => reader.Read(chunk)).ToList();
            Assert.Equal([1, -1, 0], frames.Select(frame => frame.Id));
            Assert.Equal([10, 20, 30], frames.Select(frame => Assert.IsType<BingoEvent>(frame.Decode()).PlayerID));
        }
    }

    [Fact]
    public void TheLargestLengthIsAcceptedWholeOrInPieces()
    {
        // With the four bytes of the id this makes 10,485,760, the maximum. The pattern repeats
        // every 251 bytes, so a block of a round size copied to the wrong place would not match.
        var body = Enumerable.Range(0, 10_485_756).Select(index => (byte)(index % 251)).ToArray();
        var bytes = new Frame(1, body).ToBytes();

        Assert.Equal(body, Assert.Single(new FrameReader().Read(bytes)).Body.ToArray());
        var reader = new FrameReader();
        Assert.Equal(body, Assert.Single(bytes.Chunk(100_003).SelectMany(chunk => reader.Read(chunk))).Body.ToArray());
    }

    [Fact]
    public void AClaimedLengthIsNotTakenOnTrust()
    {
        var reader = new FrameReader();
        var before = GC.GetAllocatedBytesForCurrentThread();

        // The length claims the maximum of 10,485,760 bytes but only six follow. The reader may
        // allocate 64 KiB at most, so its buffer has to grow with what arrives.
        Assert.Empty(reader.Read(Wire.Bytes("0000a000 01000000 92d2")));

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 * 1024);
        Assert.True(reader.IsPartway);
    }

    [Fact]
    public void TheReaderKnowsWhenAFrameIsPartway()
    {
        var reader = new FrameReader();
        var frame = Frame.Encode(3, new PingRequest());

        Assert.False(reader.IsPartway);
        Assert.Empty(reader.Read(frame.AsMemory(0, 2)));
        Assert.True(reader.IsPartway);
        Assert.Single(reader.Read((byte[])[.. frame.AsSpan(2), .. Wire.Bytes("00000000")]));
        Assert.False(reader.IsPartway);
    }

    [Theory]
    [InlineData("ffffffff", "Message length is less than zero")]
    [InlineData("0100a000", "Message length 10485761 is larger than maximum message size 10485760")]
    [InlineData("03000000", "Message length 3 leaves no room for an id")]
    public void ABadLengthFailsAfterTheFramesBeforeIt(string length, string text)
    {
        // A good frame with id 7 and a one-byte body precedes the bad length. The enumerator is
        // stepped by hand because the frames come lazily: the first MoveNext delivers that frame
        // and only the second throws.
        using var frames = new FrameReader().Read(Wire.Bytes($"05000000 07000000 c0 {length}")).GetEnumerator();

        Assert.True(frames.MoveNext());
        Assert.Equal(7, frames.Current.Id);
        Assert.Equal(text, Assert.Throws<InvalidDataException>(() => frames.MoveNext()).Message);
    }
}
