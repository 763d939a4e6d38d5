using System.Reflection;
using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Hearthmarch.Desktop.UI;

/// <summary>Inter Bold: the shapes and widths of its letters, in ems.</summary>
internal sealed class Typeface : IDisposable
{
    public const float CapHeight = 0.727f;

    private const string Package = "Avalonia.Fonts.Inter.dll";
    private const string Archive = "!AvaloniaResources";
    private const string Cut = "/Assets/Inter-Bold.ttf";

    private readonly Dictionary<(char, char), float> _advances = [];
    private readonly SKData _file = SKData.CreateCopy(Unpack());
    private readonly SKTypeface _typeface;
    private readonly SKFont _outlines;
    private readonly Font _spacing;

    // Letters are drawn one by one, so none may be swapped for a form that suits its neighbour.
    private readonly Feature[] _plainForms = [Feature.Parse("-calt"), Feature.Parse("-liga")];

    public Typeface()
    {
        _typeface = SKTypeface.FromData(_file);
        _outlines = new SKFont(_typeface, _typeface.UnitsPerEm) { Hinting = SKFontHinting.None };
        using var blob = new Blob(_file.Data, (int)_file.Size, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        _spacing = new Font(face);
    }

    /// <summary>Loads the libraries behind the letters, which another thread can do while the window opens.</summary>
    public static void WarmUp()
    {
        using var typeface = new Typeface();
        typeface.Advance('A', 'V');
        typeface.Shape('A', 1).Dispose();
    }

    /// <summary>The distance from a letter to the next, kerning included.</summary>
    public float Advance(char letter, char next)
    {
        if (!_advances.TryGetValue((letter, next), out var advance))
        {
            using var pair = new Buffer();
            pair.AddUtf16([letter, next]);
            pair.GuessSegmentProperties();
            _spacing.Shape(pair, _plainForms);
            _advances[(letter, next)] = advance = pair.GetGlyphPositionSpan()[0].XAdvance / (float)_typeface.UnitsPerEm;
        }

        return advance;
    }

    /// <summary>A letter's shape at a size, y down from its baseline.</summary>
    public SKPath Shape(char letter, float size)
    {
        var path = _outlines.GetGlyphPath(_outlines.GetGlyph(letter)) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / _outlines.Size, size / _outlines.Size));
        return path;
    }

    public void Dispose()
    {
        _spacing.Dispose();
        _outlines.Dispose();
        _typeface.Dispose();
        _file.Dispose();
    }

    /// <summary>The package keeps its fonts in one resource: an index of (path, offset, size), then the files.</summary>
    private static byte[] Unpack()
    {
        var package = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, Package));
        using var reader = new BinaryReader(package.GetManifestResourceStream(Archive)!);
        var (indexLength, _, count) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        for (var i = 0; i < count; i++)
        {
            if ((reader.ReadString(), reader.ReadInt32(), reader.ReadInt32()) is (Cut, var offset, var size))
            {
                reader.BaseStream.Position = sizeof(int) + indexLength + offset;
                return reader.ReadBytes(size);
            }
        }

        throw new InvalidDataException($"{Package} does not hold {Cut}.");
    }
}
