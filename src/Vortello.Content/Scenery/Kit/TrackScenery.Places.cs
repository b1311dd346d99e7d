namespace Vortello.Content;

// Finding places, and filling them with groups. A group leaves out whatever would touch a road, water or another prop.
public abstract partial class TrackScenery
{
    /// <summary>Walls, their posts and the chevrons stand within this of the road.</summary>
    const float Roadside = 150;

    /// <summary>Props in a group may overlap by this share of their radii, as the crowns of trees do.</summary>
    const float Huddle = 0.35f;

    readonly List<(Vector3 Centre, float Radius)> taken = [];

    /// <summary>On the land, so far to the right of the road's middle (negative: left), and facing the road.</summary>
    protected PropPlace Beside(float distance, float offset) =>
        new(layout.LandAt(distance, offset), layout.Road.At(distance).Yaw - MathF.Sign(offset) * 90);

    /// <summary>On the land beside the road, and facing whoever is as far along the lap as the viewpoint.</summary>
    protected PropPlace SeenFrom(float viewpoint, float distance, float offset)
    {
        var foot = layout.LandAt(distance, offset);
        return new(foot, Angles.YawOf(layout.Road.At(viewpoint).Position - foot));
    }

    /// <summary>On the road's middle and facing those who come: for arches and whatever else spans it.</summary>
    protected PropPlace Across(float distance) => new(layout.Road.At(distance).Position, layout.Road.At(distance).Yaw + 180);

    /// <summary>Keeps later groups out of a circle.</summary>
    protected void Reserve(Vector3 centre, float radius) => taken.Add((centre with { Y = 0 }, radius));

    /// <summary>Stands a prop on the land below a place, if there is room for it.</summary>
    protected bool TryPut(Prop prop, PropPlace place)
    {
        var (foot, radius) = (layout.Terrain.Under(place.Position), prop.Radius * place.Scale);
        var isFree = layout.ClearanceAt(foot) > Roadside + radius && !(foot.Y < layout.Plan.Terrain.WaterLevel) &&
            taken.TrueForAll(other =>
                Vector3.Distance(other.Centre, foot with { Y = 0 }) > (other.Radius + radius) * (1 - Huddle));
        if (isFree)
            Put(prop, place with { Position = foot });
        return isFree;
    }

    /// <summary>A clump of up to so many props, the biggest in its middle, each turned, sized and tinted differently.</summary>
    protected void Grove(PropPlace middle, float radius, int count, params Prop[] props)
    {
        for (var i = 0; i < count; i++)
        {
            var outward = MathF.Sqrt((float)i / count);
            var place = middle.Turned(Dice.Between(0, 360));
            var tint = Colour.FromVector(new(Dice.Between(0.88f, 1), Dice.Between(0.92f, 1), Dice.Between(0.88f, 1), 1));
            TryPut(Dice.Pick(props), place
                .Shifted(0, 0, outward * radius / middle.Scale)
                .Turned(Dice.Between(0, 360))
                .Scaled(Dice.Between(0.85f, 1.15f) * float.Lerp(1.2f, 0.8f, outward))
                .Tinted(tint * (middle.Tint ?? Colour.White)));
        }
    }

    /// <summary>Places about a step apart along a stretch, so far to the right of the road's middle and facing it.</summary>
    protected IEnumerable<PropPlace> Along(RoadSpan span, float step, float offset) =>
        span.Every(step).Select(distance => Beside(distance, offset));

    /// <summary>Uneven places on both sides of a stretch, about a step apart and between two offsets from its middle.</summary>
    protected IEnumerable<PropPlace> Strewn(RoadSpan span, float step, float nearest, float farthest) =>
        from piece in span.Pieces(step)
        from side in new[] { -1, 1 }
        select Beside(piece.At(Dice.Fraction()), side * Dice.Between(nearest, farthest));
}
