namespace Zephrad.Content;

/// <summary>
/// Where one piece of the city is built, on a thread of its own. What is drawn goes into the chunk that <see cref="MoveTo"/>
/// last chose, so that the renderer can leave out what is far away or behind the camera.
/// </summary>
sealed class Site(int seed, Vector2 min, Vector2 max, float chunkSize)
{
    readonly Vector2 cellSize = (max - min) / Vector2.Max(Vector2.One, Vector2.Round((max - min) / chunkSize));
    readonly Dictionary<(Vector2 Cell, CityLayer Layer), MeshBuilder> chunks = [];
    readonly List<(CityLayer Layer, Mesh Mesh)> finished = [];
    Vector2 cell;

    public Site(int seed, Vector2[] outline, float chunkSize)
        : this(seed, outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max), chunkSize)
    {
    }

    public RandomSource Random { get; } = new(seed);
    public IReadOnlyList<(CityLayer Layer, Mesh Mesh)> Meshes => finished;

    public MeshBuilder Horizon => this[CityLayer.Horizon];
    public MeshBuilder Skyline => this[CityLayer.Skyline];
    public MeshBuilder Ground => this[CityLayer.Ground];
    public MeshBuilder Shell => this[CityLayer.Shell];
    public MeshBuilder Skin => this[CityLayer.Skin];
    public MeshBuilder Props => this[CityLayer.Props];
    public MeshBuilder Trim => this[CityLayer.Trim];
    public MeshBuilder Paint => this[CityLayer.Paint];
    public MeshBuilder Signs => this[CityLayer.Signs];

    /// <summary>Convex obstacles that stand where a car can get to.</summary>
    public List<Solid> Solids { get; } = [];

    /// <summary>Light things that a car knocks over, each an object of its own.</summary>
    public List<PlacedProp> LooseProps { get; } = [];

    public List<Rotor> Rotors { get; } = [];

    MeshBuilder this[CityLayer layer] => chunks.TryGetValue((cell, layer), out var mesh) ? mesh : chunks[(cell, layer)] = new();

    public Site MoveTo(Vector2 place)
    {
        cell = Vector2.Round((place - min) / cellSize, MidpointRounding.ToNegativeInfinity);
        return this;
    }

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Random.Range(0, choices.Length)];

    public Site Finish()
    {
        finished.AddRange(chunks.Where(chunk => chunk.Value.VertexCount > 0).Select(chunk => (chunk.Key.Layer, chunk.Value.BuildAndRelease())));
        chunks.Clear();
        return this;
    }
}
