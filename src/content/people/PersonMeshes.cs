/*
 * Builds the meshes for one PersonLook: trunk with head, arm, leg, and a box figure for far off.
 * The constructor runs the four Add methods through Make, each with a fresh MeshBuilder, and the
 * meshes stay unchanged afterwards. The jointed pieces are modelled round the joint they turn on,
 * and PersonModel hangs them at the heights and widths given here. Arm and leg are symmetrical
 * about x = 0, so one mesh serves both sides.
 */
namespace Zephrad.Content;

/// <summary>The pieces of one look, each around its own joint, and the whole figure in one cheap piece for the distance.</summary>
sealed class PersonMeshes
{
    /// <summary>
    /// HipHeight is measured from the ground, ShoulderHeight from the hips, and the widths from the
    /// middle line to one side. The leg mesh is built to HipHeight, so the feet still reach the
    /// ground if it changes.
    /// </summary>
    public const float HipHeight = 0.86f, HipWidth = 0.095f, ShoulderHeight = 0.5f, ShoulderWidth = 0.225f;

    /// <summary>Above the hips.</summary>
    const float HeadHeight = 0.76f;

    /// <summary>
    /// The face and hair offsets are plain numbers fitted to this radius, so they must be changed
    /// along with it.
    /// </summary>
    const float HeadRadius = 0.16f;

    static readonly Color Ink = Color.Hex(0x23222B), Linen = Color.Hex(0xF6F3EC), Straw = Color.Hex(0xEBD5A0);

    readonly PersonLook look;

    public PersonMeshes(PersonLook look)
    {
        // Must come first, because the Add methods read the look while the meshes are built.
        this.look = look;
        (Trunk, Arm, Leg, Distant) = (Make(AddTrunk), Make(AddArm), Make(AddLeg), Make(AddDistant));
    }

    public Mesh Trunk { get; }
    public Mesh Arm { get; }
    public Mesh Leg { get; }
    public Mesh Distant { get; }

    /// <summary>
    /// Concerns the lower leg only. Shorts still cover the thigh, while under a dress the thigh is
    /// bare too.
    /// </summary>
    bool HasBareLegs => look.Outfit is Outfit.Shorts or Outfit.Dress;

    static Mesh Make(Action<MeshBuilder> add)
    {
        var mesh = new MeshBuilder();
        add(mesh);
        return mesh.Build();
    }

    /// <summary>
    /// Heights are measured from the hips. Lathe takes pairs of radius and height, and the
    /// flattening to 0.68 makes the round chest wider than it is deep.
    /// </summary>
    void AddTrunk(MeshBuilder mesh)
    {
        using (mesh.Scaled(new(1, 1, 0.68f)))
        {
            mesh.Lathe(look.Top, 8,
                new(0, 0.04f), new(0.185f, 0.05f), new(0.175f, 0.22f), new(0.215f, 0.46f), new(0.17f, 0.555f), new(0, 0.59f));
            if (look.Outfit != Outfit.Dress)
                mesh.Lathe(look.Bottom, 8, new(0, -0.11f), new(0.185f, -0.07f), new(0.175f, 0.07f));
        }

        // The skirt lies outside the flattened block and so stays round, which leaves the legs
        // room to swing.
        if (look.Outfit == Outfit.Dress)
        {
            mesh.Lathe(look.Top, 8, new(0.28f, -0.33f), new(0.2f, -0.03f), new(0.12f, 0.2f));
            using (mesh.Scaled(new(1, 1, 0.8f)))
                mesh.Lathe(look.Accent, 8, new(0.19f, 0.13f), new(0.185f, 0.19f));
        }

        // The suit is tested first, so a person in a suit shows no bag even when HasBag is set.
        if (look.Outfit == Outfit.Suit)
        {
            mesh.Face(Linen, new(0.075f, 0.545f, 0.13f), new(-0.075f, 0.545f, 0.13f), new(0, 0.25f, 0.16f));
            mesh.Box(look.Accent, new(0, 0.41f, 0.152f), new(0.035f, 0.24f, 0.015f));
        }
        else if (look.HasBag)
        {
            mesh.Box(look.Accent, new(0, 0.33f, -0.19f), new(0.27f, 0.34f, 0.14f));
            mesh.Box(look.Accent.Shaded(0.8f), new(0, 0.26f, -0.275f), new(0.19f, 0.14f, 0.04f));
        }

        // Both ends of the neck are buried: the trunk closes at 0.59 and the head begins at 0.76 -
        // 0.16 = 0.6.
        mesh.Lathe(look.Skin, 6, new(0.06f, 0.55f), new(0.055f, 0.66f));
        using (mesh.At(new(0, HeadHeight, 0.01f)))
        {
            AddFace(mesh);
            AddHair(mesh);
        }
    }

    /// <summary>
    /// Works from the centre of the head, so it must be called inside the frame AddTrunk opens, as
    /// must AddHair. The nose reaches z = 0.1695, just beyond the head's 0.16.
    /// </summary>
    void AddFace(MeshBuilder mesh)
    {
        mesh.Sphere(look.Skin, default, HeadRadius, 10);
        mesh.Box(look.Skin.Shaded(0.93f), new(0, -0.025f, 0.152f), new(0.032f, 0.04f, 0.035f));
        mesh.Box(Color.Hex(0x9C4A43), new(0, -0.075f, 0.128f), new(0.06f, 0.013f, 0.02f));
        foreach (float side in (float[])[-1, 1])
            mesh.Box(Ink, new(side * 0.058f, 0.015f, 0.137f), new(0.026f, 0.04f, 0.02f));
    }

