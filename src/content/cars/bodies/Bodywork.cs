/*
 * Builds the meshes of a car from its design at one of three levels of detail. The constructor
 * does all the work: it picks the paints, lofts the body and then the cabin that stands on it,
 * lets the Add methods fill shared mesh builders, and finally mirrors the halves and publishes the
 * meshes. A point on a skin is given by a place, which runs round the outline from the middle of
 * the nose at 0 to the middle of the tail at 5, with the flank from 2 to 3, and by a level, which
 * climbs the wall from 0 to 1 and then goes inwards over the top.
 */
namespace Zephrad.Content;

enum CarDetail { Distant, Street, Showroom }

/// <summary>
/// Shapes the right half of a car from its design: the lofted body and glasshouse here, what is fitted to them alongside.
/// </summary>
sealed partial class Bodywork
{
    const float ArchGap = 0.05f, Camber = 0.05f, TyreWidth = 0.26f;

    // How far the wall is drawn in from sill to shoulder: the flank is waisted, and each end has a bumper that stands proud.
    static readonly SmoothCurve FlankInset = new((0, 0.025f), (0.12f, 0.012f), (0.3f, 0.028f), (0.72f, 0), (0.82f, 0.006f), (1, 0.045f));
    /// <summary>
    /// Keys are levels up the wall and values are metres inwards, so the bumper stands furthest out
    /// at level 0.42 and the foot lies 0.07 behind it.
    /// </summary>
    static readonly SmoothCurve EndInset = new((0, 0.07f), (0.14f, 0.015f), (0.42f, 0), (0.54f, 0.03f), (0.8f, 0.04f), (1, 0.07f));

    readonly CarDesign design;
    readonly BodyShape shape;
    readonly CarDetail detail;
    readonly Loft body, cabin;
    readonly Surface paint, roofPaint;
    /// <summary>
    /// The three halves are mirrored when the meshes are built; what goes into unmirrored or
    /// plateFaces appears once, as it was added.
    /// </summary>
    readonly MeshBuilder half = new(), lampHalf = new(), mirrorHalf = new(), unmirrored = new(), plateFaces = new();

    public Bodywork(CarDesign design, CarDetail detail)
    {
        (this.design, this.detail, shape) = (design, detail, design.Shape);
        paint = design.Has(CarTrim.TaxiSign) ? CarFinish.Paint with { Color = design.Paint, Tint = 0 } : CarFinish.Paint;
        // A black roof wins if a design has both flags.
        roofPaint = design.Has(CarTrim.BlackRoof) ? CarFinish.GlossBlack
            : design.Has(CarTrim.WhiteRoof) ? CarFinish.Fixed(0xF4F1EA, gloss: 1)
            : paint;
        body = LoftBody();
        cabin = LoftCabin();

        AddBody();
        AddCabin();
        AddNose();
        AddTail();
        AddTrim();
        // This must follow all the Add methods, because building releases the builders.
        Shell = BothHalves(half, unmirrored);
        BrakeLamps = BothHalves(lampHalf, new MeshBuilder());
        Mirrors = BothHalves(mirrorHalf, new MeshBuilder());
        PlateFaces = plateFaces.BuildAndRelease();
    }

    public Mesh Shell { get; }
    public Mesh BrakeLamps { get; }

    /// <summary>Apart from the shell of a fine car, because their long shadows would look like scratches on its doors.</summary>
    public Mesh Mirrors { get; }

    /// <summary>The lettered faces of a fine car's plates, to wear <see cref="NumberPlate.FaceOf"/>; empty on others.</summary>
    public Mesh PlateFaces { get; }

    public List<Vector3> Exhausts { get; } = [];

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public Vector3[] Hubs => [.. Axles.SelectMany(z => new[] { Hub(z) * new Vector3(-1, 1, 1), Hub(z) })];

