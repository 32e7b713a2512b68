using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Zephrad.Engine;

// The solver's own events miss removed bodies and know no triggers, so each step lists all that touches and the log compares.
public sealed partial class PhysicsWorld
{
    /// <summary>The bits of the solver's usage mask that stand for its first contact point: still valid, and used in this step.</summary>
    const uint FirstPointBits = 0b1_0001;

    readonly TouchLog touches = new();

    internal void EndTouches(Collider collider)
    {
        if (collider.TouchCount > 0)
            touches.EndBroken();
    }

    void ReportTouches()
    {
        foreach (var body in Bodies)
        {
            foreach (var arbiter in body.Rigid.Contacts)
            {
                if (arbiter.Body1 == body.Rigid || arbiter.Body1.Tag is null)
                    NoteContact(arbiter);
            }

            foreach (var collider in body.Colliders)
            {
                NoteOverlaps(collider, Triggers);
                if (collider.IsTrigger)
                    NoteOverlaps(collider, Solver.DynamicTree);
            }
        }

        touches.Report();
    }

    void NoteContact(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var (first, second) = (ColliderIn(arbiter.Body1, data.Key), ColliderIn(arbiter.Body2, data.Key));
        ContactData.Contact hardest = default;
        float impulse = -1;
        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        for (int i = 0; i < points.Length; i++)
        {
            if ((data.UsageMask & FirstPointBits << i) != 0 && points[i].Impulse > impulse)
                (hardest, impulse) = (points[i], points[i].Impulse);
        }

        // A fast body also has contacts with what it is only about to pass closely; those push nothing.
        bool mayBeForeseen = arbiter.Body1.EnableCcd || arbiter.Body2.EnableCcd;
        if (impulse < 0 || (impulse == 0 && mayBeForeseen && !touches.Holds(first, second)))
            return;

        var closing = (first.Body?.VelocityBeforeStep ?? default) - (second.Body?.VelocityBeforeStep ?? default);
        Vector3 normal = hardest.Normal, point = arbiter.Body1.Position + hardest.RelativePosition1;
        touches.Note(new Contact(first, second, point, normal, MathF.Max(0, Vector3.Dot(closing, normal))), isTrigger: false);
    }

    static Collider ColliderIn(RigidBody rigid, ArbiterKey key)
    {
        int index = 0;
        while (rigid.Shapes[index].ShapeId != key.Key1 && rigid.Shapes[index].ShapeId != key.Key2)
            index++;
        return ((SolidShape)rigid.Shapes[index]).Collider;
    }

    void NoteOverlaps(Collider collider, DynamicTree tree)
    {
        nearby.Clear();
        tree.Query(nearby, collider.SimulatedBounds);
        foreach (var proxy in nearby)
        {
            var other = ColliderOf(proxy);
            if (other.Body != collider.Body && CanTouch(collider, other)
                && collider.Geometry.Overlaps(collider.SimulatedPose, other.Geometry, other.SimulatedPose))
            {
                touches.Note(new Contact(other, collider, default, default, 0), isTrigger: true);
            }
        }
    }
}
