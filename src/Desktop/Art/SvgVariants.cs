using System.Xml.Linq;

namespace Skyneck.Desktop;

/// <summary>
/// One file holds all looks of a figure. An element with <c>data-variants="2 3"</c> is drawn only in those variants,
/// and <c>data-colours-2="#old>#new …"</c> on the root swaps colours for variant 2.
/// </summary>
static class SvgVariants
{
    public const string Plain = "base";

    const string OnlyIn = "data-variants";
    const string SwapsFor = "data-colours-";

    public static IEnumerable<string> NamesIn(XElement svg)
    {
        var recoloured = svg.Attributes()
            .Select(attribute => attribute.Name.LocalName)
            .Where(name => name.StartsWith(SwapsFor, StringComparison.Ordinal))
            .Select(name => name[SwapsFor.Length..]);
        var added = svg.Descendants().Attributes(OnlyIn).SelectMany(Words);
        return recoloured.Concat(added).Order(StringComparer.Ordinal).Prepend(Plain).Distinct();
    }

    /// <summary>Turns the document into that one variant.</summary>
    public static void Apply(XElement svg, string variant)
    {
        svg.Descendants().Where(element => element.Attribute(OnlyIn) is { } list && !Words(list).Contains(variant)).Remove();

        var swaps = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var swap in svg.Attributes(SwapsFor + variant).SelectMany(Words).Select(word => word.Split('>')))
            swaps[swap[0]] = swap[^1];

        foreach (var paint in svg.DescendantsAndSelf().Attributes())
        {
            if (paint.Name.LocalName is "fill" or "stroke" or "stop-color" && swaps.TryGetValue(paint.Value, out var swapped))
                paint.Value = swapped;
        }
    }

    public static string[] Words(XAttribute list) => list.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
}
