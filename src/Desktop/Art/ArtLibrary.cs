using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;
using Svg.Skia;

namespace Skyneck.Desktop;

/// <summary>The SVG pictures by key ("enemies/bat", "enemies/bat@2"), read on first use. Needs no window; threads may share it.</summary>
public sealed class ArtLibrary(string folder)
{
    readonly ConcurrentDictionary<string, Artwork?> loaded = new();

    /// <summary>The art that ships beside the executable.</summary>
    public ArtLibrary() : this(Path.Combine(AppContext.BaseDirectory, "art")) { }

    /// <summary>Every picture and each of its variants, in order.</summary>
    public IEnumerable<string> Keys =>
        from file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        let name = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/')
        from variant in SvgVariants.NamesIn(XElement.Load(file))
        select variant == SvgVariants.Plain ? name : $"{name}@{variant}";

    public bool Has(string key) => Find(key) is not null;

    /// <summary>The picture, or null if there is no such file or the file has no such variant.</summary>
    public Artwork? Find(string key) => loaded.GetOrAdd(key, static (key, library) => library.Load(key), this);

    Artwork? Load(string key)
    {
        var parts = key.Split('@', 2);
        var file = Path.Combine(folder, parts[0] + ".svg");
        var variant = parts.ElementAtOrDefault(1) ?? SvgVariants.Plain;
        if (!File.Exists(file))
            return null;

        var svg = XElement.Load(file);
        if (!SvgVariants.NamesIn(svg).Contains(variant))
            return null;

        SvgVariants.Apply(svg, variant);
        var viewBox = SvgVariants.Words(svg.Attribute("viewBox") ?? throw new InvalidDataException($"{file} has no viewBox."));
        svg.SetAttributeValue("width", viewBox[2]);
        svg.SetAttributeValue("height", viewBox[3]);
        var size = new Vector2(float.Parse(viewBox[2], CultureInfo.InvariantCulture), float.Parse(viewBox[3], CultureInfo.InvariantCulture));

        using var reader = new SKSvg();
        var picture = reader.FromSvg(svg.ToString(SaveOptions.DisableFormatting));
        return new Artwork(size, canvas => canvas.DrawPicture(picture));
    }
}
