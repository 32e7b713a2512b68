/*
 * Walks along one arm of a road in even steps and gives each step a lamp, a tree, an oddment or
 * nothing. Line does the walking and asks LampOf, TreeOf and OddmentOf in that order; the first
 * with something for the step wins. One random species number is drawn per call and handed to the
 * choices of lamp and tree, so that a row can match. Where the next arm leads away nearly
 * opposite, DressHead fills the kerb between the two.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>Lines the right-hand kerb of a road with lamps, trees and furniture, in a rhythm that the district sets.</summary>
static class StreetDressing
{
    const float Step = 7.5f, FromKerb = 1.3f, SignalClearance = 14, PullOut = 8;

    public static void Line(Site site, Arm arm, Func<Vector2, District> districtAt)
    {
        float from = arm.StopLine + 2, to = arm.Road.Length - arm.Far.StopLine - SignalClearance;
        // Rounding down stretches the gaps rather than crowding them: 100 metres give 13 steps of
        // about 7.7.
        int steps = (int)((to - from) / Step), species = site.Random.Range(0, 12);
        for (int i = 0; i <= steps; i++)
        {
            float at = Maths.Lerp(from, to, (float)i / steps);
            // Without a lay-by both comparisons are with null, and so false. The second keeps the
            // 8 metres after a lay-by clear as well.
            if (arm.LayBy?.DepthAt(at) > 0 || arm.LayBy?.DepthAt(at - PullOut) > 0)
                continue;

            var place = arm.At(at, arm.Road.HalfWidth + FromKerb);
            var district = districtAt(place);
            float facing = (-arm.DirectionAt(at).Right).Heading;
            site.MoveTo(place);
            // Lamps come before the test for pavements, so a road without them is still lit.
            if (i % 4 == 0)
                site.Place(LampOf(district, arm.Road, species), place.AtHeight(Road.KerbHeight), 1, facing, isInReach: true);
            else if (!arm.Road.HasPavements)
                continue;
            else if (TreeOf(site, district, arm.Road, i, species) is { } tree)
                PlantInPit(site, tree, place, arm.DirectionAt(at), district);
            else if (OddmentOf(site, district, arm.Road, i) is { } oddment)
                site.Place(oddment, place.AtHeight(Road.KerbHeight), 1, facing, isInReach: true);
        }

        // For unit directions, a product below -0.85 means that the arms are more than about 148
        // degrees apart.
        if (arm.Road.HasPavements && Vector2.Dot(arm.Direction, arm.Next.Direction) < -0.85f)
            DressHead(site, arm.Corner, districtAt(arm.At(arm.SetBack, arm.Road.HalfWidth)), species);
        if (arm.IsStart && arm.Road.Kind == RoadKind.Street && arm.Junction.District == District.OldTown)
            Bunting.Hang(site, arm);
    }

    /// <summary>
    /// Trees across the head of a junction show from afar that the road does not go on. Corners stay clear, to be cut.
    /// </summary>
    static void DressHead(Site site, Polyline kerb, District district, int species)
    {
        foreach (float share in (float[])[0.25f, 0.5f, 0.75f])
        {
            // The offset is negative here and positive in Line, because the pavement lies on the
            // other side of this line. The heading is turned round to match, so props still face
            // back over the kerb.
            var (place, direction) = (kerb.At(kerb.Length * share, -FromKerb), kerb.DirectionAt(kerb.Length * share));
            var seat = district == District.Harbour ? Furniture.Crates : Furniture.Bench;
            site.MoveTo(place);
            if (share != 0.5f && SpeciesOf(site, district, species) is { } tree)
                PlantInPit(site, tree, place, direction, district);
            else
                site.Place(seat, place.AtHeight(Road.KerbHeight), 1, direction.Right.Heading, isInReach: true);
        }
    }

    static Prop LampOf(District district, Road road, int species) => district switch
    {
        District.Downtown => Furniture.BannerLamps[species % 2],
        District.OldTown or District.Park or District.Cape or District.Seafront when road.HasPavements => Furniture.Lantern,
        _ => Furniture.StreetLamp,
    };

    static Prop? TreeOf(Site site, District district, Road road, int step, int species)
    {
        // The three districts form one pattern, so the test for an avenue applies to them all.
        bool isCloseSet = district is District.Seafront or District.Park
            || (road.Kind == RoadKind.Avenue && district is District.Downtown or District.Midtown or District.OldTown);
        // Lamps hold steps 0, 4 and 8. Close-set trees take 1, 3, 5 and 7, which leaves 2 and 6
        // for oddments; other trees take 2, 6 and 10, which leaves the odd steps.
        bool hasRoom = isCloseSet ? step % 2 == 1 : step % 4 == 2 && district != District.OldTown;
        return hasRoom ? SpeciesOf(site, district, species) : null;
    }

    /// <summary>
    /// The last case keeps one kind for the whole row: species 5 gives Broadleaves[1] at each step,
    /// while a seafront picks a palm afresh for each tree. Null in the harbour sends Line on to
    /// OddmentOf, and DressHead to its crates.
    /// </summary>
    static Prop? SpeciesOf(Site site, District district, int species) => district switch
    {
        District.Seafront => site.Pick(Trees.Palms),
        District.Cape => Trees.Cypress,
        District.Harbour => null,
        District.Park or District.Suburbs => species % 4 == 0 ? Trees.Blossom : site.Pick(Trees.Broadleaves),
        _ => species == 0 ? Trees.Golden : Trees.Broadleaves[species % Trees.Broadleaves.Length],
    };

    static Prop? OddmentOf(Site site, District district, Road road, int step)
    {
        // Step 6 gets here only when TreeOf gave nothing, so a suburban avenue, which has a tree
        // there, gets no shelter.
        if (step == 6 && road.Kind == RoadKind.Avenue && site.Random.Chance(0.5f))
            return Furniture.BusShelter;
        if (step is 1 or 2 && site.Random.Chance(0.4f))
            return site.Pick(Furniture.Signposts);

        // An entry that is repeated is likelier to be picked, and the nulls are the chance of
        // leaving the step empty.
        return district switch
        {
            District.OldTown =>
                site.Pick(null, null, null, site.Pick(Furniture.CafeTables), Furniture.Planter, Furniture.Bench, Furniture.Bin),
            District.Downtown or District.Midtown =>
                site.Pick(null, null, Furniture.Planter, Furniture.Bench, Furniture.Bin, Furniture.Hydrant, Furniture.PosterColumn),
            District.Seafront or District.Park => site.Pick(null, Furniture.Bench, Furniture.Bench, Furniture.Bin),
            District.Harbour => site.Pick(null, null, null, null, Furniture.Crates, Furniture.Hydrant),
            _ => site.Random.Chance(0.1f) ? Furniture.Hydrant : null,
        };
    }

    static void PlantInPit(Site site, Prop tree, Vector2 place, Vector2 along, District district)
    {
        site.Plant(tree, place, 0.95f, isInReach: true);
        // The grass lies 0.02 above the pavement, as two surfaces at one height would flicker.
        if (district is not (District.Suburbs or District.Park or District.Greenbelt))
            site.Trim.Flat(Grass.Shaded(0.85f), Road.KerbHeight + 0.02f, Shapes.Rectangle(place, along, 1.5f, 2.2f));
    }
}
