/*
 * Drives the physics world through spawned objects and simulated time, then checks contact and
 * trigger callbacks, casts and overlaps, body motion, and which body a collider belongs to. Most
 * scenes are built from Ground and At, and RunSeconds or RunFrames lets the world step before the
 * asserts. Ears sits on an object and writes down the callbacks it receives, using the same words
 * for solid contacts and triggers so that one test can cover both. The small components at the end
 * change a scene from its create hook.
 */
namespace Zephrad.Tests;

public class PhysicsTests : EngineTest
{
    public enum Parting { Moved, Ignored, SwitchedOff, Destroyed }

    /// <summary>
    /// The box is 2 m thick and centred 1 m down, so its top face lies at y = 0 and heights in the
    /// tests can be read as heights above the floor.
    /// </summary>
    static BoxCollider Ground() => Spawn(new BoxCollider(new Vector3(2000, 2, 2000), -Vector3.UnitY));

    /// <summary>
    /// Wraps the collider and any further nodes in one object, spawns it and hands the collider
    /// back, so a test can compare it with what a query or contact reports.
    /// </summary>
    static T At<T>(Vector3 position, T collider, params SceneNode[] others) where T : Collider
    {
        new SceneObject("Thing", [collider, .. others]).Spawn(position, Quaternion.Identity);
        return collider;
    }

    /// <summary>
    /// Each case brings the crate into touch with the floor, waits, parts them in one of four ways
    /// and expects exactly one end for the one begin.
    /// </summary>
    [Theory, MemberData(nameof(Partings))]
    public void Every_begin_gets_its_end(bool isTrigger, Parting parting)
    {
        var floor = Ground();
        floor.IsTrigger = isTrigger;
        var floorEars = floor.Object.Add(new Ears());
        // Listeners sit on the floor, on the body's object and on the child that holds the shape,
        // because a touch has to reach all three.
        var crate = new SceneObject("Crate",
            new Body { UsesGravity = !isTrigger },
            new Ears().As(out var bodyEars),
            new SceneObject("Shape", new BoxCollider().As(out var shape), new Ears().As(out var shapeEars)));
        // A trigger does not hold anything up, so that crate floats without gravity at 0.4, its
        // lower face 0.1 inside the floor. The solid case starts at 0.7 and drops 0.2 before it
        // lands.
        crate.Spawn(Vector3.UnitY * (isTrigger ? 0.4f : 0.7f), Quaternion.Identity);

        RunSeconds(4);
        Assert.All([floorEars, bodyEars, shapeEars], ears => Assert.Equal(["begin"], ears.Heard));
        Assert.True(floorEars.Stays > 100, "a body that has fallen asleep still touches");

        switch (parting)
        {
            case Parting.Moved: crate.Position = Vector3.UnitY * 50; break;
            case Parting.Ignored: Physics.IgnoreCollision(shape, floor); break;
            case Parting.SwitchedOff: crate.Active = false; break;
            case Parting.Destroyed: crate.Destroy(); break;
        }

        RunSeconds(1);
        Assert.Equal(["begin", "end"], floorEars.Heard);
        // A destroyed crate takes its own listeners with it, so in that case only the floor's
        // record is checked.
        if (parting != Parting.Destroyed)
            Assert.Equal(["begin", "end"], bodyEars.Heard);
        // With the pair ignored, gravity pulls the crate down by nearly 5 m in the second that has
        // passed. The trigger case has no gravity and would stay where it is.
        if (parting == Parting.Ignored && !isTrigger)
            Assert.True(crate.Position.Y < -2, "an ignored floor carries nothing");
    }

    /// <summary>
    /// Combines both floor kinds with each way of parting, which makes 2 × 4 = 8 cases.
    /// </summary>
    public static MatrixTheoryData<bool, Parting> Partings => new([false, true], Enum.GetValues<Parting>());