    float[] Axles => [shape.Axles.Front, shape.Axles.Rear];
    float HalfWidth => shape.Width / 2;
    float ArchRadius => shape.WheelRadius + ArchGap;
    bool IsFine => detail == CarDetail.Showroom;
    bool IsDistant => detail == CarDetail.Distant;

    static Mesh BothHalves(MeshBuilder rightHalf, MeshBuilder whole)
    {
        var right = rightHalf.BuildAndRelease();
        whole.Add(right);
        using (whole.Scaled(new Vector3(-1, 1, 1)))
            whole.Add(right);
        return whole.BuildAndRelease();
    }

    /// <summary>
    /// Gives count + 1 values with both ends included: Steps(0, 2, 4) is 0, 0.5, 1, 1.5, 2. The
    /// count must be at least 1, as zero would divide zero by zero.
    /// </summary>
    static IEnumerable<float> Steps(float from, float to, int count) =>
        Enumerable.Range(0, count + 1).Select(i => float.Lerp(from, to, (float)i / count));

    /// <summary>
    /// 1 at no offset, about 0.37 at one width and about 0.02 at two.
    /// </summary>
    static float Bell(float offset, float width) => MathF.Exp(-offset * offset / (width * width));

    int ByDetail(int distant, int street, int showroom) => IsDistant ? distant : IsFine ? showroom : street;

    /// <summary>
    /// Puts the tyre's outer face 0.025 outside the half width: a car 1.94 wide has its hub at X =
    /// 0.865 and that face at 0.995.
    /// </summary>
    Vector3 Hub(float z) => new(HalfWidth - TyreWidth / 2 + 0.025f, shape.WheelRadius, z);

    float NearAxles(float z) => Bell(z - shape.Axles.Front, 0.62f) + Bell(z - shape.Axles.Rear, 0.7f);

    Loft LoftBody()
    {
        float sleek = shape.Sleekness, tip = shape.Length / 2;
        var corner = new Vector2(0.2f + 0.12f * sleek, 0.2f + 0.14f * sleek);
        var outline = new PlanOutline(tip, -tip, HalfWidth, corner, FrontBow: 0.05f + 0.15f * sleek, RearBow: 0.03f + 0.04f * sleek);
        // Foot and head share one outline, so the wall gets its shape from Inset.
        return new Loft(outline, outline, Floor, Deck, Inset, EdgeRadius: 0.05f + 0.015f * sleek);

        // The floor rises behind the rear axle, which lets the chase camera see the tyres.
        float Floor(Vector2 plan) => shape.Clearance + 0.22f * Maths.InverseLerp(shape.Axles.Rear - 0.3f, -tip, plan.Y);

        float Deck(Vector2 plan)
        {
            float across = plan.X / HalfWidth;
            // The swell is highest over an axle at 0.85 of the half width, where a Haunch of 0.055
            // raises the deck by about 0.08.
            float wings = shape.Haunch * 1.5f * NearAxles(plan.Y) * Bell(across - 0.85f, 0.36f);
            return shape.Deck[plan.Y] - Camber * across * across + wings;
        }

        float Inset(Vector2 plan, Vector2 outward, float level)
        {
            // Near an axle the haunch term fades to about nothing; between the axles it draws the
            // flank in, so the wings stand proud.
            float flank = FlankInset[level] + shape.Haunch * (1 - NearAxles(plan.Y)) * 0.8f;
            return float.Lerp(flank, EndInset[level], outward.Y * outward.Y);
        }
    }

