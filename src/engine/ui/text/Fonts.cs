/*
 * Unpacks two weights of the typeface once, on first use of the class, and makes each font from
 * one of them. The static constructor loads an embedded assembly from memory, reads the index of
 * its resource bundle and copies out two font files. Create then picks a weight, and slants the
 * bold one for Display.
 */
using System.Reflection;
using SkiaSharp;

namespace Zephrad.Engine;

public enum FontStyle
{
    Regular,
    Bold,

    /// <summary>Heavy and slanted, for headings and numbers.</summary>
    Display,
}

/// <summary>The game's one typeface, Inter, taken out of the package that carries it.</summary>
public static class Fonts
{
    const float DisplaySlant = -0.2f;

    static readonly SKTypeface Regular, Bold;

    static Fonts()
    {
        using var package = new MemoryStream();
        typeof(Fonts).Assembly.GetManifestResourceStream("fonts")!.CopyTo(package);
        using var reader = new BinaryReader(Assembly.Load(package.ToArray()).GetManifestResourceStream("!AvaloniaResources")!);
        // The first four bytes hold the index's length, so file data begins at 4 plus that length,
        // and the offsets in the index count from there.
        int dataStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32(); // The index's version.
        // ToList reads the entries now, while the stream stands at the index; Read moves the
        // stream afterwards.
        var files = Enumerable.Range(0, reader.ReadInt32())
            .Select(_ => (Name: reader.ReadString(), Offset: reader.ReadInt32(), Size: reader.ReadInt32()))
            .ToList();

        Regular = Read("Inter-Medium.ttf");
        Bold = Read("Inter-Bold.ttf");

        SKTypeface Read(string name)
        {
            var file = files.Single(file => file.Name.EndsWith(name, StringComparison.Ordinal));
            reader.BaseStream.Position = dataStart + file.Offset;
            return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(file.Size)));
        }
    }

    /// <summary>A font for the caller to dispose.</summary>
    public static SKFont Create(FontStyle style, float size) =>
        new(style == FontStyle.Regular ? Regular : Bold, size, skewX: style == FontStyle.Display ? DisplaySlant : 0)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };
}