    /// <summary>The city carries thousands of colliders on one object, and the few components among them that listen still hear.</summary>
    [Theory, InlineData(false, 0), InlineData(false, 40), InlineData(true, 40)]
    public void An_object_of_many_colliders_tells_its_listeners_as_a_small_one_does(bool isTrigger, int extraColliders)
    {
        var floor = Ground();
        floor.IsTrigger = isTrigger;
        // The extra boxes start at x = 100 and z = 100, far from the crate, so they add to the
        // object's collider count without making contacts of their own.
        for (int i = 0; i < extraColliders; i++)
            floor.Object.Add(new BoxCollider { Center = new Vector3(100 + 3 * i, 0, 100) });
        var newcomer = new Ears();
        // The first listener adds a second one from inside its own begin callback. The list of
        // listeners therefore grows while the contact is being told, and the newcomer must still
        // hear that begin and the later end.
        var first = floor.Object.Add(new Ears { OnBegin = () => floor.Object.Add(newcomer) });
        var crate = new SceneObject("Crate", new Body { UsesGravity = !isTrigger }, new BoxCollider());
        crate.Spawn(Vector3.UnitY * (isTrigger ? 0.4f : 0.7f), Quaternion.Identity);

        RunSeconds(2);
        crate.Position = Vector3.UnitY * 50;
        RunSeconds(1);
        Assert.Equal(["begin", "end"], first.Heard);
        Assert.Equal(["begin", "end"], newcomer.Heard);
        // The newcomer joined during the first begin, so it cannot have heard more stays than the
        // listener that was there before it.
        Assert.InRange(newcomer.Stays, 50, first.Stays);
    }

