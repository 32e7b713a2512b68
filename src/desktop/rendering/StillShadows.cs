using System.Runtime.InteropServices;

namespace Zephrad.Desktop;

/// <summary>
/// The shadows of what stands still around the sharp shadow map, kept in a map twice as wide with texels of the same size. The
/// sharp map starts each frame as a copy of its part of this one, and only what moves is drawn into it again. The next of these
/// maps is drawn a few casters a frame while the camera is still well inside the present one.
/// </summary>
sealed class StillShadows
{
    const int Scale = 2;

    /// <summary>The frames over which the next map is drawn: all at once would be felt as a jolt.</summary>
    const int DrawingFrames = 10;

    /// <summary>
    /// Something that the camera gives up nearer than this may yet shade the sharp map's box, so it is drawn with what moves.
    /// </summary>
    const float NearestGivenUp = 100;

    readonly StillMap present, next;
    readonly List<MeshRenderer> undrawn = [], moving = [];

    /// <summary>Casters that have moved since they were drawn here, and so are never drawn here again.</summary>
    readonly HashSet<MeshRenderer> movers = [];

    bool isDrawing;

    public StillShadows(Func<ShadowMap> newMap) => (present, next) = (new(newMap()), new(newMap()));

    /// <summary>
    /// Keeps the maps up to date and draws a little of the next one; gives the map that the sharp one can start from, if any.
    /// </summary>
    public ShadowMap? Prepare(Vector3 toSun, Vector3 sharpCenter, float sharpReach, int sharpTexels, float detailShare)
    {
        var shape = new Shape(toSun, sharpReach * Scale, sharpTexels * Scale, detailShare);
        present.IsValid = present.IsValid && present.Shape == shape && present.HoldsStill(movers);
        if (isDrawing && next.Shape != shape)
            isDrawing = false;

        // Half the room that the sharp map has in the present one, since the next takes a few frames to draw.
        float drift = Vector3.Distance(sharpCenter, present.Center), room = sharpReach * (Scale - 1) / 2;
        if (!isDrawing && (!present.IsValid || drift > room))
        {
            // Ahead, where the camera is likely to go on, unless it has jumped: then there is no telling.
            bool hasJumped = !present.IsValid || drift > 2 * room;
            next.Begin(shape, hasJumped ? sharpCenter : sharpCenter + (sharpCenter - present.Center) * (room / drift), undrawn, movers);
            isDrawing = true;
        }

        if (isDrawing && next.DrawSome(undrawn, DrawingFrames))
        {
            isDrawing = false;
            present.TakeOver(next);
        }

        return present.IsValid ? present.Map : null;
    }

    /// <summary>Lets go of the casters, as when the camera is indoors, where nothing of the street is wanted.</summary>
    public void Forget()
    {
        present.Forget();
        next.Forget();
        isDrawing = false;
        undrawn.Clear();
        movers.Clear();
    }

    /// <summary>The casters that the map given by <see cref="Prepare"/> does not hold.</summary>
    public ReadOnlySpan<MeshRenderer> NotHeld(List<MeshRenderer> casters)
    {
        moving.Clear();
        foreach (var caster in casters)
        {
            if (!present.Holds(caster))
                moving.Add(caster);
        }

        return CollectionsMarshal.AsSpan(moving);
    }

    readonly record struct Shape(Vector3 ToSun, float Reach, int Texels, float DetailShare);

    readonly record struct Held(Mesh Mesh, int Pose);

    /// <summary>A map with the casters drawn into it, each as it stood.</summary>
    sealed class StillMap(ShadowMap map)
    {
        Dictionary<MeshRenderer, Held> held = [];
        ShadowMap map = map;

        public ShadowMap Map => map;
        public Shape Shape { get; private set; }
        public Vector3 Center { get; private set; }
        public bool IsValid { get; set; }

        public bool Holds(MeshRenderer caster) => held.ContainsKey(caster);

        public void Forget()
        {
            IsValid = false;
            held.Clear();
        }

        /// <summary>Whether all it holds still stands as it was drawn; each one that has moved is added to the movers.</summary>
        public bool HoldsStill(HashSet<MeshRenderer> movers)
        {
            bool isStill = true;
            foreach (var (caster, was) in held)
            {
                if (!caster.IsRunning)
                {
                    isStill = false;
                }
                else if (was != new Held(caster.Mesh, caster.Object.PoseVersion))
                {
                    movers.Add(caster);
                    isStill = false;
                }
            }

            return isStill;
        }

        /// <summary>Empties the map at its new place, and lists what it is to hold.</summary>
        public void Begin(Shape shape, Vector3 center, List<MeshRenderer> undrawn, HashSet<MeshRenderer> movers)
        {
            (Shape, Center, IsValid) = (shape, center, false);
            map.Begin(shape.ToSun, center, shape.Reach, SunShadows.NearDepthReach, shape.Texels);
            held.Clear();
            undrawn.Clear();
            movers.RemoveWhere(static mover => !mover.IsAlive());
            map.Gather(undrawn, Graphics.Renderers);
            int still = 0;
            for (int i = 0; i < undrawn.Count; i++)
            {
                if (IsStill(undrawn[i], shape.DetailShare) && !movers.Contains(undrawn[i]))
                    undrawn[still++] = undrawn[i];
            }

            CollectionsMarshal.SetCount(undrawn, still);
        }

        /// <summary>Draws the next share of what is left; true once it is all drawn.</summary>
        public bool DrawSome(List<MeshRenderer> undrawn, int frames)
        {
            int kept = Math.Max(0, undrawn.Count - Math.Max(1, (undrawn.Count + held.Count + frames - 1) / frames));
            var batch = CollectionsMarshal.AsSpan(undrawn)[kept..];
            foreach (var caster in batch)
                held[caster] = new Held(caster.Mesh, caster.Object.PoseVersion);
            map.Add(batch);
            CollectionsMarshal.SetCount(undrawn, kept);
            IsValid = kept == 0;
            return IsValid;
        }

        /// <summary>Swaps places with the other, newly drawn one.</summary>
        public void TakeOver(StillMap other)
        {
            (map, other.map) = (other.map, map);
            (held, other.held) = (other.held, held);
            (Shape, Center, IsValid) = (other.Shape, other.Center, other.IsValid);
            other.IsValid = false;
        }

        /// <summary>
        /// Opaque, at its finest level of detail, kept until far away, and carried by no body: a body that sleeps now, such as a
        /// bench's, may be knocked flying by the next car.
        /// </summary>
        static bool IsStill(MeshRenderer renderer, float detailShare) =>
            renderer.CastsShadow && renderer.Material.Blend == Blend.Opaque && renderer.MinDistance == 0
            && (renderer.IsLandmark || renderer.MaxDistance * detailShare >= NearestGivenUp)
            && renderer.Object.GetInParents<Body>() is null;
    }
}