    void AddHair(MeshBuilder mesh)
    {
        // A dome tipped back covers the crown and the nape and leaves the face free.
        using (mesh.At(new(0, 0.005f, -0.005f), Quaternion.FromEuler(-32, 0, 0)))
            mesh.Lathe(look.Hair, 10, new(0.15f, -0.03f), new(0.178f, 0), new(0.16f, 0.085f), new(0.095f, 0.155f), new(0, 0.18f));

        // Short has no case, because the dome alone is short hair. The other styles add to the
        // dome.
        switch (look.HairStyle)
        {
            case HairStyle.Long:
                using (mesh.Scaled(new(1, 1.5f, 0.7f)))
                    mesh.Sphere(look.Hair, new(0, -0.06f, -0.13f), 0.165f);
                break;
            case HairStyle.Bun:
                mesh.Sphere(look.Hair, new(0, 0.16f, -0.12f), 0.075f, 6);
                break;
            case HairStyle.Curls:
                // Bigger than the head but set back: its front reaches z = -0.06 + 0.19 = 0.13,
                // behind the tip of the face at 0.16.
                mesh.Sphere(look.Hair, new(0, 0.075f, -0.06f), 0.19f);
                break;
            case HairStyle.Cap:
                mesh.Lathe(look.Accent, 10, new(0.182f, 0.06f), new(0.155f, 0.135f), new(0.085f, 0.19f), new(0, 0.2f));
                mesh.Box(look.Accent, new(0, 0.07f, 0.21f), new(0.2f, 0.02f, 0.14f));
                break;
            case HairStyle.SunHat:
                mesh.Cylinder(Straw, new(0, 0.075f, 0), new(0, 0.105f, 0), 0.3f, 0.16f, 10);
                mesh.Cylinder(Straw, new(0, 0.1f, 0), new(0, 0.215f, 0), 0.165f, 0.135f, 10);
                // The band's radius of 0.17 is a little more than the crown's 0.165, or it would
                // vanish inside.
                mesh.Lathe(look.Accent, 10, new(0.17f, 0.105f), new(0.161f, 0.145f));
                break;
        }
    }

    /// <summary>
    /// Hangs straight down from the shoulder at the origin. Sleeve lengths follow from the colours:
    /// none with a dress, full with a suit, and to the elbow otherwise.
    /// </summary>
    void AddArm(MeshBuilder mesh)
    {
        Vector3 elbow = new(0, -0.27f, -0.01f), wrist = new(0, -0.49f, 0.08f);
        mesh.Sphere(look.Top, default, 0.066f, 6);
        mesh.Cylinder(look.Outfit == Outfit.Dress ? look.Skin : look.Top, default, elbow, 0.062f, 0.053f, 6);
        // Starts 0.03 above the elbow, so the two cylinders overlap and show no gap at the bend.
        mesh.Cylinder(look.Outfit == Outfit.Suit ? look.Top : look.Skin, elbow + new Vector3(0, 0.03f, -0.01f), wrist, 0.047f, 0.038f, 6);
        mesh.Sphere(look.Skin, wrist + new Vector3(0, -0.03f, 0.01f), 0.052f, 6);
    }

    void AddLeg(MeshBuilder mesh)
    {
        // Measured down from the hip: 0.07 - 0.86 puts the ankle at -0.79, which is 0.07 above the
        // ground.
        Vector3 knee = new(0, -0.39f, 0.025f), ankle = new(0, 0.07f - HipHeight, -0.01f);
        mesh.Cylinder(look.Outfit == Outfit.Dress ? look.Skin : look.Bottom, default, knee,
            look.Outfit == Outfit.Dress ? 0.07f : 0.09f, 0.072f, 6);
        mesh.Cylinder(HasBareLegs ? look.Skin : look.Bottom, knee + Vector3.UnitY * 0.02f, ankle, HasBareLegs ? 0.06f : 0.072f, 0.05f, 6);
        // The centre lies 0.045 above the ground and the shoe is 0.09 high, so the sole rests
        // exactly at ground level.
        mesh.Box(look.Outfit == Outfit.Suit ? Ink : Linen, new(0, 0.045f - HipHeight, 0.04f), new(0.11f, 0.09f, 0.25f));
    }

    /// <summary>
    /// Starts from the ground, not from a joint, because PersonModel hangs this mesh straight on
    /// the root. The crown ends at 1.62 + 0.09 + 0.085 = 1.795, so the height hardly changes when
    /// the figures swap.
    /// </summary>
    void AddDistant(MeshBuilder mesh)
    {
        const float Head = HipHeight + HeadHeight;
        // The offset of side * 0.07 in z sets one leg ahead of the other, a fixed step for a
        // figure that cannot move its limbs.
        foreach (float side in (float[])[-1, 1])
            mesh.Box(HasBareLegs ? look.Skin : look.Bottom,
                new(side * HipWidth, HipHeight / 2, side * 0.07f), new(0.14f, HipHeight, 0.15f));
        if (HasBareLegs)
            mesh.Box(look.Outfit == Outfit.Dress ? look.Top : look.Bottom, new(0, HipHeight - 0.15f, 0), new(0.39f, 0.36f, 0.31f));
        mesh.Box(look.Top, new(0, HipHeight + 0.29f, 0), new(0.47f, 0.56f, 0.26f));
        mesh.Box(look.Skin, new(0, Head - 0.04f, 0.01f), new(0.25f, 0.26f, 0.25f));
        var crown = look.HairStyle switch { HairStyle.Cap => look.Accent, HairStyle.SunHat => Straw, _ => look.Hair };
        mesh.Box(crown, new(0, Head + 0.09f, -0.02f), new(0.29f, 0.17f, 0.29f));
    }
}
