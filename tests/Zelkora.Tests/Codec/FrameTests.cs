using Zelkora.Models;

namespace Zelkora.Tests.Codec;

public class FrameTests
{
    [Fact]
    public void AFrameIsLengthIdAndBody() =>
        Assert.Equal(Wire.Bytes("0b000000 feffffff 92 d20000000c 80"), Frame.Encode(-2, new PingRequest()));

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
    public void TheLargestLengthIsAccepted()
    {
        var bytes = new Frame(1, new byte[10_485_756]).ToBytes();
        Assert.Equal(10_485_756, Assert.Single(new FrameReader().Read(bytes)).Body.Length);
    }

    [Theory]
    [InlineData("ffffffff", "Message length is less than zero")]
    [InlineData("0100a000", "Message length 10485761 is larger than maximum message size 10485760")]
    [InlineData("03000000", "Message length 3 leaves no room for an id")]
    public void ABadLengthFailsAfterTheFramesBeforeIt(string length, string text)
    {
        using var frames = new FrameReader().Read(Wire.Bytes($"05000000 07000000 c0 {length}")).GetEnumerator();

        Assert.True(frames.MoveNext());
        Assert.Equal(7, frames.Current.Id);
        Assert.Equal(text, Assert.Throws<InvalidDataException>(() => frames.MoveNext()).Message);
    }
}
