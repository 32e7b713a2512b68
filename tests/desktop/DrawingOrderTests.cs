using Zephrad.Desktop;

namespace Zephrad.Tests;

/// <summary>Software GL shades a pixel each time something nearer than all before it covers it, so the order pays.</summary>
public sealed class DrawingOrderTests : EngineTest
{
    [Fact]
    public void Windows_come_before_the_walls_they_lie_on_but_not_before_a_wall_a_street_nearer()
    {
        Spawn(new Camera());
        var walls = Chunk("Walls", liesOnSurface: false, 40, 60);
        // Those of the farther wall make this chunk deeper than the walls' own.
        var windows = Chunk("Windows", liesOnSurface: true, 39.8f, 59.8f, 79.8f);
        var nearWall = Chunk("Near wall", liesOnSurface: false, 12);
        var distantWindows = Chunk("Distant windows", liesOnSurface: true, 140);
        var visible = new VisibleSet();

        visible.Gather(new Viewpoint(Graphics.MainCamera!), QualityLevel.For(GraphicsQuality.Low, isSoftware: true), Vector3.UnitY);

        Assert.Equal([nearWall, windows, walls, distantWindows], visible.Solid.Select(item => item.Renderer));
    }

    /// <summary>Walls across the view, 50 m wide and 20 m high, at these distances ahead.</summary>
    static MeshRenderer Chunk(string name, bool liesOnSurface, params float[] distances)
    {
        var mesh = new MeshBuilder();
        foreach (float z in distances)
            mesh.Box(Color.Hex(0x808080), new Vector3(0, 10, z), new Vector3(50, 20, 0.2f));
        var renderer = new MeshRenderer(mesh.Build()) { LiesOnSurface = liesOnSurface };
        new SceneObject(name, renderer).Spawn();
        return renderer;
    }
}
