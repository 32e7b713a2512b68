using System.Collections.Concurrent;

namespace Zephrad.Content;

/// <summary>A person about 1.8 m tall, with the origin between the feet, facing +z. Passengers and pedestrians share it.</summary>
public sealed partial class PersonModel
{
    /// <summary>How many different people there are.</summary>
    public const int Looks = 30;

    /// <summary>Beyond this the five moving pieces give way to one stiff one.</summary>
    const float JointedDistance = 55;

    static readonly ConcurrentDictionary<int, PersonMeshes> MeshesByLook = [];

    readonly SceneObject hips, leftArm, rightArm, leftLeg, rightLeg;

    PersonModel(PersonMeshes meshes, float viewDistance)
    {
        leftArm = Piece("Left arm", meshes.Arm, new(-PersonMeshes.ShoulderWidth, PersonMeshes.ShoulderHeight, 0));
        rightArm = Piece("Right arm", meshes.Arm, new(PersonMeshes.ShoulderWidth, PersonMeshes.ShoulderHeight, 0));
        leftLeg = Piece("Left leg", meshes.Leg, new(-PersonMeshes.HipWidth, 0, 0));
        rightLeg = Piece("Right leg", meshes.Leg, new(PersonMeshes.HipWidth, 0, 0));
        hips = Piece("Hips", meshes.Trunk, Vector3.UnitY * PersonMeshes.HipHeight).With(leftArm, rightArm, leftLeg, rightLeg);
        Animator = BuildAnimator();
        Root = new SceneObject("Person", Animator, hips,
            new MeshRenderer(meshes.Distant) { MinDistance = JointedDistance, MaxDistance = viewDistance, CastsShadow = false });
    }

    public SceneObject Root { get; }

    /// <summary>
    /// On <see cref="Root"/>. It plays <see cref="Clips"/> by name, by the integer "AnimState" with the trigger "ChangeAnimation",
    /// or by the flags "idle" and "walk".
    /// </summary>
    public Animator Animator { get; }

    /// <param name="look">Any number; the same number gives the same person.</param>
    public static PersonModel Build(int look, float viewDistance = 200) =>
        new(MeshesByLook.GetOrAdd(Math.Abs(look % Looks), number => new PersonMeshes(PersonLook.Numbered(number))), viewDistance);

    static SceneObject Piece(string name, Mesh mesh, Vector3 joint) =>
        new(name, new MeshRenderer(mesh) { MaxDistance = JointedDistance }) { LocalPosition = joint };
}
