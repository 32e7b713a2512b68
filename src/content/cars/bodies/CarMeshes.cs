/*
 * Builds and caches the meshes that CarModel and CarThumbnails draw. Of looks up a design and
 * detail, and on the first request the constructor takes the body from Bodywork and the two wheels
 * from CarWheel. Whole is merged from those parts only when it is first read.
 */
using System.Collections.Concurrent;

namespace Zephrad.Content;

/// <summary>The meshes of one design at one level of detail, made once and shared by every car of it.</summary>
sealed class CarMeshes
{
    /// <summary>
    /// GetOrAdd may run its factory on several threads at once, but only one Lazy is stored, so the
    /// costly build still happens once for each key.
    /// </summary>
    static readonly ConcurrentDictionary<(CarDesign, CarDetail), Lazy<CarMeshes>> Made = [];

    readonly Lazy<Mesh> whole;

    CarMeshes(CarDesign design, CarDetail detail)
    {
        var bodywork = new Bodywork(design, detail);
        (Shell, BrakeLamps, Hubs, Exhausts) = (bodywork.Shell, bodywork.BrakeLamps, bodywork.Hubs, [.. bodywork.Exhausts]);
        (Mirrors, PlateFaces) = (bodywork.Mirrors, bodywork.PlateFaces);
        LeftWheel = CarWheel.Build(design, detail, -1);
        RightWheel = CarWheel.Build(design, detail, 1);
        whole = new Lazy<Mesh>(Merge);
    }

    public Mesh Shell { get; }
    public Mesh BrakeLamps { get; }
    public Mesh Mirrors { get; }
    public Mesh PlateFaces { get; }
    public Mesh LeftWheel { get; }
    public Mesh RightWheel { get; }
    public Vector3[] Hubs { get; }
    public Vector3[] Exhausts { get; }

    /// <summary>The car in one piece, with nothing that moves.</summary>
    public Mesh Whole => whole.Value;

    public static CarMeshes Of(CarDesign design, CarDetail detail) =>
        Made.GetOrAdd((design, detail), _ => new Lazy<CarMeshes>(() => new CarMeshes(design, detail))).Value;

    public Mesh WheelAt(Vector3 hub) => hub.X < 0 ? LeftWheel : RightWheel;

    /// <summary>
    /// PlateFaces stays out, since CarModel draws it with a texture of its own.
    /// </summary>
    Mesh Merge()
    {
        var mesh = new MeshBuilder();
        mesh.Add(Shell);
        mesh.Add(BrakeLamps);
        mesh.Add(Mirrors);
        foreach (var hub in Hubs)
        {
            // The placement ends with each pass, so one hub's offset never carries over to the
            // next.
            using (mesh.At(hub))
                mesh.Add(WheelAt(hub));
        }

        return mesh.BuildAndRelease();
    }
}