    Loft LoftCabin()
    {
        float waist = HalfWidth - 0.115f - shape.Haunch * 1.1f;
        var foot = new PlanOutline(shape.Cabin.Front, shape.Cabin.Rear, waist, new(0.13f, 0.13f), FrontBow: 0.2f, RearBow: 0.07f);
        var head = new PlanOutline(shape.Roof.Front, shape.Roof.Rear, waist - shape.Tumblehome + 0.03f, new(0.11f, 0.11f), 0.1f, 0.05f);
        // The cabin's foot is sunk 0.02 into the body's top so that no gap shows between them.
        return new Loft(foot, head, plan => body.TopHeight(plan) - 0.02f, Roof, Bulge, EdgeRadius: 0.035f);

        float Roof(Vector2 plan)
        {
            // Runs from 1 at the roof's front to -1 at its rear and is 0 midway, so the arch takes
            // its full drop at both ends.
            float along = (2 * plan.Y - shape.Roof.Front - shape.Roof.Rear) / (shape.Roof.Front - shape.Roof.Rear);
            return shape.Roof.Height - shape.RoofArch * along * along - 0.035f * MathF.Pow(plan.X / head.HalfWidth, 2);
        }

        // A negative inset swells outwards. It is zero at foot and head and greatest halfway up,
        // at 0.0175 on the flank and 0.0575 at the ends.
        static float Bulge(Vector2 plan, Vector2 outward, float level) => -(0.07f + 0.16f * outward.Y * outward.Y) * level * (1 - level);
    }

    void AddBody()
    {
        float[] levels = IsDistant ? [0, 0.7f, 1, 2, 3]
            : IsFine ? [0, 0.13f, 0.3f, 0.43f, 0.55f, 0.72f, 0.84f, 1, 1.35f, 1.7f, 2, 2.15f, 2.35f, 2.65f, 3]
            : [0, 0.42f, 0.72f, 1, 2, 2.4f, 3];
        int perEnd = ByDetail(2, 4, 12);
        var arches = IsDistant ? [] : Axles.SelectMany(ArchStations);
        // Sheet joins neighbouring columns, so the arch stations must be sorted in among the even
        // steps. The ranges share places 2 and 3, and Distinct drops those repeats.
        float[] places =
        [
            .. Steps(0, 2, perEnd).Concat(Steps(2, 3, ByDetail(2, 2, 9))).Concat(Steps(3, 5, perEnd))
                .Concat(arches.Select(body.Foot.FlankAt))
                .Distinct().Order(),
        ];
        float[] cuts = [.. places.Select(ArchLevel)];
        Sheet(half, places.Length, levels.Length, (i, j) =>
        {
            // Vertices below the cut are raised to its edge, which flattens their quads to nothing
            // and opens the wheel hole while the grid stays regular.
            float level = MathF.Max(levels[j], cuts[i]);
            return body.Vertex(places[i], level, paint.Shaded(Maths.Lerp(0.72f, 1, level * 2)));
        });

        if (IsDistant)
            return;
        foreach (float axle in Axles)
            AddArch(axle);
        half.Box(CarFinish.Cavity, new(0.3f, shape.Clearance + 0.2f, 0), new(0.62f, 0.36f, shape.Length - 1.4f));
    }

    /// <summary>
    /// Used for both the wall's stations and the lip, so that their vertices line up round the cut.
    /// </summary>
    IEnumerable<float> ArchAngles() => Steps(0, MathF.PI, ByDetail(2, 7, 12));

    /// <summary>The two stations just outside the arch are left uncut, which gives it upright edges.</summary>
    float[] ArchStations(float axle) =>
        [axle + ArchRadius + 0.002f, .. ArchAngles().Select(angle => axle + ArchRadius * MathF.Cos(angle)), axle - ArchRadius - 0.002f];

    /// <summary>The level below which the wall is cut away for a wheel.</summary>
    float ArchLevel(float place)
    {
        float offset = Axles.Min(axle => MathF.Abs(body.Foot.At(place).Y - axle));
        // The tolerance lies between zero and the 0.002 of the outer stations: those stay uncut,
        // while the stations at the arch's very ends are still cut despite rounding.
        if (IsDistant || offset > ArchRadius + 0.001f)
            return 0;
        // The height of the arch circle at this offset. With a wheel radius of 0.43 the arch
        // radius is 0.48, and an offset of 0.288 gives 0.43 + 0.384 = 0.814.
        return body.LevelAt(place, shape.WheelRadius + MathF.Sqrt(MathF.Max(0, ArchRadius * ArchRadius - offset * offset)));
    }