    /// <summary>A loaded scene's scenery joins the world while the scene is built, and a create hook may still move it.</summary>
    [Theory, InlineData(0, 9.5f), InlineData(10, 19.5f)]
    public void A_loaded_scenes_wall_stands_where_its_object_is_when_the_scene_comes_to_life(float shiftOnCreate, float distance)
    {
        Stage.Register("yard", scene => scene.Add(new SceneObject("Yard", new Shift(Vector3.UnitZ * shiftOnCreate),
            new SceneObject("Wall", new BoxCollider(new Vector3(10, 10, 1))) { LocalPosition = Vector3.UnitZ * 10 })));
        Stage.LoadAsync("yard", LoadMode.Additive);
        RunFrames();

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 100, out var hit));
        Assert.Equal(distance, hit.Distance, 0.01f);
        // A ray ending just short of the expected face must miss. In the shifted case it reaches
        // 19.4, so a wall left behind at 9.5 would be caught.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, distance - 0.1f, out _), "the wall stays in one place only");
    }

    [Fact]
    public void A_contact_tells_each_side_how_hard_and_which_way_and_shoves_the_other()
    {
        // Faces start 2 m apart and close at 10 m/s, so they meet after about 0.2 s, well within
        // the half second that is run.
        var mover = At(Vector3.Zero, new BoxCollider(), new Body { UsesGravity = false, Velocity = Vector3.UnitZ * 10 }, new Ears());
        var target = At(Vector3.UnitZ * 3, new BoxCollider(), new Body { UsesGravity = false }, new Ears());
        RunSeconds(0.5f);

        var contact = mover.Require<Ears>().First;
        Assert.Equal((target, mover), (contact.Collider, contact.OwnCollider));
        Assert.Equal(10, contact.ImpactSpeed, 0.1f);
        // The normal points from the other collider towards the listener, so the two sides see
        // opposite signs.
        Assert.Equal(-1, contact.Normal.Z, 0.01f);
        Assert.Equal(1, target.Require<Ears>().First.Normal.Z, 0.01f);
        // Two like bodies that share 10 m/s end near 5 each, and the range leaves room for some
        // bounce.
        Assert.InRange(target.Body!.Velocity.Z, 4.5f, 6.5f);
    }

    [Fact]
    public void Casts_find_the_nearest_hits_of_the_asked_kind_and_see_hand_moves_at_once()
    {
        // Along +Z stand self at 0, the trigger zone at 5, near with its face at 9 and far with
        // its face at 19.5. The rays start inside self and do not report it, and a cast skips
        // triggers unless asked for them.
        var self = At(Vector3.Zero, new BoxCollider(), new Body { IsKinematic = true });
        var far = At(Vector3.UnitZ * 20, new CapsuleCollider());
        var near = At(Vector3.UnitZ * 10, new BoxCollider(new Vector3(2)));
        var zone = At(Vector3.UnitZ * 5, new SphereCollider(1) { IsTrigger = true });
        far.Object.Layer = "People";

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 50, out var hit));
        Assert.Equal(new Hit(near, Vector3.UnitZ * 9, -Vector3.UnitZ, 9), hit);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 8.9f, out _));
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 50, out hit, LayerMask.Of("People")));
        Assert.Equal(19.5f, hit.Distance, 0.02f);
        // A swept shape reports how far it travelled, not how far away the surface is: the sphere
        // of radius 0.5 stops after 8.5 and touches at z = 9. The capsule's front already reaches
        // z = 2.5, which leaves 6.5.
        Assert.True(Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.UnitZ, 50, out hit));
        Assert.Equal(8.5f, hit.Distance, 0.02f);
        Assert.Equal(9, hit.Point.Z, 0.02f);
        Assert.Equal(-1, hit.Normal.Z, 0.01f);
        Assert.True(Physics.CapsuleCast(Vector3.Zero, Vector3.UnitZ * 2, 0.5f, Vector3.UnitZ, 50, out hit));
        Assert.Equal(6.5f, hit.Distance, 0.02f);

        // Four colliders lie on the path but the buffer holds three, so the nearest three must be
        // kept, in order of distance. Passing through self then makes room for far.
        var hits = new Hit[3];
        Assert.Equal(3, Physics.SphereCastAll(Vector3.Zero, 0.2f, Vector3.UnitZ, 50, hits, targets: QueryTargets.SolidsAndTriggers));
        Assert.Equal<Collider>([self, zone, near], hits.Select(each => each.Collider));
        Assert.Equal(3, Physics.CapsuleCastAll(Vector3.Zero, Vector3.Zero, 0.2f, Vector3.UnitZ, 50, hits,
            targets: QueryTargets.SolidsAndTriggers, passedThrough: self.Object));
        Assert.Equal<Collider>([zone, near, far], hits.Select(each => each.Collider));

        // No frame runs between the moves and the queries. Self now ends at x = 100.5 and near
        // begins at 102, so a sphere of radius 1.1 around 101 reaches both.
        var found = new Collider[4];
        (self.Object.Position, near.Object.Position) = (Vector3.UnitX * 100, Vector3.UnitX * 103);
        Assert.Equal(2, Physics.OverlapSphere(Vector3.UnitX * 101, 1.1f, found));
        // Covers z from -2 to 12, where self and near used to be. The trigger zone is still there
        // but is not counted by default.
        Assert.Equal(0, Physics.OverlapSphere(Vector3.UnitZ * 5, 7, found));
    }

    [Fact]
    public void A_body_is_drawn_evenly_at_any_frame_rate_even_while_it_is_turned_by_hand()
    {
        // Ticks of 1/47 s need not line up with the physics steps, yet each one has to show 10/47
        // of a metre of travel. Turning the object by hand every frame must not upset that
        // smoothing or be overwritten by it.
        var mover = At(Vector3.Zero, new BoxCollider(), new Body { UsesGravity = false, Velocity = Vector3.UnitZ * 10 }).Object;
        RunFrames();
        for (int frame = 0; frame < 50; frame++)
        {
            float before = mover.Position.Z;
            mover.Rotation = Quaternion.FromHeading(frame);
            Runtime.Tick(1f / 47);
            Assert.Equal(10f / 47, mover.Position.Z - before, 0.001f);
            Assert.Equal(frame, mover.Heading, 0.01f);
        }
    }

    [Fact]
    public void Colliders_that_share_an_object_all_follow_its_body_as_it_comes_and_goes()
    {
        var wall = new SceneObject("Wall", new BoxCollider(), new BoxCollider(), new BoxCollider());
        // The body stands between the colliders, with others before and after it and one on a
        // child, so the order of components must not decide who joins it.
        var cart = new SceneObject("Cart", new BoxCollider(), new BoxCollider(), new Body { UsesGravity = false }.As(out var body),
            new BoxCollider(), new SceneObject("Wheel", new SphereCollider()));
        wall.Spawn(Vector3.UnitX * 10, Quaternion.Identity);
        cart.Spawn(Vector3.Zero, Quaternion.Identity);
        Collider[] walls = [.. wall.Components.OfType<Collider>()], parts = [.. cart.GetAllInChildren<Collider>()];

        foreach (bool isOn in new[] { true, false, true })
        {
            body.Enabled = isOn;
            RunFrames();
            Assert.All(parts, part => Assert.Same(isOn ? body : null, part.Body));
            // The wall has no body above it and must stay without one while the cart's body comes
            // and goes.
            Assert.All(walls, part => Assert.Null(part.Body));
        }
    }

    /// <summary>A whole town switched back on at once: each collider still belongs to the nearest body that is on above it.</summary>
    [Theory, InlineData(true), InlineData(false)]
    public void Colliders_that_come_back_together_each_join_the_nearest_body_above_them(bool isTrailerOn)
    {
        var wheel = new SphereCollider();
        var seat = new BoxCollider();
        var post = new BoxCollider();
        var town = new SceneObject("Town",
            new SceneObject("Cart", new Body { UsesGravity = false }.As(out var cart),
                new SceneObject("Trailer", new Body { UsesGravity = false }.As(out var trailer),
                    new SceneObject("Axle", new SceneObject("Wheel", wheel))),
                new SceneObject("Seat", seat)),
            new SceneObject("Square", new SceneObject("Post", post)));
        town.Spawn(Vector3.Zero, Quaternion.Identity);
        RunFrames();

        // The trailer's body is switched while the whole town is off, so the choice of body has to
        // be made afresh when everything returns. With the trailer off, the wheel passes over it
        // to the cart.
        town.Active = false;
        RunFrames();
        trailer.Enabled = isTrailerOn;
        town.Active = true;
        RunFrames();

        Assert.Same(isTrailerOn ? trailer : cart, wheel.Body);
        Assert.Same(cart, seat.Body);
        Assert.Null(post.Body);
    }

    [Fact]
    public void An_explosion_lifts_and_throws_and_fades_with_distance()
    {
        var bodies = new[] { 2f, 8f, 11f }.Select(x => At(Vector3.UnitX * x, new SphereCollider(), new Body()).Require<Body>()).ToArray();
        foreach (var body in bodies)
            body.AddExplosionForce(600, Vector3.Zero, radius: 10, upwards: 2);

        // No frame runs first, so the push shows in the velocity at once. The values fit a fade
        // that is linear with distance: 600 × (1 - 2/10) / 60 = 8 and 600 × (1 - 8/10) / 60 = 2,
        // while the body at 11 m is outside the radius.
        Assert.Equal([8, 2, 0], bodies.Select(body => MathF.Round(body.Velocity.Length(), 2)));
        // Lowering the push's source by 2 makes the body at x = 2 fly off at 45 degrees, with
        // equal parts sideways and up.
        Assert.Equal(bodies[0].Velocity.X, bodies[0].Velocity.Y, 0.01f);
    }

    sealed class Ears : Component
    {
        public List<string> Heard { get; } = [];
        public Contact First { get; private set; }
        public int Stays { get; private set; }
        public Action? OnBegin { get; init; }

        protected override void OnContactBegin(Contact contact)
        {
            // Must come before the Add, because an empty record is what marks the first contact.
            // Triggers carry no contact and leave First at its default.
            First = Heard.Count == 0 ? contact : First;
            Heard.Add("begin");
            OnBegin?.Invoke();
        }

        protected override void OnContactStay(Contact contact) => Stays++;

        protected override void OnContactEnd(Contact contact) => Heard.Add("end");

        protected override void OnTriggerEnter(Collider other)
        {
            Heard.Add("begin");
            OnBegin?.Invoke();
        }

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Heard.Add("end");
    }

    /// <summary>A city's scenery lies side by side in thousands of pieces, and only a pair with a body in it can ever touch.</summary>
    [Fact]
    public void Scenery_is_never_tested_against_scenery_and_still_carries_a_body()
    {
        const int Kerbs = 40;
        Ground();
        // Boxes every 0.9 m overlap their neighbours and rest on the ground, so pairs among
        // scenery would show up at once in the count. They stand at z = 5, clear of the crate.
        for (int i = 0; i < Kerbs; i++)
            At(new Vector3(i * 0.9f, 0.5f, 5), new BoxCollider());
        var crate = new SceneObject("Crate", new Body(), new BoxCollider());
        crate.Spawn(Vector3.UnitY * 0.5f, Quaternion.Identity);

        RunFrames(2);
        // The one pair is the crate with the ground.
        Assert.Equal(1, Physics.NearPairCount);

        RunSeconds(2);
        Assert.InRange(crate.Position.Y, 0.45f, 0.55f);
    }

    [Fact]
    public void A_wall_that_its_scene_switches_off_as_it_comes_to_life_stops_nothing()
    {
        Stage.Register("yard", scene => scene.Add(new SceneObject("Yard", new SwitchOffWalls(),
            new SceneObject("Wall", new BoxCollider(new Vector3(10, 10, 1))) { LocalPosition = Vector3.UnitZ * 10 })));
        Stage.LoadAsync("yard", LoadMode.Additive);
        RunFrames();

        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 100, out _));
    }

    /// <summary>
    /// Works from the parent's create hook, so the walls below it are already built and are
    /// switched off before the scene's first query.
    /// </summary>
    sealed class SwitchOffWalls : Component
    {
        protected override void OnCreate()
        {
            foreach (var wall in Object.GetAllInChildren<BoxCollider>())
                wall.Enabled = false;
        }
    }

    /// <summary>
    /// Moves its object in the create hook, and children such as the wall move along with it.
    /// </summary>
    sealed class Shift(Vector3 by) : Component
    {
        protected override void OnCreate() => Object.Position += by;
    }
}
