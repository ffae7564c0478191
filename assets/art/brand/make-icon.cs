// Draws icon.svg into icon.ico, the icon that Windows shows for the program in Explorer, on shortcuts and on the taskbar.
// Run it again when the picture changes: dotnet run assets/art/brand/make-icon.cs
#:package Svg.Skia
#:package SkiaSharp
#:package SkiaSharp.NativeAssets.Linux
#:package HarfBuzzSharp.NativeAssets.Linux
using SkiaSharp;
using Svg.Skia;

// The sizes that Windows picks from for its views and display scales. Each is drawn afresh, so that none is a blurred copy.
int[] sizes = [16, 20, 24, 32, 40, 48, 64, 96, 128, 256];
const int HeaderBytes = 6, EntryBytes = 16;

var folder = Path.GetDirectoryName(Path.GetFullPath(AppContext.GetData("EntryPointFilePath") as string ?? "icon.svg"))!;
using var svg = SKSvg.CreateFromFile(Path.Combine(folder, "icon.svg"));
var picture = svg.Picture ?? throw new InvalidDataException("icon.svg holds no picture.");

var images = sizes.Select(size =>
{
    using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
    var fit = SKMatrix.CreateScale(size / picture.CullRect.Width, size / picture.CullRect.Height);
    surface.Canvas.DrawPicture(picture, in fit);
    using var image = surface.Snapshot();
    using var png = image.Encode(SKEncodedImageFormat.Png, 100);
    return png.ToArray();
}).ToList();

// An icon file: a header, one entry for each size, then the pictures, each a whole PNG file.
using var file = new BinaryWriter(File.Create(Path.Combine(folder, "icon.ico")));
file.Write((ushort)0);
file.Write((ushort)1);
file.Write((ushort)sizes.Length);
var offset = HeaderBytes + EntryBytes * sizes.Length;
for (var i = 0; i < sizes.Length; i++)
{
    var side = (byte)(sizes[i] % 256); // 0 stands for 256
    file.Write(side);
    file.Write(side);
    file.Write((byte)0); // no palette
    file.Write((byte)0);
    file.Write((ushort)1); // planes
    file.Write((ushort)32); // bits a pixel
    file.Write(images[i].Length);
    file.Write(offset);
    offset += images[i].Length;
}

images.ForEach(file.Write);
