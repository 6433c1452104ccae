using System.Xml.Linq;
using SkiaSharp;

namespace Stage.Rendering;

/// <summary>Reads shapes out of drawings, so that what is played with is exactly what is seen.</summary>
public static class Contour
{
    /// <summary>Points about a step apart along the path of that id in an art file, in its units with y up.</summary>
    /// <exception cref="ArgumentException">There is no such path.</exception>
    public static Vector2[] Trace(string artFile, string id, float step)
    {
        string data = XDocument.Parse(Resources.Text($"art/{artFile}.svg") ?? "<svg/>").Descendants()
            .FirstOrDefault(element => element.Attribute("id")?.Value == id)?.Attribute("d")?.Value
            ?? throw new ArgumentException($"The art file '{artFile}' has no path '{id}'.");
        using SKPath path = SKPath.ParseSvgPathData(data);
        using var measure = new SKPathMeasure(path, forceClosed: true);
        int count = (int)MathF.Ceiling(measure.Length / step);
        return
        [
            .. from index in Enumerable.Range(0, count)
               let point = measure.GetPosition(measure.Length * index / count)
               select new Vector2(point.X, -point.Y),
        ];
    }
}
