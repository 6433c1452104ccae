using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;
using Tovi.Generic.Extensions;

namespace Tovi.Generic;

/// <summary>A closed interval with ordered bounds. In text and XML it stands as <c>(0.5;2)</c>.</summary>
[Serializable]
public class FloatRange : IXmlSerializable
{
    private float _lower;
    private float _upper;

    public FloatRange()
    {
    }

    public FloatRange(float lower, float upper) => (_lower, _upper) = lower < upper ? (lower, upper) : (upper, lower);

    public FloatRange(FloatRange r) => (_lower, _upper) = (r._lower, r._upper);

    public float Lower => _lower;

    public float Upper => _upper;

    public float Middle => (_lower + _upper) * 0.5f;

    public float Distance => _upper - _lower;

    public static bool operator ==(FloatRange? left, FloatRange? right) => Equals(left, right);

    public static bool operator !=(FloatRange? left, FloatRange? right) => !Equals(left, right);

    /// <summary>Reads <c>2.5</c>, <c>2-5</c> or <c>(-1;2)</c>, with either decimal point.</summary>
    public static FloatRange Parse(string str)
    {
        var (first, second) = RangeText.ReadBounds(str, Generic.Parse.ToFloat);
        return new FloatRange(first, second);
    }

    /// <summary>The point at a fraction of the way, which is not clamped.</summary>
    public float Lerp(float t) => _lower + (Distance * t);

    public float GetRandom() => GetRandom(RandomUtils.Random);

    /// <summary>A point of the interval. An interval of one point draws nothing from the generator.</summary>
    public float GetRandom(Random random) => _lower == _upper ? _lower : Lerp(random.NextFloat());

    public bool Contains(float v) => _lower <= v && v <= _upper;

    /// <summary>True when the intervals overlap or touch.</summary>
    public bool Intersect(FloatRange range) => _upper >= range._lower && range._upper >= _lower;

    public float Clamp(float v) => Math.Clamp(v, _lower, _upper);

    public override bool Equals(object? obj) =>
        obj is FloatRange other && _lower == other._lower && _upper == other._upper;

    public override int GetHashCode() => (int)_lower ^ (int)_upper;

    public override string ToString() => $"({_lower};{_upper})";

    public XmlSchema? GetSchema() => null;

    public void ReadXml(XmlReader reader)
    {
        var read = Parse(reader.ReadElementContentAsString());
        (_lower, _upper) = (read._lower, read._upper);
    }

    public void WriteXml(XmlWriter writer) => writer.WriteString(ToString());
}