    /// <summary>A flared lip round the cut, and the dark well behind it.</summary>
    void AddArch(float axle)
    {
        bool clad = design.Has(CarTrim.Cladding);
        var lip = clad ? CarFinish.Plastic : paint;
        float width = clad ? 0.08f : 0.04f, drop = shape.WheelRadius - shape.Clearance;
        // Directions from the hub, in arch radii. The first and last drop straight down to the
        // clearance height, so the lip reaches the sill.
        Vector2[] round =
        [
            new(1, -drop / ArchRadius),
            .. ArchAngles().Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle))),
            new(-1, -drop / ArchRadius),
        ];

        Sheet(half, round.Length, 2, (i, j) => OnArch(round[i], j * width, lip, j == 0 ? 0.02f : 0.002f));
        Sheet(half, round.Length, 2, (i, j) =>
        {
            var edge = OnArch(round[i], 0, CarFinish.Cavity, 0.02f);
            return j == 1 ? edge : edge with { Position = edge.Position with { X = 0 } };
        });

        Vertex OnArch(Vector2 direction, float beyond, Surface surface, float lift)
        {
            float place = body.Foot.FlankAt(axle + direction.X * (ArchRadius + beyond));
            // Only points above the hub move upwards with the lip's width; the feet move sideways
            // alone and stay level with the sill.
            float height = shape.WheelRadius + direction.Y * (ArchRadius + (direction.Y > 0 ? beyond : 0));
            var vertex = body.Vertex(place, body.LevelAt(place, height), surface, lift);
            var radial = new Vector3(0, MathF.Max(0, direction.Y), direction.X);
            return vertex with { Normal = (vertex.Normal + radial * (beyond > 0 ? 0.45f : 0.1f)).Normalized };
        }
    }

    void AddCabin()
    {
        const float ScreenEdge = 1.3f, RearScreenEdge = 3.95f;
        var pillar = design.Has(CarTrim.BlackRoof) ? roofPaint : paint;
        Pane(0, ScreenEdge, CarFinish.Glass);
        // The rear edge of the last pane laid. Windows must therefore be listed from front to rear
        // without overlapping.
        float place = ScreenEdge;
        foreach (var (from, to) in shape.SideWindows)
        {
            Pane(place, 2 + from, from == 0 ? pillar : CarFinish.GlossBlack);
            Pane(2 + from, place = 2 + to, CarFinish.Glass);
        }

        Pane(place, 3, paint);
        Pane(3, RearScreenEdge, paint);
        Pane(RearScreenEdge, 5, CarFinish.Glass);
        if (IsFine)
            Patch(cabin, design.Has(CarTrim.Chrome) ? CarFinish.Chrome : CarFinish.GlossBlack, (2, 0.05f, 0.12f),
                (place, 0.05f, 0.12f), layer: 0.5f);

        // Lays a stretch of wall and the strip of roof above it, so the panes together must cover
        // 0 to 5 or the roof would have a hole. The two are separate sheets that meet at level 1,
        // where the surface changes sharply.
        void Pane(float from, float to, Surface surface)
        {
            float[] places = [.. Steps(from, to, to - from < 0.1f ? 1 : ByDetail(1, 2, 5))];
            float[] wall = [.. Steps(0, 1, ByDetail(1, 1, 4))];
            float[] roof = IsDistant ? [1, 2, 3] : IsFine ? [1, 1.5f, 2, 2.35f, 2.7f, 3] : [1, 2, 3];

            // Glass is lighter towards the top, where the sky shows through from the other side.
            Sheet(half, places.Length, wall.Length, (i, j) =>
                cabin.Vertex(places[i], wall[j], surface == CarFinish.Glass ? surface.Shaded(0.8f + 1.1f * wall[j]) : surface));
            Sheet(half, places.Length, roof.Length, (i, j) => cabin.Vertex(places[i], roof[j], roofPaint));
        }
    }
}
