namespace Zephrad.Playtest;

/// <summary>Something to drive into: a street prop of some kind, or a building's wall.</summary>
/// <param name="Middle">Its place on the ground plan, as it stood before the run.</param>
/// <param name="Along">For a wall, the way along its face.</param>
public sealed record CrashTarget(string Kind, Collider Collider, Vector2 Middle, LooseProp? Prop = null, Vector2 Along = default)
{
    /// <summary>The walls that close the blocks along their building lines, and keep cars and cameras in the streets.</summary>
    public const string Wall = "Building wall";

    public bool IsWall => Kind == Wall;

    /// <summary>One of each kind of street prop in the city, in the order of their names.</summary>
    public static IEnumerable<IGrouping<string, CrashTarget>> Props()
    {
        var city = Stage.FindAll<GameScene>().Single().Object;
        var solids = city.Child("Solids")!;
        var fixtures = solids.Children.SelectMany(kind => kind.Components.OfType<Collider>(),
            (kind, collider) => new CrashTarget(kind.Name, collider, collider.Bounds.Center.XZ));
        var poles = Stage.FindAll<CapsuleCollider>().Where(pole => pole.Object.Name == "Signal pole")
            .Select(pole => new CrashTarget(pole.Object.Name, pole, pole.Object.Position.XZ));
        var loose = Stage.FindAll<LooseProp>().Select(prop =>
        {
            var box = prop.Require<BoxCollider>();
            return new CrashTarget(prop.Object.Name, box, box.Bounds.Center.XZ, prop);
        });
        return fixtures.Concat(poles).Concat(loose).GroupBy(target => target.Kind).OrderBy(kind => kind.Key);
    }
}
