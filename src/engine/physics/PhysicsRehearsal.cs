using Jitter2;
using Jitter2.Dynamics;

namespace Zephrad.Engine;

/// <summary>
/// Drives a fast car-sized hull into a block and a parked box, over the ground, in a solver world of its own. The solver's
/// collision code is generic, which compiling ahead cannot reach, so the first fast car to come near a block in a drive stopped
/// a physics step for 12 to 17 ms while it was compiled on the main thread. Nothing of the game's own world is touched.
/// </summary>
static class PhysicsRehearsal
{
    const int Steps = 120;
    const float CarSpeed = 25;

    static readonly Vector3 CarHalfSize = new(0.95f, 0.6f, 2.2f);

    public static void Run()
    {
        using var solver = new World { SolveMode = SolveMode.Deterministic, Gravity = -Vector3.UnitY * PhysicsWorld.Gravity };
        var stand = new BoxCollider();
        AddScenery(solver, stand, new Convex(new Vector3(500, 2, 500)), new Vector3(0, -2, 0));
        AddScenery(solver, stand, Block(new Vector2(40, 30)), new Vector3(0, 7.5f, 60));

        var parked = AddCar(solver, stand, new Convex(CarHalfSize), new Vector3(0.5f, CarHalfSize.Y, 30));
        parked.Friction = 0.5f;
        var fast = AddCar(solver, stand, Hull(CarHalfSize), new Vector3(0, CarHalfSize.Y + 0.05f, 0));
        fast.EnableCcd = true;
        fast.Velocity = Vector3.UnitZ * CarSpeed;

        for (int i = 0; i < Steps; i++)
            solver.Step(GameClock.PhysicsStep, multiThread: false);
    }

    static void AddScenery(World solver, Collider stand, Convex shape, Vector3 position)
    {
        var anchor = solver.CreateRigidBody();
        anchor.Position = position;
        anchor.MotionType = MotionType.Static;
        anchor.AddShape(new SolidShape(stand, shape, Pose.Identity), MassInertiaUpdateMode.Preserve);
    }

    static RigidBody AddCar(World solver, Collider stand, Convex shape, Vector3 position)
    {
        var car = solver.CreateRigidBody();
        car.AddShape(new SolidShape(stand, shape, Pose.Identity));
        car.Position = position;
        car.Damping = (0.99f, 0.99f);
        return car;
    }

    /// <summary>A block's outline raised to a prism, with the faces that its rays are answered by.</summary>
    static Convex Block(Vector2 halfSize)
    {
        const float HalfHeight = 7.5f;
        Vector2[] outline =
            [new(-halfSize.X, -halfSize.Y), new(-halfSize.X, halfSize.Y), new(halfSize.X, halfSize.Y), new(halfSize.X, -halfSize.Y)];
        var corners = new Vector3[outline.Length * 2];
        var faces = new Plane[outline.Length + 2];
        for (int i = 0; i < outline.Length; i++)
        {
            var outward = -(outline[(i + 1) % outline.Length] - outline[i]).Normalized.Right;
            (corners[2 * i], corners[2 * i + 1]) = (outline[i].AtHeight(-HalfHeight), outline[i].AtHeight(HalfHeight));
            faces[i] = new Plane(outward.AtHeight(0), -Vector2.Dot(outward, outline[i]));
        }

        (faces[^2], faces[^1]) = (new Plane(Vector3.UnitY, -HalfHeight), new Plane(-Vector3.UnitY, -HalfHeight));
        return new Convex(new Vector3(halfSize.X, HalfHeight, halfSize.Y), Corners: corners, Faces: faces);
    }

    /// <summary>A car's body as its hull collider gives it: the corners of a box narrowed towards the roof.</summary>
    static Convex Hull(Vector3 halfSize)
    {
        var corners = new List<Vector3>();
        foreach (float x in (ReadOnlySpan<float>)[-1, 1])
        {
            foreach (float z in (ReadOnlySpan<float>)[-1, 1])
            {
                corners.Add(new Vector3(x * halfSize.X, -halfSize.Y, z * halfSize.Z));
                corners.Add(new Vector3(x * halfSize.X * 0.8f, halfSize.Y, z * halfSize.Z * 0.6f));
            }
        }

        return new Convex(halfSize, Corners: [.. corners]);
    }
}
