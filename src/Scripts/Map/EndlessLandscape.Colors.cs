/*
 * On each call BlendColors ranks the four quads nearest to the hero into _nearestQuads, then mixes
 * their colours for sky, background and fog with the same two shares. It does nothing without a
 * hero, a background or at least four quads.
 */
using Stage.Rendering;

namespace Tovi.Mossle;

// The colours of sky, background and fog, blended from the four colour quads nearest to the hero.
public sealed partial class EndlessLandscape
{
    private readonly Quad[] _nearestQuads = new Quad[4];
    private MapBackground? _mapBackground;
    private Quad[] _quads = [];

    public Color GetLerp4BgColor(IReadOnlyList<Quad> orderedQuads) => GetLerp4Color(orderedQuads, "Background");

    public Color GetLerp4FogColor(IReadOnlyList<Quad> orderedQuads) => GetLerp4Color(orderedQuads, "Fog");

    public Color GetLerp4ImgColor(IReadOnlyList<Quad> orderedQuads) => GetLerp4Color(orderedQuads, "Sky");

    /// <param name="orderedQuads">At least four, nearest to the active hero first.</param>
    /// <param name="target">"Sky", "Background" or "Fog".</param>
    public Color GetLerp4Color(IReadOnlyList<Quad> orderedQuads, string target)
    {
        // The first quad is the corner, and the second and third give the axes; the fourth lends
        // only its colour. With quads at (0,0,0), (10,0,0) and (0,0,10) and the hero at (4,0,3),
        // across is 0.4 and along 0.3, so the four colours weigh 0.42, 0.28, 0.18 and 0.12.
        Vector3 origin = orderedQuads[0].Transform.Position;
        Vector3 hero = ActiveHero!.Transform.Position - origin;
        float across = ShareAlong(orderedQuads[1].Transform.Position - origin, hero);
        float along = ShareAlong(orderedQuads[2].Transform.Position - origin, hero);

        Color near = ColorOf(orderedQuads[0], target).LerpTo(ColorOf(orderedQuads[1], target), across);
        Color far = ColorOf(orderedQuads[2], target).LerpTo(ColorOf(orderedQuads[3], target), across);
        return near.LerpTo(far, along);
    }

    /// <summary>
    /// Projects the point on the axis, clamped to 0..1. Two quads at the same place give 0 instead
    /// of a division by zero.
    /// </summary>
    private static float ShareAlong(Vector3 axis, Vector3 point) =>
        axis.Length() > Vectors.Epsilon ? Scalar.Clamp01(Vector3.Dot(point, axis) / axis.LengthSquared()) : 0;

    private static Color ColorOf(Quad quad, string target) => target switch
    {
        "Sky" => quad.BgSkyColor,
        "Background" => quad.BgImgColor,
        "Fog" => quad.FogColor,
        _ => Color.White,
    };

    private void BlendColors()
    {
        if (ActiveHero is null || _mapBackground is null || _quads.Length < _nearestQuads.Length)
        {
            return;
        }

        FindNearestQuads(ActiveHero.Transform.Position);

        // The sky takes the "Background" blend and the background the "Sky" blend. The quads are coloured to suit.
        _mapBackground.SetSkyColor(GetLerp4BgColor(_nearestQuads));
        _mapBackground.SetBacgroundColor(GetLerp4ImgColor(_nearestQuads));
        Fog.Current?.Color = GetLerp4FogColor(_nearestQuads);
    }

    private void FindNearestQuads(Vector3 hero)
    {
        for (int rank = 0; rank < _nearestQuads.Length; rank++)
        {
            float nearest = float.PositiveInfinity;
            foreach (Quad quad in _quads)
            {
                float distance = Vector3.DistanceSquared(quad.Transform.Position, hero);
                // Only the ranks filled in this call are searched, since the later slots still
                // hold quads of the previous call. On equal distances the earlier quad wins.
                if (distance < nearest && Array.IndexOf(_nearestQuads, quad, 0, rank) < 0)
                {
                    nearest = distance;
                    _nearestQuads[rank] = quad;
                }
            }
        }
    }
}
