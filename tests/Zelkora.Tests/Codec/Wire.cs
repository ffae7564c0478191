using System.Text;

namespace Zelkora.Tests.Codec;

/// <summary>Spells bytes for a test: hexadecimal pairs, and 'text' for its UTF-8 bytes, separated by blanks.</summary>
static class Wire
{
    public static byte[] Bytes(string spelled) =>
    [
        .. spelled.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .SelectMany(word => word[0] == '\'' ? Encoding.UTF8.GetBytes(word.Trim('\'')) : Convert.FromHexString(word)),
    ];
}
