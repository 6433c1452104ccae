/*
 * Splits an SVG file into pictures that can each be rendered alone. The constructor parses the
 * markup once, indexes elements by id when the file is a sheet, and registers each picture with
 * its bounds. The full document of a picture is put together only when its SvgPicture asks for it,
 * by gathering the definitions its body refers to from this file and then from the palette.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Stage.Rendering;

/// <summary>An SVG file: one picture, or a sheet with a picture for each of its symbols.</summary>
internal sealed partial class ArtFile
{
    private const string SvgNamespace = "http://www.w3.org/2000/svg";

    private readonly Dictionary<string, string> _definitions = [];
    private readonly ArtFile? _palette;

    /// <summary>Reads sizes and markup only. Ids that the file lacks are looked for in the palette.</summary>
    public ArtFile(string name, string markup, ArtFile? palette = null)
    {
        _palette = palette;
        var root = XElement.Parse(markup);
        var symbols = root.Descendants().Where(element => element.Name.LocalName == "symbol").ToList();
        // A file with neither symbols nor a viewBox falls through and yields no pictures, only
        // definitions, which is enough for a palette.
        if (symbols.Count == 0 && root.Attribute("viewBox") is not null)
        {
            AddPicture(name, root, Inherited(root), string.Concat(root.Elements().Select(Markup)));
            return;
        }

        // SVG does not draw a symbol in place, so each becomes a group. This must come before any
        // markup is stored below, or the stored text would still say symbol.
        symbols.ForEach(symbol => symbol.Name = symbol.Name.Namespace + "g");
        foreach (var element in root.Descendants().Where(element => element.Attribute("id") is not null))
        {
            // The first element with an id wins; later duplicates are ignored.
            _definitions.TryAdd(element.Attribute("id")!.Value, Markup(element));
        }

        foreach (var symbol in symbols)
        {
            var id = symbol.Attribute("id")?.Value
                ?? throw new InvalidDataException($"A symbol of '{name}' has no id.");
            AddPicture($"{name}/{id}", symbol, Inherited(root), _definitions[id]);
        }
    }

    /// <summary>The file's pictures by their full names.</summary>
    public Dictionary<string, Picture> Pictures { get; } = [];

    /// <summary>
    /// Also finds xlink:href, since nothing anchors the start of the match.
    /// </summary>
    [GeneratedRegex("""(?:url\(#|href="#)([^)"]+)""")]
    private static partial Regex Reference { get; }

    private static string Markup(XElement element) => element.ToString(SaveOptions.DisableFormatting);

    /// <summary>The paint that the root element hands down to every shape.</summary>
    private static string Inherited(XElement root) => string.Join(
        ' ',
        root.Attributes().Where(attribute => attribute.Name.LocalName.Split('-')[0] is "fill" or "stroke"));

    private static Rect ReadBounds(string name, string viewBox)
    {
        var numbers = viewBox.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
        // SVG's y runs down and the bounds' y runs up, so the top edge is negated: "0 10 100 50"
        // gives a rectangle from y -60 to -10. A missing viewBox arrives as an empty text and
        // throws here.
        return numbers is [var left, var top, > 0 and var width, > 0 and var height]
            ? new Rect(left, -top - height, width, height)
            : throw new InvalidDataException($"The picture '{name}' has no usable viewBox.");
    }

    private void AddPicture(string name, XElement element, string paint, string body)
    {
        var viewBox = element.Attribute("viewBox")?.Value ?? "";
        var bounds = ReadBounds(name, viewBox);
        var size = FormattableString.Invariant($"width=\"{bounds.Width}\" height=\"{bounds.Height}\"");
        var head = $"<svg xmlns=\"{SvgNamespace}\" viewBox=\"{viewBox}\" {size} {paint}>";
        // The lambda runs later, possibly on another thread, and reads the definitions, so they
        // must not change after construction.
        Pictures[name] = new SvgPicture(name, bounds, () => $"{head}<defs>{DefinitionsFor(body)}</defs>{body}</svg>");
    }

    /// <summary>What the markup refers to, directly or not, so that a picture never pays for its whole sheet.</summary>
    private string DefinitionsFor(string body)
    {
        var found = new StringBuilder();
        var included = new List<string> { body };
        // The list grows while it is walked, so references inside added definitions are followed
        // too: a body using a, which uses b, gets both.
        for (var next = 0; next < included.Count; next++)
        {
            foreach (Match reference in Reference.Matches(included[next]))
            {
                var id = reference.Groups[1].Value;
                // An id already present, even nested in other markup, is not added again. This
                // avoids duplicates and ends circular references.
                var isIncluded = included.Exists(markup => markup.Contains($" id=\"{id}\"", StringComparison.Ordinal));
                if (!isIncluded && Definition(id) is { } definition)
                {
                    included.Add(definition);
                    found.Append(definition);
                }
            }
        }

        return found.ToString();
    }

    private string? Definition(string id) => _definitions.GetValueOrDefault(id) ?? _palette?.Definition(id);
}
